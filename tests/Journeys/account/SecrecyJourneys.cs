/*
 * Looks for secrets in what a session leaves behind. One player signs up, sets a chest code, has
 * the password saved, logs in again and buys with the code, while the test gathers the password,
 * the code and the session's tokens. Then the files of the machine and of the server, together
 * with both logs, are searched for each of them. Settings have to be flushed before the search, or
 * it would miss what is still in memory.
 */
using System.Text;
using Microsoft.Extensions.Logging.Abstractions;

namespace DongHanh.Journeys;

public sealed class SecrecyJourneys
{
    // Long enough never to turn up in a file by chance.
    const string Code = "73914682";

    [Fact]
    public void No_log_and_no_file_holds_a_secret_of_a_remembered_player()
    {
        using var wire = new LiveWire();
        var machine = new TestMachine();
        // Writes to a real file, so that there is something to search. Being declared before the
        // game, it is disposed after it.
        using var settings = new FileSettingsStore(Path.Join(machine.Data.Root, "settings.json"), NullLogger.Instance);
        machine.Settings = settings;
        using var game = new TestGame(wire, machine);
        HashSet<string> secrets = [Bot.Password, Code];

        game.SignUp();
        // Taken here and again after the later logins, because a login can bring new tokens and
        // the earlier ones must not be lying about either.
        NoteSession();
        SetCode(game);
        SavePassword(game);
        LogInAsRemembered(game);
        NoteSession();
        BuyWithCode(game);

        // Adds the tokens that requests really carried. Blank ones are dropped, since a blank text
        // is contained in any other and would fail the search.
        secrets.UnionWith(wire.Requests.Select(request => request.Token ?? "").Where(token => token.Length > 0));
        machine.Settings.Commit();
        settings.Flush();
        var places = FilesBelow(machine.Data.Root)
            .Concat(FilesBelow(wire.Options.DataFolder))
            .Append((Name: "the game's log", Text: string.Join('\n', game.Log.Lines)))
            .Append((Name: "the server's log", Text: string.Join('\n', wire.Log.Lines)))
            .ToList();
        // The name is no secret: finding it in both folders shows that the search sees what was stored.
        foreach (var folder in new[] { machine.Data.Root, wire.Options.DataFolder })
            Assert.Contains(FilesBelow(folder), file => file.Text.Contains(TestGame.UserName));
        // Each secret is also sought in its escaped form, as it would stand in a URL: a+b becomes
        // a%2Bb. The selected texts name the secret and the place, so a failure tells where to
        // look.
        Assert.Empty(
            from place in places
            from secret in secrets
            where place.Text.Contains(secret) || place.Text.Contains(Uri.EscapeDataString(secret))
            select $"{secret} in {place.Name}"
        );

        void NoteSession() =>
            secrets.UnionWith([PlayerManager.Token, PlayerManager.KeySesion, PlayerManager.RefreshToKen]);
    }

    static void SetCode(TestGame game)
    {
        game.Visit<NPCThoKhoa>();
        game.Click("Đặt mã rương");
        game.Answer(Code, "Next");
        game.Answer(Code, "OK");
        game.Click("Có");
        game.See("Tạo mã rương thành công.");
    }

    static void SavePassword(TestGame game)
    {
        game.Click("Menu");
        game.Click("Cài đặt");
        game.Click("Tài khoản");
        game.Click("Lưu mật khẩu");
        game.Click("Có");
        game.Click("close");
    }

    /// <summary>The password is saved the next time that it is typed, and the login after that needs no typing.</summary>
    static void LogInAsRemembered(TestGame game)
    {
        GameManager.instance.Logout();
        game.LogIn();
        game.Arrive();
        GameManager.instance.Logout();
        game.Click("Đăng nhập");
        game.Arrive();
    }

    /// <summary>
    /// The first attempt stops at the request for the code. Once it is accepted, the item is chosen
    /// again and the purchase goes through without another prompt.
    /// </summary>
    static void BuyWithCode(TestGame game)
    {
        game.Visit<NPCShopVatPham>();
        game.Click("Mua hàng");
        game.Click("Bình máu nhỏx10");
        game.Click("Mua ngay");
        game.Answer(Code, "OK");
        game.Click("Bình máu nhỏx10");
        game.Click("Mua ngay");
        game.See("Đã mua 10 Bình máu nhỏ.");
    }

    static IEnumerable<(string Name, string Text)> FilesBelow(string folder)
    {
        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            // The server still has its database open.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // Latin1 turns each byte into one character, so binary files such as the database can
            // be searched as text without decoding errors.
            using var reader = new StreamReader(file, Encoding.Latin1);
            yield return (path, reader.ReadToEnd());
        }
    }
}
