/*
 * Covers the way in for a new player and for one whose login goes wrong. Both tests end with an
 * arrival in the game, which shows that the login screen still works after a restart, a refusal or
 * a failed request.
 */
namespace DongHanh.Journeys;

public sealed class SignUpJourneys
{
    [Fact]
    public void A_newcomer_signs_up_and_finds_the_same_character_after_a_restart()
    {
        using var wire = new LiveWire();
        var machine = new TestMachine();
        string name;
        // The first game is closed before the second starts. Both share one machine, whose stored
        // login lets the second enter without typing.
        using (var first = new TestGame(wire, machine))
        {
            first.SignUp(gender: "Nữ");
            name = PlayerManager.player.Name;
        }

        using var game = new TestGame(wire, machine);
        game.Picture("UILogin");
        game.Click("Đăng nhập");
        game.Arrive();

        Assert.Equal(name, PlayerManager.player.Name);
        Assert.Equal(THOI_TRANG_DEFAULT.SKIN_NU, PlayerManager.player.ThoiTrangWeaerds[0].IconID);
    }

    [Fact]
    public void A_wrong_password_and_a_server_that_is_down_leave_the_login_screen_usable()
    {
        using var wire = new LiveWire();
        // The account must exist, so that the refusal comes from the password and the last login
        // can succeed.
        new Bot(wire, TestGame.UserName).Dispose();
        using var game = new TestGame(wire);

        game.LogIn(password: "khongdung1");
        Assert.True(UIThongBao.instance is { IsShown: true, IsError: true });
        game.Picture("UIThongBao");
        wire.FailsRequests = true;
        game.LogIn();
        game.See("Không kết nối được máy chủ.");

        wire.FailsRequests = false;
        game.LogIn();
        game.Arrive();
    }
}
