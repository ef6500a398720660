namespace DongHanh.Engine.Graphics;

/// <summary>
/// One square texture shared by many sprites, of which it may fill the top <paramref name="rows"/>. Its pixels live with
/// the host, which applies the patches.
/// </summary>
public sealed class AtlasPage(int index, int rows = AtlasPage.Side)
{
    public const int Side = 2048;

    // The first free row of each run of columns, from left to right. A patch goes where its lower edge stays nearest
    // the top of the page, so short patches fill the gaps beside tall ones rather than starting rows of their own.
    readonly List<(int X, int Y, int Width)> skyline = [(0, 0, Side)];

    /// <summary>Counts from 0, so that a host can keep its textures in a list.</summary>
    public int Index { get; } = index;

    /// <summary>How many rows from the top patches may take; the rest of the square stays empty.</summary>
    public int Rows { get; } = rows;

    /// <summary>What the host must copy into its texture before it draws from this page.</summary>
    public Queue<AtlasPatch> Patches { get; } = new();

    /// <summary>Rises when the page is emptied, which tells its old rasters that they are gone.</summary>
    internal int Generation { get; private set; }

    internal long LastUsed { get; set; }

    /// <summary>The atlas that made the page. A sprite drawn by two atlases keeps the rasters of both.</summary>
    internal TextureAtlas? Atlas { get; init; }

    /// <summary>How many rows from the top hold patches, so that a host need not keep the empty rest.</summary>
    public int Height { get; private set; }

    internal bool TryReserve(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        var (best, bestTop) = (-1, Rows + 1);
        for (var i = 0; i < skyline.Count && skyline[i].X + width <= Side; i++)
        {
            var floor = FloorUnder(i, width);
            if (floor + height < bestTop)
                (best, bestTop, x, y) = (i, floor + height, skyline[i].X, floor);
        }
        if (best < 0)
            return false;

        Raise(best, x, width, bestTop);
        return true;
    }

    int FloorUnder(int first, int width)
    {
        var (floor, end) = (0, skyline[first].X + width);
        for (var i = first; i < skyline.Count && skyline[i].X < end; i++)
            floor = Math.Max(floor, skyline[i].Y);
        return floor;
    }

    void Raise(int at, int x, int width, int top)
    {
        var end = x + width;
        while (at < skyline.Count && skyline[at].X < end)
        {
            var run = skyline[at];
            skyline.RemoveAt(at);
            if (run.X + run.Width > end)
                skyline.Insert(at, (end, run.Y, run.X + run.Width - end));
        }
        skyline.Insert(at, (x, top, width));
        Height = Math.Max(Height, top);
        if (at + 1 < skyline.Count && skyline[at + 1].Y == top)
            MergeWithNext(at);
        if (at > 0 && skyline[at - 1].Y == top)
            MergeWithNext(at - 1);
    }

    void MergeWithNext(int at)
    {
        skyline[at] = skyline[at] with { Width = skyline[at].Width + skyline[at + 1].Width };
        skyline.RemoveAt(at + 1);
    }

    internal void Clear()
    {
        skyline.Clear();
        skyline.Add((0, 0, Side));
        Height = 0;
        while (Patches.TryDequeue(out var patch))
            patch.Release();
        Generation++;
    }
}
