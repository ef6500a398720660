using System.Collections.Concurrent;

namespace DongHanh.LocalServer;

/// <summary>The ground of one map, shared by all its rooms.</summary>
public sealed class Terrain
{
    static readonly ConcurrentDictionary<MapFile, Terrain> Built = [];

    Terrain(MapFile map)
    {
        Map = map;
        Grid = CollisionGrid.From(map);
        Paths = PathFinder.Over(Grid);
    }

    public MapFile Map { get; }
    public CollisionGrid Grid { get; }
    public PathFinder Paths { get; }
    public Vector2 Arrival => Map.Points["arrival"];

    internal object Entrance =>
        new
        {
            room = Map.Id,
            x = Arrival.X,
            y = Arrival.Y,
        };

    /// <summary>Written once: a crowd that joins gets the same bytes.</summary>
    internal Packet CollisionMap => field ??= Packet.Event("COLLISION_MAP", CollisionMask);

    internal Packet Exits => field ??= Packet.Event("CREATE_NEXT_SCENE", ExitList);

    object CollisionMask =>
        new
        {
            hasLimit = true,
            cellSize = CollisionGrid.CellSize,
            originX = Grid.Origin.X,
            originY = Grid.Origin.Y,
            width = Grid.Width,
            height = Grid.Height,
            mask = Convert.ToBase64String(Grid.Mask),
            minX = Grid.Limit.Min.X,
            minY = Grid.Limit.Min.Y,
            maxX = Grid.Limit.Max.X,
            maxY = Grid.Limit.Max.Y,
        };

    // The client takes "PosXPlayer" and "PosYPlayer" for the point on the other map.
    object ExitList =>
        Map.Exits.Select(exit => new
        {
            KeyName = exit.Target,
            IDLoadMap = exit.Target,
            Name = MapFile.Load(exit.Target)?.Name ?? "",
            exit.Position.X,
            exit.Position.Y,
            PosXPlayer = exit.Arrival.X,
            PosYPlayer = exit.Arrival.Y,
            IsTriggerTopDown = exit.IsTopDown,
        });

    public static Terrain? Of(string? mapId) =>
        MapFile.Load(mapId) is { } map ? Built.GetOrAdd(map, _ => new(map)) : null;

    public Vector2 FreeGroundNear(Vector2 point) => Paths.NearestFree(point) ?? Arrival;

    /// <summary>Moves as the client predicts: a cell at a time, x before y, so that a wall met aslant is followed.</summary>
    public Vector2 Slide(Vector2 point, Vector2 delta)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(delta.Length() / CollisionGrid.CellSize));
        var step = delta / steps;
        for (var i = 0; i < steps; i++)
        {
            if (!Grid.IsBlocked(point.X + step.X, point.Y))
                point.X += step.X;
            if (!Grid.IsBlocked(point.X, point.Y + step.Y))
                point.Y += step.Y;
        }
        return point;
    }
}
