/*
 * Walks a player upwards into one solid thing of each kind in the village and measures the gap
 * that is left. The kinds are matched against ground shapes, scenery sprites and object names
 * alike, and the nearest one with a free column below it is used. The stop must be on free ground,
 * but close to the true outline and not just to its bounding box.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class SolidGroundTests : ServerTest
{
    const int Up = 17;

    static readonly Terrain Village = Terrain.Of(Rooms.Village)!;

    // What a newcomer meets first of each kind that the village has: its bounds, with open ground below it.
    public static TheoryData<string> Kinds => ["Water", "tree", "bamboo", "cottage", "stall", "fence", "rock", "Bé Na"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task A_player_who_walks_into_it_stops_at_its_edge(string kind)
    {
        var (solid, covers) = SolidsOf(kind).First(solid => IsOpenBelow(solid.Bounds));
        var an = await Join();
        Arrange(an, me => me.Player!.Place(Start(solid)));

        await an.Emit("POSITION", Up);
        Pass(0.9);
        var stop = Read(an, me => me.Player!.Position);

        // Feels upwards from the stop in hundredths, from 0 to 0.99, for the first point inside
        // the outline. If none is found the gap counts as 1.
        var gap = Enumerable
            .Range(0, 100)
            .Select(step => step / 100f)
            .FirstOrDefault(up => covers(stop + new Vector2(0, up)), 1);
        Assert.False(Village.Grid.IsBlocked(stop));
        // The grid knows the outline only by cells, so the gap may differ from the clearance by
        // half a cell less or a whole cell more.
        Assert.InRange(
            gap,
            CollisionGrid.Clearance - CollisionGrid.CellSize / 2,
            CollisionGrid.Clearance + CollisionGrid.CellSize
        );
    }

    static IEnumerable<(Area Bounds, Func<Vector2, bool> Covers)> SolidsOf(string kind) =>
        Village
            .Map.Ground.Where(shape => $"{shape.Kind}" == kind)
            .Select(shape => (shape.Bounds, (Func<Vector2, bool>)shape.Contains))
            .Concat(
                Village
                    .Map.Scenery.Where(scenery => scenery.Kind.Sprite == kind)
                    .SelectMany(scenery => scenery.Footprints)
                    .Concat(
                        Village.Map.Objects.Where(place => place.Name == kind).SelectMany(place => place.Footprints)
                    )
                    .Select(box => (box, (Func<Vector2, bool>)box.Contains))
            )
            .OrderBy(solid => Vector2.Distance(solid.Item1.Centre, Village.Arrival));

    /// <summary>
    /// Two units below the middle of the lower edge.
    /// </summary>
    static Vector2 Start(Area solid) => new(solid.Centre.X, solid.Min.Y - 2);

    // A column of free ground up to the edge, so that the walk ends there or nowhere.
    static bool IsOpenBelow(Area solid)
    {
        var start = Start(solid);
        // Half a cell at a time, so that no blocked cell in the column is stepped over. The last
        // cell before the edge is left out, as the clearance may block it.
        for (var y = start.Y; y < solid.Min.Y - CollisionGrid.CellSize; y += CollisionGrid.CellSize / 2)
            if (Village.Grid.IsBlocked(start with { Y = y }))
                return false;
        return true;
    }
}
