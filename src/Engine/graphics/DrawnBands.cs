namespace DongHanh.Engine.Graphics;

/// <summary>
/// Finds, in a painted picture, a few bands of rows, each as wide as what its rows draw, outside which every pixel is
/// clear: the host need shade only those. A figure with a small head on wide shoulders gets a band for each, where one
/// box would shade the clear corners beside its head.
/// </summary>
static class DrawnBands
{
    // Linear filtering reaches half a texel past the last one drawn; no pixel shaded beyond that picks up anything.
    const float FilterReach = 0.5f;

    // Each band is a quad more for the frame, which costs the host about as much as blending a few hundred pixels: a
    // band is cut in two only where that leaves out more than that, and a picture has at most eight.
    const int MostCuts = 3;
    const float LeastSaving = 256;
    const int FewestRows = 4;

    /// <summary>
    /// In pixels of the picture from its top left, y down; none if it is clear throughout. The bands do not overlap, so
    /// no pixel is blended twice.
    /// </summary>
    /// <param name="rim">How wide the clear border is that lies about the picture's own pixels, past which no side
    /// leans.</param>
    public static DrawnBand[] Of(ReadOnlySpan<uint> texels, int width, int height, int rim)
    {
        var rows = new Rows(height) { Inside = (rim, width - rim) };
        for (var y = 0; y < height; y++)
        {
            var row = texels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
                rows[y] = (first, row.LastIndexOfAnyExcept(0u) + 1);
        }
        if (rows.First >= rows.Last)
            return [];

        var bands = new List<DrawnBand>();
        Cut(rows, rows.First - FilterReach, rows.Last + FilterReach, MostCuts, bands);
        return [.. bands];
    }

    // A band from y0 to y1, at which linear filtering blends the texel rows whose centres lie within one of them. Its
    // seams with the bands beside it lie on the centre of a row, which both then read and neither paints past.
    static void Cut(Rows rows, float y0, float y1, int cuts, List<DrawnBand> bands)
    {
        var (first, last) = Reached(y0, y1);
        var whole = rows.Columns(first, last);
        var (best, cost) = (-1, Cost(whole, y1 - y0) - LeastSaving);
        if (cuts > 0 && y1 - y0 >= 2 * FewestRows)
        {
            var above = new (int Left, int Right)[last - first + 1];
            var below = new (int Left, int Right)[last - first + 1];
            var span = Rows.None;
            for (var at = first; at <= last; at++)
                above[at - first] = span = Rows.Widest(span, rows[at]);
            span = Rows.None;
            for (var at = last; at >= first; at--)
                below[at - first] = span = Rows.Widest(span, rows[at]);

            for (var row = (int)(y0 + FewestRows); row + 0.5f + FewestRows <= y1; row++)
            {
                var split = Cost(above[row - first], row + 0.5f - y0) + Cost(below[row - first], y1 - row - 0.5f);
                if (split < cost)
                    (best, cost) = (row, split);
            }
        }

        if (best < 0)
        {
            var box = new Rect(new(whole.Left - FilterReach, y0), new(whole.Right + FilterReach, y1));
            var (left, right) = (Side(rows, first, last, box, -1), Side(rows, first, last, box, 1));
            bands.Add(new(box, new(left.AtMin, right.AtMin), new(left.AtMax, right.AtMax)));
            return;
        }

        // Each side is drawn no farther than its own rows reach.
        var seam = best + 0.5f;
        var (end, start) = (best, best);
        while (end > first && rows[end].Right == 0)
            end--;
        while (start < last && rows[start].Right == 0)
            start++;
        Cut(rows, y0, Math.Min(seam, end + 1 + FilterReach), cuts - 1, bands);
        Cut(rows, Math.Max(seam, start - FilterReach), y1, cuts - 1, bands);
    }

    // A side that leans with the outline, where that leaves out more than an upright one: of the lines that no pixel the
    // band's rows reach lies beyond, the one nearest the middle of the band, if it stays within the picture at both
    // ends. Going outwards is -1 on the left, 1 on the right.
    static (float AtMin, float AtMax) Side(Rows rows, int first, int last, Rect box, int outwards)
    {
        var (y0, y1) = (box.Min.Y, box.Max.Y);
        var upright = outwards < 0 ? box.Min.X : box.Max.X;
        // Where each row's pixels are seen, and how far in from the box they begin, reversed on the right.
        var reach = new List<Vector2>();
        for (var at = first; at <= last; at++)
        {
            if (rows[at].Right == 0)
                continue;
            var edge = outwards < 0 ? rows[at].Left - FilterReach : -(rows[at].Right + FilterReach);
            reach.Add(new(Math.Max(y0, at - 0.5f), edge));
            reach.Add(new(Math.Min(y1, at + 1.5f), edge));
        }
        reach.Sort((one, other) => one.X != other.X ? one.X.CompareTo(other.X) : one.Y.CompareTo(other.Y));

        // Every edge of the hull beneath the points is a line that none of them lies beyond.
        var hull = new List<Vector2>();
        foreach (var point in reach)
        {
            while (hull.Count >= 2 && Cross(hull[^2], hull[^1], point) <= 0)
                hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }

        var limit = outwards < 0 ? rows.Inside.Left : -rows.Inside.Right;
        var flat = outwards < 0 ? upright : -upright;
        var (best, bestMiddle) = ((flat, flat), flat);
        for (var i = 1; i < hull.Count; i++)
        {
            var (from, to) = (hull[i - 1], hull[i]);
            if (to.X - from.X < 1e-3f)
                continue;
            var slope = (to.Y - from.Y) / (to.X - from.X);
            var (atMin, atMax) = (from.Y + slope * (y0 - from.X), from.Y + slope * (y1 - from.X));
            if (atMin >= limit && atMax >= limit && (atMin + atMax) / 2 > bestMiddle)
                (best, bestMiddle) = ((atMin, atMax), (atMin + atMax) / 2);
        }
        return outwards < 0 ? best : (-best.Item1, -best.Item2);

        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
    }

    // The rows that a sample between y0 and y1 blends: those whose centre lies less than a row from it.
    static (int First, int Last) Reached(float y0, float y1) =>
        ((int)MathF.Floor(y0 - 1.5f) + 1, (int)MathF.Ceiling(y1 + 0.5f) - 1);

    static float Cost((int Left, int Right) columns, float height) =>
        (columns.Right - columns.Left + 2 * FilterReach) * height;

    /// <summary>The columns that each row draws in, from the first to the one after the last; none in a clear row.</summary>
    sealed class Rows(int height)
    {
        public static readonly (int Left, int Right) None = (int.MaxValue, 0);

        readonly (int Left, int Right)[] rows = [.. Enumerable.Repeat(None, height)];

        public (float Left, float Right) Inside { get; init; }

        public int First { get; private set; } = height;
        public int Last { get; private set; }

        public (int Left, int Right) this[int at]
        {
            get => at >= 0 && at < rows.Length ? rows[at] : None;
            set => (rows[at], First, Last) = (value, Math.Min(First, at), Math.Max(Last, at + 1));
        }

        public (int Left, int Right) Columns(int first, int last)
        {
            var columns = None;
            for (var at = first; at <= last; at++)
                columns = Widest(columns, this[at]);
            return columns;
        }

        public static (int Left, int Right) Widest((int Left, int Right) one, (int Left, int Right) other) =>
            (Math.Min(one.Left, other.Left), Math.Max(one.Right, other.Right));
    }
}

/// <summary>
/// A band of a picture: its box, and where its left and right sides cross the box's lower and upper edges (its
/// <see cref="Rect.Min"/> and <see cref="Rect.Max"/> y), for sides that lean with the outline.
/// </summary>
readonly record struct DrawnBand(Rect Box, Vector2 AtMin, Vector2 AtMax)
{
    public bool IsUpright => AtMin == new Vector2(Box.Min.X, Box.Max.X) && AtMax == AtMin;
}
