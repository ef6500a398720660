namespace DongHanh.Bench;

/// <summary>How many times over the quads of a frame shade the window, clear parts included, as the host draws them all.</summary>
static class Overdraw
{
    public static double Of(DrawList list, Vector2 window)
    {
        var shaded = 0.0;
        foreach (ref readonly var quad in list.Quads)
            shaded += Area(quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        return shaded / (window.X * window.Y);
    }

    // The corners of a quad go round it, so half the cross product of its diagonals is its area.
    static double Area(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (first, second) = (c - a, d - b);
        return Math.Abs(first.X * second.Y - first.Y * second.X) / 2;
    }
}
