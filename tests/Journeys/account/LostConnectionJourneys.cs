/*
 * Breaks the connection in three ways, by a link cut in battle, a machine that goes offline and a
 * link that soon returns, and checks where the player ends up. The first two lead to the login
 * screen and a fresh login, the third back into the room without one.
 */
namespace DongHanh.Journeys;

public sealed class LostConnectionJourneys
{
    [Fact]
    public void A_link_cut_in_a_battle_ends_at_the_login_screen_from_which_play_goes_on()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        game.Travel("LangTanThu0");
        game.Engage();

        wire.Cut();
        // Restore is not called here, so the login that follows has to bring its own link.
        game.PlayUntil(game.IsOpen<UILogin>, 25);

        game.Click("Đăng nhập");
        game.Arrive();
        Assert.Equal(PlayerStatus.IDE, game.Avatar.status);
    }

    [Fact]
    public void A_machine_gone_offline_is_told_so_and_reconnecting_leads_to_the_login_screen()
    {
        using var wire = new LiveWire();
        var machine = new TestMachine();
        using var game = TestGame.Playing(wire, machine);
        machine.IsReachable = false;
        game.See("Chúng ta đã bị mất kết nối", 15);
        game.Picture("UIMatKetNoi");

        machine.IsReachable = true;
        game.Click("Kết nối lại");
        game.Popup<UILogin>();
        game.Click("Đăng nhập");
        game.Arrive();
    }

    [Fact]
    public void A_link_that_comes_back_puts_the_player_in_the_room_again()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        game.Play(5);
        wire.Cut();
        game.Play(1);
        // Shows that the server really took the player out; otherwise the last check could pass
        // without any return.
        Assert.Null(game.OnServer(me => me.Player));

        wire.Restore();
        game.Play(1);

        Assert.Equal(game.Avatar.IDSocket, game.OnServer(me => me.Player?.SocketId));
    }
}
