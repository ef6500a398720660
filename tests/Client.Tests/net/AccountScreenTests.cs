/*
 * Checks the screens that change a password or address and the captcha popups, from what is typed
 * to the notice shown or the event emitted. Each test scripts the wire's replies, starts a playing
 * game, opens one panel and works it by its visible captions. The two password panels differ in
 * their rules but share captions, so Change fills in either of them.
 */
namespace DongHanh.Client.Tests;

public sealed class AccountScreenTests
{
    readonly ScriptedWire wire = new();

    [Theory]
    [InlineData("abcdefg1", "minhkhoi", "Sai mật khẩu cũ")]
    [InlineData("abcdefg1", "", "Bạn cần lưu tài khoản trước khi đổi")]
    [InlineData("abcdefgh", "minhkhoi", UIDangKy.PasswordRule)]
    public void The_password_change_needs_a_valid_password_and_the_stored_name(
        string password,
        string storedName,
        string notice
    )
    {
        // The refusal has the text that the first row expects, so only that row shows the server's
        // answer. The other rows must end in a notice of the client's own.
        wire.Reply("POST Users/ChangePassword", "Sai mật khẩu cũ", 400);
        using var game = TestGame.Playing(wire);
        // Set after the game has started, so that it replaces the name stored by then; the empty
        // one stands for an account not yet saved.
        game.Machine.Settings.SetString("username", storedName);
        PopupManage.Open<UIDoiMatKhau>();

        Change(game, password);

        Assert.Equal(notice, game.Notice);
    }

    /// <summary>
    /// The first password has capitals, small letters and digits but no fourth kind, and the added
    /// "!" makes it pass. Status 200 alone is no success: another text than OK is shown as it came,
    /// while a 400 gives the fixed failure text.
    /// </summary>
    [Theory]
    [InlineData("Abcdefghijk12", "OK", 200, "Mật khẩu quá yếu")]
    [InlineData("Abcdefghijk1!", "OK", 200, "Đổi mật khẩu thành công.")]
    [InlineData("Abcdefghijk1!", "Không được", 200, "Không được")]
    [InlineData("Abcdefghijk1!", "Không được", 400, "Đổi mật khẩu thất bại")]
    public void The_strict_panel_wants_four_kinds_of_character_and_takes_only_OK_for_success(
        string password,
        string reply,
        int status,
        string notice
    )
    {
        wire.Reply("POST Users/ChangePassword", reply, status);
        using var game = TestGame.Playing(wire);
        game.Stage.Canvas.Add(new UIDoiMK());

        Change(game, password);

        Assert.StartsWith(notice, game.Notice);
    }

    [Fact]
    public void A_failed_price_look_up_for_the_address_change_ends_the_wait_with_its_text()
    {
        wire.Reply("GET ChiPhiChucNangs", "Hỏng", 500);
        using var game = TestGame.Playing(wire);
        // The failure is expected in the log here, so its text is allowed there.
        game.Log.Allow("Hỏng");
        PopupManage.Open<UIDoiGmail>();

        game.Type("Mã gửi tới gmail hiện tại", "123456");
        game.Click("Xác nhận đổi");

        Assert.Equal("Hỏng", game.Notice);
    }

    [Fact]
    public void A_captcha_without_a_picture_still_counts_down_and_sends_the_code_untrimmed()
    {
        using var game = TestGame.Playing(wire);
        wire.Push(
            "CAPTCHA",
            new
            {
                image = "?",
                piece = "AAAA",
                s = 2,
            }
        );
        game.See("(1s)");
        game.PlayUntil(() => !game.IsOpen<UICaptcha>(), 2);

        // The picture is empty here too, yet the typed code must leave with both its spaces. The
        // first captcha ran out unanswered, so nothing may be emitted for it.
        wire.Push("CAPTCHA_NUMBER", new { image = "", s = 30 });
        game.Popup<UICaptchaNumber>();
        game.Answer(" 12 ", "OK");

        Assert.Empty(wire.EmitsOf("CAPTCHA"));
        Assert.Equal(" 12 ", Assert.Single(wire.EmitsOf("CAPTCHA_NUMBER")).Text("value"));
    }

    static void Change(TestGame game, string password)
    {
        game.Type("Mật khẩu cũ", "cu");
        game.Type("Mật khẩu mới", password);
        game.Type("Nhập lại mật khẩu mới", password);
        game.Click("Xác nhận");
    }
}
