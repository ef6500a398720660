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
        new Bot(wire, "binh").Join("MapMain_1");
        var here = game.Avatar.Position;
        game.Click("Tiện ích");
        game.Click("Đổi kênh");
        game.See("Đang online: 2");

        game.Click(game.All<ItemChuyenMap>()[0]);
        Assert.True(game.IsOpen<UIChuyenMap>());
        game.Click(game.All<ItemChuyenMap>()[1]);

        AssertArrival(game, "MapMain_1", here);
        Assert.Single(NetworkClient.serverPlayer);
    }

    static void AssertArrival(TestGame game, string room, Vector2 point)
    {
        game.PlayUntil(() => MapScenesManager.instance.KeyMap == room);
        game.AwaitArrival();
        Assert.Equal(room, game.OnServer(me => me.Player!.Room.Key));
        Assert.InRange(Vector2.Distance(point, game.Avatar.Position), 0, 0.5f);
    }
}
