namespace DongHanh.Engine.Graphics;

/// <summary>One square texture shared by many sprites. Its pixels live with the host, which applies the patches.</summary>
public sealed class AtlasPage(int index)
{
    public const int Side = 2048;

    readonly List<(int Y, int Height, int Used)> shelves = [];

    /// <summary>Counts from 0, so that a host can keep its textures in a list.</summary>
    public int Index { get; } = index;

    /// <summary>What the host must copy into its texture before it draws from this page.</summary>
    public Queue<AtlasPatch> Patches { get; } = new();

    /// <summary>Rises when the page is emptied, which tells its old rasters that they are gone.</summary>
    internal int Generation { get; private set; }

    internal long LastUsed { get; set; }

    internal bool TryReserve(int width, int height, out int x, out int y)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height > shelf.Height || height < shelf.Height * 0.6f || shelf.Used + width > Side)
                continue;

            (x, y) = (shelf.Used, shelf.Y);
            shelves[i] = shelf with { Used = shelf.Used + width };
            return true;
        }

        (x, y) = (0, shelves is [.., var last] ? last.Y + last.Height : 0);
        if (y + height > Side)
            return false;

        shelves.Add((y, Math.Min((height + 7) / 8 * 8, Side - y), width));
        return true;
    }

    internal void Clear()
    {
        shelves.Clear();
        Patches.Clear();
        Generation++;
    }
}
