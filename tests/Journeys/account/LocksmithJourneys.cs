/*
 * Takes a chest code through its whole life at the locksmith: refused while there is none, then
 * set, changed and removed by a mailed code. Each step goes on from the state that the one before
 * left, so their order matters. Wrong entries are made on the way to show that they change
 * nothing.
 */
using System.Text.RegularExpressions;

namespace DongHanh.Journeys;

public sealed class LocksmithJourneys
{
    [Fact]
    public void A_code_is_set_changed_and_removed()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        var locksmith = game.WalkTo<NPCThoKhoa>();
        game.Picture("NPCThoKhoa");

        game.Click("Đổi mã rương");
        Assert.Equal("Bạn chưa có mã rương!", game.Notice);
        // A choice closes the menu, which is why Choose visits the locksmith again before each
        // click.
        Assert.False(locksmith.objMenuPanel.IsShown);

        Choose("Đặt mã rương");
        game.Answer("12", "Next");
        Assert.Equal("Mã rương ít nhất 3 ký tự", game.Notice);
        game.Answer("123", "Next");
        // The mismatch leaves the second prompt open, so the right code can be typed there without
        // starting over.
        game.Answer("124", "OK");
        Assert.Equal("Mã rương không khớp!", game.Notice);
        game.Answer("123", "OK");
        game.Click("Có");
        game.See("Tạo mã rương thành công.");

        Choose("Đổi mã rương");
        game.Answer("123", "OK");
        game.Click("Đổi mã rương");
        game.Answer("4567", "Next");
        game.Answer("4567", "OK");
        game.Click("Có");
        game.See("Đổi mã rương thành công.");
        // A new code also makes the client forget that the old one had been entered.
        Assert.False(MatKhauManager.instance.DaNhapMatKhauCap2);

        Choose("Xóa mã rương");
        game.Answer("nobody@example.com", "Ok");
        AgreeThrice();
        Assert.True(UIThongBao.instance is { IsShown: true, IsError: true });
        game.Click("Xóa mã rương");
        game.Answer($"{TestGame.UserName}@example.com", "Ok");
        AgreeThrice();
        game.See("Mã OTP đã được gửi");
        // Max picks the last path in sort order, the letter just sent if names sort by time.
        var mail = File.ReadAllText(Directory.GetFiles(Path.Combine(wire.Options.DataFolder, "outbox")).Max()!);
        game.Answer(Regex.Match(mail, @"\b\d{6}\b").Value, "Xóa");
        AgreeThrice();
        game.See("Đã xóa mã rương.");
        Assert.False(MatKhauManager.instance.HasMKCap2);

        void Choose(string caption)
        {
            game.Visit<NPCThoKhoa>();
            game.Click(caption);
        }

        void AgreeThrice()
        {
            for (var press = 0; press < 3; press++)
                game.Click("Có");
        }
    }
}
