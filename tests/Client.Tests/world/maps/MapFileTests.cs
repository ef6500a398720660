/*
 * Checks every shipped map against the rules that play depends on: places can be reached, arrivals
 * are clear of triggers, NPCs stand apart and paths are free of scenery. Most tests are theories
 * that run once for each map id and load the map afresh. Reachability is judged on the
 * CollisionGrid, by flooding out from the arrival point or walking in a straight line, while the
 * other rules compare positions and boxes directly. The last facts pin known spots on two maps and
 * the bit layout of the grid's mask.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.Tests.World;

public class MapFileTests
{
    static readonly Vector2 Login = new(-11.43f, 10.31f);

    // Nearer than an NPC's menu opens, so that walking up to what blocks its feet is enough.
    const float NpcReach = 1.1f;

    public static TheoryData<string> Ids => [.. MapFile.All.Select(map => map.Id)];

    /// <summary>
    /// A null, an unknown name, a path that climbs out of the folder and a name that is no map's
    /// all give null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Nowhere")]
    [InlineData("../maps/MapMain")]
    [InlineData("scenery")]
    public void AnIdThatNamesNoMapGivesNone(string? id) => Assert.Null(MapFile.Load(id));

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryPlaceCanBeWalkedToFromEveryWayIn(string id)
    {
        var map = MapFile.Load(id)!;
        var grid = CollisionGrid.From(map);
        var reached = Flood(grid, map.Points["arrival"]);
        // Objects with footprints are left out here because they block the cells they stand on;
        // they get their own check below.
        Vector2[] places =
        [
            .. map.Points.Values,
            .. ArrivalsOn(map),
            .. map.Objects.Where(place => !place.Footprints.Any()).Select(place => place.Position),
            .. map.Exits.Select(exit => exit.Position),
            .. map.Zones.SelectMany(zone => CellsOf(grid, zone.Area)),
        ];

        // At most twenty unreachable places are listed, which keeps a failure readable when a
        // whole region is cut off.
        Assert.Empty(places.Where(place => !reached.Contains(grid.CellAt(place))).Take(20).ToList());
        // It is enough that one reachable cell centre lies within 1.1 units of the object. The
        // inflated box is square, so the distance test cuts off its corners.
        Assert.All(
            map.Objects.Where(place => place.Footprints.Any()),
            npc =>
                Assert.Contains(
                    CellsOf(grid, new Area(npc.Position, npc.Position).Inflate(NpcReach)),
                    spot => reached.Contains(grid.CellAt(spot)) && Vector2.Distance(spot, npc.Position) < NpcReach
                )
        );
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void NobodyArrivesOnAnExitAnNpcOrAMonster(string id)
    {
        var map = MapFile.Load(id)!;
        var triggers = map.Exits.Select(exit => exit.Position).Concat(Npcs(map));

        Assert.All(
            ArrivalsOn(map).Append(map.Points["arrival"]),
            arrival =>
            {
                Assert.DoesNotContain(triggers, trigger => Vector2.Distance(trigger, arrival) < 2.5f);
                // Zones are grown by two units on each side, so an arrival just outside a zone
                // fails as well.
                Assert.DoesNotContain(map.Zones, zone => zone.Area.Inflate(2).Contains(arrival));
            }
        );
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void NpcsStandFarEnoughApartToOpenOneMenuAtATime(string id)
    {
        var npcs = Npcs(MapFile.Load(id)!).ToArray();

        // Each NPC finds itself at distance zero, so Single means that no other is nearer than 4
        // units. Two on the same spot would fail too.
        Assert.All(npcs, npc => Assert.Single(npcs, other => Vector2.Distance(npc, other) < 4));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void NoSceneryStandsOnThePathsThatRunThroughTheMap(string id)
    {
        var map = MapFile.Load(id)!;
        // Path outlines may run past the walkable limit, and points out there are not tested.
        var limit = CollisionGrid.From(map).Limit;
        var onPaths =
            from path in map.Ground.Where(shape => shape.Kind == GroundKind.Path)
            from point in Along(path.Outline)
            where limit.Contains(point)
            from scenery in map.Scenery
            where scenery.Footprints.Any(box => box.Inflate(CollisionGrid.Clearance).Contains(point))
            select $"{scenery.Kind.Sprite} at {scenery.Position}";

        Assert.Empty(onPaths.Distinct());
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void NoNpcStandsInWaterTheWoodsAWallOrScenery(string id)
    {
        var map = MapFile.Load(id)!;
        var solids = map.Walls.Concat(map.Scenery.SelectMany(scenery => scenery.Footprints)).ToList();

        // Water under a bridge deck is allowed, but a wall or scenery box rules the spot out even
        // on a bridge.
        Assert.DoesNotContain(
            Npcs(map),
            npc =>
                map.Ground.Any(shape => shape.Blocks(npc)) && !map.Bridges.Any(deck => deck.Contains(npc))
                || solids.Any(box => box.Contains(npc))
        );
    }

    [Fact]
    public void FromTheLoginPointNorthIsAWallAndEastIsTheRoadToTheFirstMonsters()
    {
        var (village, meadow) = (MapFile.Load("MapMain")!, MapFile.Load("LangTanThu0")!);
        var exit = village.Exits.Single(exit => exit.Target == meadow.Id);

        Assert.Equal(Login.X, village.Points["arrival"].X, 0.01f);
        // The wall's face lies between 12.5 and 13, and the walker stops short of it by the
        // clearance.
        Assert.InRange(
            Walk(village, Login, Vector2.UnitY).Last().Y,
            12.5f - CollisionGrid.Clearance,
            13 - CollisionGrid.Clearance
        );
        // Steps are 0.1 apart, so a walk that passes through the exit has a step well within 0.2
        // of it.
        Assert.Contains(Walk(village, Login, Vector2.UnitX), step => Vector2.Distance(step, exit.Position) < 0.2f);
        Assert.Contains(Walk(meadow, exit.Arrival, Vector2.UnitX), meadow.Zones[0].Area.Contains);
    }

    [Fact]
    public void TheMaskHoldsRowsFromTheBottomWithTheLowBitFirst()
    {
        var grid = CollisionGrid.From(MapFile.Load("MapMain")!);

        Assert.Equal((0, 1), (Bit(Login), Bit(Login with { Y = 14 })));

        // There are four cells to a unit, numbered row by row from the origin. The index divided
        // by 8 picks the byte and the remainder picks the bit: index 10 is bit 2 of byte 1.
        int Bit(Vector2 point)
        {
            var cell = (point - grid.Origin) * 4;
            var index = (int)cell.X + (int)cell.Y * grid.Width;
            return grid.Mask[index >> 3] >> (index & 7) & 1;
        }
    }

    /// <summary>
    /// A size of zero is what marks an object as an NPC here.
    /// </summary>
    static IEnumerable<Vector2> Npcs(MapFile map) =>
        map.Objects.Where(place => place.Size == Vector2.Zero).Select(place => place.Position);

    /// <summary>
    /// Arrival points are stored on the exits that lead here, so the exits of all maps are
    /// searched.
    /// </summary>
    static IEnumerable<Vector2> ArrivalsOn(MapFile map) =>
        MapFile.All.SelectMany(other => other.Exits).Where(exit => exit.Target == map.Id).Select(exit => exit.Arrival);

    // Points along a line, a quarter of a unit apart.
    static IEnumerable<Vector2> Along(Vector2[] line) =>
        line.Zip(line.Skip(1))
            .SelectMany(leg =>
                Enumerable
                    .Range(0, (int)MathF.Ceiling(Vector2.Distance(leg.First, leg.Second) / 0.25f))
                    .Select(step =>
                        Vector2.Lerp(leg.First, leg.Second, step * 0.25f / Vector2.Distance(leg.First, leg.Second))
                    )
            );

    /// <summary>
    /// Both corner cells are included, so an area of no size still gives the one cell it lies in.
    /// </summary>
    static IEnumerable<Vector2> CellsOf(CollisionGrid grid, Area area)
    {
        var (first, last) = (grid.CellAt(area.Min), grid.CellAt(area.Max));
        for (var y = first.Y; y <= last.Y; y++)
        for (var x = first.X; x <= last.X; x++)
            yield return grid.CentreOf(x, y);
    }

    /// <summary>
    /// Yields the free points only. A blocked start gives nothing, and the walk ends only at a
    /// blocked cell, so the grid must block whatever lies beyond the map.
    /// </summary>
    static IEnumerable<Vector2> Walk(MapFile map, Vector2 from, Vector2 direction)
    {
        var grid = CollisionGrid.From(map);
        for (var step = from; !grid.IsBlocked(step); step += direction * 0.1f)
            yield return step;
    }

    /// <summary>
    /// A cell may be pushed several times, but Add lets it through once. Neighbours are the four
    /// sides, so a gap that is open only diagonally does not count as a way through.
    /// </summary>
    static HashSet<(int X, int Y)> Flood(CollisionGrid grid, Vector2 start)
    {
        HashSet<(int X, int Y)> reached = [];
        Stack<(int X, int Y)> open = new([grid.CellAt(start)]);
        while (open.TryPop(out var cell))
        {
            if (grid.IsBlocked(grid.CentreOf(cell.X, cell.Y)) || !reached.Add(cell))
                continue;

            foreach (var (x, y) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                open.Push((cell.X + x, cell.Y + y));
        }
        return reached;
    }
}
