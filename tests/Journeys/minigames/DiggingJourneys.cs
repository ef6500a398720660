/*
 * Enters the digging map from the fair and plays one stage beside a resident, from the first throw
 * to the end of the clock and a restart. The client's panels are compared with the server's count
 * of throws, and leaving the map must also send the resident home. The test needs a server with
 * residents, since it waits for two hooks on the field.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class DiggingJourneys
{
    /// <summary>
    /// Looks at the current map, so it may be called once the player has arrived; Single fails
    /// unless the map holds exactly one field.
    /// </summary>
    static NPCMapDaoVang Field() => MapScenesManager.instance.GetMapCurrent()!.FindAll<NPCMapDaoVang>().Single();

    [Fact]
    public void The_mine_is_entered_from_the_fair_where_a_resident_digs_beside_the_player_and_throws_score_until_the_clock_ends_the_stage()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        TrialJourneys.WalkToTheFair(game);
        game.WalkTo<NPCDaoVang>();
        game.Picture("KhuVuiChoi-digging");
        game.Click("Thông tin");
        game.See("-40 lượt câu.");
        game.Picture("UIXacNhanYesNo-digging");
        PopupManage.Find<UIXacNhanYesNo>()!.Close();

        game.Click("Vào mỏ");
        game.AwaitArrival();
        Assert.Equal(GoldDigging.Map, MapScenesManager.instance.KeyMap);
        var field = Field();
        var panel = game.Popup<UIMapDaoVang>();
        game.PlayUntil(() => field.dicHook.Count == 2, what: "the player's hook and the resident's");
        Assert.Equal("40", panel.txtTurn.Text);
        game.Play(1);
        game.Picture("DaoVang");

        var info = game.Popup<UIInfoMapDaoVang>();
        // A throw can come back without score, so it is repeated until something is caught. Thirty
        // tries stay below the 40 throws the player starts with.
        for (var throws = 0; info.DiemTichLuy == 0 && throws < 30; throws++)
        {
            game.Click(panel.btnQuangHook);
            // The button locks at once and opens again when the hook is back, which is what paces
            // the loop.
            Assert.False(panel.btnQuangHook.Interactable);
            game.PlayUntil(() => panel.btnQuangHook.Interactable, 10, "the hook is back");
        }
        Assert.True(info.DiemTichLuy > 0);
        // The panel's number, the server's count and the printed text must agree after however
        // many throws were needed.
        Assert.Equal(panel.numberTurn, game.OnServer(GoldDigging.ThrowsLeft));
        Assert.Equal($"{panel.numberTurn}", panel.txtTurn.Text);

        game.PlayUntil(() => info.objThongBao.IsShown, 100, "the end of the stage");
        game.Play(2);
        Assert.Equal("00:00", info.txtTimeAi.Text);
        game.Picture("UIInfoMapDaoVang");
        game.Click("Ải trước");
        // The score is read after loading has ended and the clock shows more than a minute again;
        // before that it could still belong to the finished stage.
        game.PlayUntil(
            () => !UIThongBao.instance.IsLoading && info.txtTimeAi.Text.StartsWith("01:", StringComparison.Ordinal),
            what: "the stage again"
        );
        Assert.Equal(0, info.DiemTichLuy);

        game.Travel("KhuVuiChoi");
        Assert.False(panel.IsShown);
        // The resident leaves on the server's side, some time after the player, so the room is
        // polled through wire.Run.
        game.PlayUntil(
            () => wire.Run(world => world.Characters.Named("Chú Đào")!.Player!.Room.Map.Id) == "KhuVuiChoi",
            what: "the resident is home"
        );
        game.AssertWallet();
    }
}
