using System.Numerics;

namespace DongHanh.Content.Maps;

/// <summary>Where nobody can stand on a map, one bit a cell.</summary>
public sealed class CollisionGrid
{
    public const float CellSize = 0.25f;

    /// <summary>
    /// How much ground about the point where somebody stands its feet cover: a cell that lies this near anything solid is
    /// blocked too, so that nobody's feet reach into the water or a tree's trunk.
    /// </summary>
    public const float Clearance = CellSize;

    // Keeps a whole figure in view at the edge of the map.
    static readonly Vector2 LowMargin = new(0.75f, 0.5f);
    static readonly Vector2 HighMargin = new(0.75f, 2.5f);

    readonly byte[] mask;

    CollisionGrid(Area bounds)
    {
        Origin = bounds.Min;
        Width = (int)MathF.Ceiling(bounds.Size.X / CellSize);
        Height = (int)MathF.Ceiling(bounds.Size.Y / CellSize);
        Limit = new(bounds.Min + LowMargin, bounds.Max - HighMargin);
        mask = new byte[(Width * Height + 7) / 8];
    }

    /// <summary>The lower left corner of cell (0, 0).</summary>
    public Vector2 Origin { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Everything outside this rectangle is blocked.</summary>
    public Area Limit { get; }

    /// <summary>Cell (x, y) is bit x + y * <see cref="Width"/>, least significant first; 1 is blocked.</summary>
    public ReadOnlySpan<byte> Mask => mask;

    public static CollisionGrid From(MapFile map)
    {
        var grid = new CollisionGrid(map.Bounds);
        foreach (var shape in map.Ground)
            grid.Block(
                shape.Kind == GroundKind.Island ? map.Bounds : shape.Bounds,
                point => shape.Blocks(point) && !map.Bridges.Any(deck => deck.Contains(point))
            );
        var solids = map
            .Walls.Concat(map.Scenery.SelectMany(scenery => scenery.Footprints))
            .Concat(map.Objects.SelectMany(place => place.Footprints));
        foreach (var box in solids)
            grid.Block(box, box.Contains);
        grid.Widen((int)MathF.Round(Clearance / CellSize));
        return grid;
    }

    public (int X, int Y) CellAt(Vector2 point) =>
        ((int)MathF.Floor((point.X - Origin.X) / CellSize), (int)MathF.Floor((point.Y - Origin.Y) / CellSize));

    public Vector2 CentreOf(int x, int y) => Origin + new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    public bool IsBlocked(float x, float y) => IsBlocked(new Vector2(x, y));

    public bool IsBlocked(Vector2 point)
    {
        if (!Limit.Contains(point))
            return true;

        var (x, y) = CellAt(point);
        var bit = x + y * Width;
        return (mask[bit / 8] >> (bit % 8) & 1) != 0;
    }

    void Widen(int cells)
    {
        var solid = (byte[])mask.Clone();
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var bit = x + y * Width;
            if ((solid[bit / 8] >> (bit % 8) & 1) == 0)
                continue;

            for (var near = Math.Max(y - cells, 0); near <= Math.Min(y + cells, Height - 1); near++)
            for (var beside = Math.Max(x - cells, 0); beside <= Math.Min(x + cells, Width - 1); beside++)
                Set(beside + near * Width);
        }
    }

    void Set(int bit) => mask[bit / 8] |= (byte)(1 << (bit % 8));

    void Block(Area within, Func<Vector2, bool> covers)
    {
        var (first, last) = (CellAt(within.Min), CellAt(within.Max));
        for (var y = Math.Max(first.Y, 0); y <= Math.Min(last.Y, Height - 1); y++)
        for (var x = Math.Max(first.X, 0); x <= Math.Min(last.X, Width - 1); x++)
        {
            if (covers(CentreOf(x, y)))
                Set(x + y * Width);
        }
    }
}
