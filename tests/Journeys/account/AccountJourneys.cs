/*
 * Plays the account screens through the game's own UI against a live server: the help panel of the
 * login screen, a mailed replacement password, a change of address and the deletion of the
 * account. The test framework builds a new instance for each test, so the wire field gives each
 * one a server of its own, which Dispose closes afterwards. Codes and passwords sent by mail are
 * picked up by MailedTo from the server's outbox folder, so the click that sends a letter has to
 * come before the read.
 */
using System.Text.RegularExpressions;

namespace DongHanh.Journeys;

public sealed class AccountJourneys : IDisposable
{
    const string Email = $"{TestGame.UserName}@example.com";

    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void Asking_why_one_cannot_get_in_finds_the_local_server_up_and_not_under_maintenance()
    {
        using var game = new TestGame(wire);
        game.Click("settings");
        game.Click("Không vào được?");

        game.See("Máy chủ đang hoạt động bình thường.");
        Assert.False(UIThongBao.instance.IsError);
        game.Picture("UILogin-KhongVaoDuoc");

        game.Click("Tải bản mới");
        game.See("Phiên bản mới nhất luôn có trên trang chủ");
        game.Picture("ThongBaoBaoTriNewVersion");
        game.Click("Quay lại");
        game.Popup<UILogin>();
    }

    [Fact]
    public void A_forgotten_password_is_replaced_by_a_mailed_one_which_is_then_changed()
    {
        // Leaves an account of this name on the server, with no one logged in, so that the login
        // screen has something to recover.
        new Bot(wire, TestGame.UserName).Dispose();
        using var game = new TestGame(wire);
        game.Click("Quên mật khẩu?");
        game.Type("Tài khoản", TestGame.UserName);
        game.Type("Email", Email);
        game.Click("Gửi mật khẩu mới");
        game.Click("close");
        game.Click("close");
        var mailed = MailedTo(Email);
        game.LogIn(password: mailed);
        game.Arrive();

        OpenAccountSettings(game);
        game.Click("Đổi mật khẩu");
        game.Type("Mật khẩu cũ", mailed);
        game.Type("Mật khẩu mới", "moitinh123");
        game.Type("Nhập lại mật khẩu mới", "moitinh123");
        game.Click("Xác nhận");

        // The change has ended the session, so both logins start at the login screen. The mailed
        // password has to fail first, or the test would not show that it was replaced.
        game.LogIn(password: mailed);
        Assert.True(UIThongBao.instance.IsError);
        game.LogIn(password: "moitinh123");
        game.Arrive();
    }

    [Fact]
    public void The_address_changes_with_both_codes_and_the_new_one_can_delete_the_account()
    {
        using var game = TestGame.Playing(wire);
        OpenAccountSettings(game);
        game.Click("Đổi gmail");
        game.Type("Gmail hiện tại", Email);
        game.Type("Gmail mới", "moi@example.com");
        game.Click("Gửi mã xác thực");
        game.Click("Có");
        game.Type("Mã gửi tới gmail hiện tại", MailedTo(Email));
        game.Type("Mã gửi tới gmail mới", MailedTo("moi@example.com"));
        game.Picture("UIDoiGmail");
        game.Click("Xác nhận đổi");
        for (var press = 0; press < 3; press++)
            game.Click("Có");
        game.Popup<UILogin>();

        game.Click("settings");
        game.Click("Xóa tài khoản");
        game.Type("Tài khoản", TestGame.UserName);
        game.Type("Email", "moi@example.com");
        game.Click("Gửi mã xác thực");
        // A wrong code must leave the form open with name and address filled in, because the
        // second Delete types nothing but the code.
        Delete("sai");
        game.See("Mã OTP không đúng.");
        Delete(MailedTo("moi@example.com"));
        game.See("Đã xóa tài khoản.");

        game.LogIn();
        Assert.True(UIThongBao.instance.IsError);

        void Delete(string code)
        {
            game.Type("Mã OTP", code);
            game.Click("Xóa vĩnh viễn");
            game.Click("Đồng ý");
        }
    }

    static void OpenAccountSettings(TestGame game)
    {
        game.Click("Menu");
        game.Click("Cài đặt");
        game.Click("Tài khoản");
        game.Picture("UISetting-account");
    }

    string MailedTo(string address)
    {
        // Sorted by path, so the last match is the newest letter as long as the file names sort in
        // the order of sending. Last throws when no letter went to the address.
        var letters = Directory.GetFiles(Path.Join(wire.Options.DataFolder, "outbox")).Order().Select(File.ReadAllText);
        return Regex
            .Match(letters.Last(letter => letter.StartsWith($"To: {address}")), @"của bạn: (\S+)")
            .Groups[1]
            .Value;
    }
}
