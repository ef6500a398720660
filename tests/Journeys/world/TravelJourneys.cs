/*
 * Takes the player from map to map by each kind of way: a walked exit, the gate with and without
 * its menu, the keeper, an exit that asks first, and a change of channel. These tests end in
 * AssertArrival, which waits for the trip to finish and checks the room on the server and the spot
 * on the client. The last test instead visits the arrival points of the maps and watches the
 * camera on every frame.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Journeys;

public sealed class TravelJourneys : QuietJourney
{
    [Fact]
    public void TheVillageIsLeftByItsExit()
    {
        using var game = TestGame.Playing(wire);
        var exit = MapFile.Load("MapMain")!.Exits.Single(exit => exit.Target == "LangTanThu0");
        game.PlaceAt(exit.Position - new Vector2(4, 0));
        game.Picture("exit");

        // The walk ends as soon as the UINextScene window opens, since the avatar may never reach
        // the exit's centre once the trip has begun.
        game.WalkTo(exit.Position, () => game.IsOpen<UINextScene>());

        AssertArrival(game, "LangTanThu0", exit.Arrival);
    }

    [Fact]
    public void TheGateLeadsEverywhereButHere()
    {
        using var game = TestGame.Playing(wire);
        var gate = game.Visit<NPCCongDichChuyen>();
        game.Picture("gate");
        Assert.DoesNotContain(gate.FindAll<ButtonMenu>(), button => button.Caption == MapFile.Load("MapMain")!.Name);

        var mountain = MapFile.Load("MapNui")!;
        game.Click(mountain.Name);

        AssertArrival(game, "MapNui", mountain.Points["arrival"]);
    }

    [Fact]
    public void TheGateSendsThePlayerToAMapNamedWithoutItsMenu()
    {
        using var game = TestGame.Playing(wire);
        var gate = game.Stage.World.FindAll<NPCCongDichChuyen>().Single(npc => npc.IsShown);
        var mountain = MapFile.Load("MapNui")!;

        gate.ClickToName(mountain.Name);
        game.Play(0.1f);
        // ClickToName only sets the trip going: a tenth of a second later the old map must still
        // be the current one.
        Assert.Equal("MapMain", MapScenesManager.instance.KeyMap);

        AssertArrival(game, "MapNui", mountain.Points["arrival"]);
    }

    [Fact]
    public void TheKeeperLetsThePlayerIntoTheSealedLand()
    {
        using var game = TestGame.Playing(wire);
        game.Visit<NPCJoinMap>();
        game.Click("Đi vào");

        AssertArrival(game, "VungDatPhongAn", new(0, -10));
    }

    [Fact]
    public void AFixedExitAsksFirst()
    {
        using var game = TestGame.Playing(wire);
        game.Travel("DoKip");
        // The walk stops when the question opens. The map changes only after the answer is
        // clicked.
        game.WalkTo(
            game.Stage.World.FindAll<NextScene>().Single(exit => exit.IsShown).Position,
            game.IsOpen<UIXacNhanYesNo>
        );
        game.See("thoát map này không?");
        game.Click("Có");

        AssertArrival(game, "MapMain", new(-35, 25.6f));
    }

    [Fact]
    public void AnotherChannelIsEnteredAtTheSameSpot()
    {
        using var game = TestGame.Playing(wire);
        // Somebody has to be in the other channel already: this player makes the online count 2
        // and is the single other player seen after the change.
        new Bot(wire, "binh").Join("MapMain_1");
        var here = game.Avatar.Position;
        game.Click("Tiện ích");
        game.Click("Đổi kênh");
        game.See("Đang online: 2");

        // A click on the first entry must leave the window open; the second entry is the one that
        // leads to MapMain_1.
        game.Click(game.All<ItemChuyenMap>()[0]);
        Assert.True(game.IsOpen<UIChuyenMap>());
        game.Click(game.All<ItemChuyenMap>()[1]);

        AssertArrival(game, "MapMain_1", here);
        Assert.Single(NetworkClient.serverPlayer);
    }

    [Fact]
    public void From_the_first_frame_of_every_arrival_the_camera_shows_nothing_past_the_edge_of_the_map()
    {
        using var game = TestGame.Playing(wire);
        foreach (var map in MapFile.All)
        {
            var (edges, ways) = (new Rect(map.Bounds.Min, map.Bounds.Max), ArrivalsOn(map));
            foreach (var point in ways)
            {
                // The intersection equals the view only when the view lies wholly within the map.
                // Frames on which KeyMap still names another map pass, so the check begins with
                // the first frame that carries the new key.
                game.EachFrame = () =>
                    Assert.True(
                        MapScenesManager.instance.KeyMap != map.Id
                            || edges.Intersect(game.Stage.Camera.View) == game.Stage.Camera.View,
                        $"Arriving on {map.Id} at {point}, the camera shows {game.Stage.Camera.View} of {edges}."
                    );
                game.Travel(map.Id, point);
                game.Play(0.5f);
                // The check has captured this map's edges and this point, so it is taken off
                // before the next trip.
                game.EachFrame = null;
            }
            game.Picture($"arrival-{map.Id}");
        }
    }

    // The fixed arrival, and where each exit that leads here sets the player down.
    static Vector2[] ArrivalsOn(MapFile map) =>
        [
            map.Points["arrival"],
            .. MapFile
                .All.SelectMany(other => other.Exits)
                .Where(exit => exit.Target == map.Id)
                .Select(exit => exit.Arrival),
        ];

    /// <summary>
    /// Waits for the client's map key to change and then for the arrival to end, because the
    /// position means little before that. The room is compared exactly, while the spot may be off
    /// by up to half a unit.
    /// </summary>
    static void AssertArrival(TestGame game, string room, Vector2 point)
    {
        game.PlayUntil(() => MapScenesManager.instance.KeyMap == room);
        game.AwaitArrival();
        Assert.Equal(room, game.OnServer(me => me.Player!.Room.Key));
        Assert.InRange(Vector2.Distance(point, game.Avatar.Position), 0, 0.5f);
    }
}
