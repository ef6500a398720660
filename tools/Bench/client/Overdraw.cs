namespace DongHanh.Bench;

/// <summary>
/// How many times over the quads of a frame shade the window, clear parts included, as the host draws them all. What
/// lies outside the window is not shaded: a quad of scenery that leans in the wind reaches past the edge uncut.
/// </summary>
static class Overdraw
{
    public static double Of(DrawList list, Vector2 window)
    {
        var shaded = 0.0;
        foreach (ref readonly var quad in list.Quads)
            shaded += AreaWithin(window, [quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position]);
        return shaded / (window.X * window.Y);
    }

    // The corners of a quad go round it: cut by each edge of the window in turn, it stays a polygon that goes round.
    static double AreaWithin(Vector2 window, ReadOnlySpan<Vector2> corners)
    {
        Span<Vector2> polygon = stackalloc Vector2[8];
        Span<Vector2> cut = stackalloc Vector2[8];
        corners.CopyTo(polygon);
        var count = corners.Length;
        foreach (
            var (axis, limit, keepsBelow) in (ReadOnlySpan<(int, float, bool)>)
                [(0, 0, false), (0, window.X, true), (1, 0, false), (1, window.Y, true)]
        )
        {
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % count]);
                var (fromIn, toIn) = (Inside(from), Inside(to));
                if (fromIn)
                    cut[kept++] = from;
                if (fromIn != toIn)
                    cut[kept++] = Vector2.Lerp(from, to, (limit - from[axis]) / (to[axis] - from[axis]));
            }
            cut[..kept].CopyTo(polygon);
            count = kept;

            bool Inside(Vector2 point) => keepsBelow ? point[axis] <= limit : point[axis] >= limit;
        }

        var twice = 0.0;
        for (var i = 0; i < count; i++)
        {
            var (one, next) = (polygon[i], polygon[(i + 1) % count]);
            twice += (double)one.X * next.Y - (double)next.X * one.Y;
        }
        return Math.Abs(twice) / 2;
    }
}
