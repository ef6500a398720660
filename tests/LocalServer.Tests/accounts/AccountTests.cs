/*
 * Exercises accounts over the server's HTTP routes and its socket: registration, login and
 * eviction, the level 2 code, mailed codes and passwords, a change of address, deletion, the
 * portal link and what is stored on disk. Clients come from the inherited helpers, either as
 * strangers, signed up or already joined, and each step states whether the server must accept or
 * refuse it. Codes are read back from the outbox folder through Mailed, so a request that sends a
 * letter has to come before the call that reads it. Lapses of time are made by advancing the
 * inherited clock.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace DongHanh.LocalServer.Tests;

public sealed class AccountTests : ServerTest
{
    const string SendCode = "POST Users/SendOTP?Username=an&email=an@lang.vn";

    [Fact]
    public async Task A_new_account_gets_one_character_with_a_pet()
    {
        var an = Stranger();
        await an.Ok($"POST Users/create?Username=an&Email=an@lang.vn&Password={Password}");
        await an.LogIn("an", Password);
        Assert.Equal("", await an.Ok("POST Player/getplayer"));

        await an.Ok("POST Player?isGioiTinhNam=False");
        // The account already has its character, so a second is refused even with the other sex.
        await an.Refused("POST Player?isGioiTinhNam=True");

        var player = await an.Json("POST Player/getplayer");
        Assert.Equal(("an", "001"), ($"{player["Name"]}", $"{player["ThoiTrangWeaerds"]![0]!["IconID"]}"));
        Assert.Equal(2, (await an.Json($"GET Skills?IDPokemon={player["IDPokemon"]}")).AsArray().Count);
    }

    /// <summary>
    /// Each row breaks one rule and keeps the others: a name that differs from the existing one
    /// only in case, a name with markup, an address without an @, and a password without digits.
    /// </summary>
    [Theory]
    [InlineData("AN", "b@lang.vn", Password)]
    [InlineData("<b>binh", "b@lang.vn", Password)]
    [InlineData("binh", "nobody", Password)]
    [InlineData("binh", "b@lang.vn", "onlyletters")]
    public async Task Registration_refuses(string name, string email, string password)
    {
        await SignUp();
        await Stranger().Refused($"POST Users/create?Username={name}&Email={email}&Password={password}");
    }

    [Fact]
    public async Task A_second_login_evicts_the_first_and_spends_the_refresh_token()
    {
        var (first, binh) = (await Join(), await Join("binh"));
        await first.Settle();
        // A wrong password must be refused without ending the first session, which is still there
        // to receive the notice after the good login.
        await first.Refused("POST Users/login", new { UserName = "an", PassWord = "wrong1234" });

        var second = Stranger();
        await second.LogIn("an", refreshToken: first.RefreshToken);

        // The notice must reach the first client before the packet that follows it, so the order
        // of these two reads matters.
        Assert.Contains("THONG_BAO_LOGIN", await first.ReadPacket());
        Assert.Equal("41", await first.ReadPacket());
        await binh.Settle();
        binh.One("PLAYER_DISCONNECT");
        await first.Refused("POST Player/getplayer");
        await second.Ok("POST Player/getplayer");
        // The second login has used this token up, so not even the client it was issued to can log
        // in with it again.
        await first.Refused("POST Users/login", new { UserName = "an", first.RefreshToken });
        Assert.StartsWith("44", await first.Connect());
    }

    [Fact]
    public async Task The_level_2_code_is_set_changed_and_removed_by_mail()
    {
        var an = await SignUp();
        await an.Ok("POST MaRuongs/TaoMaRuong?maruonghas=1234");
        await an.Refused("POST MaRuongs/TaoMaRuong?maruonghas=9999");
        // A change needs the exact current code; an underscore must not pass as a pattern that
        // matches it.
        await an.Refused("POST MaRuongs/DoiMaRuong?maruonghas=_&maruongmoi=5678");
        await an.Ok("POST MaRuongs/DoiMaRuong?maruonghas=1234&maruongmoi=5678");
        await an.Refused("POST MaRuongs/checkmaruong?maruonghas=1234");
        await an.Ok("POST MaRuongs/checkmaruong?maruonghas=5678");

        // A code goes only to the address the account is registered with.
        await an.Refused("POST Users/SendOTP?Username=an&email=thief@lang.vn");
        await an.Ok(SendCode);
        // One wrong guess leaves the mailed code usable, as the next line shows.
        await an.Refused("DELETE MaRuongs?otp=x");
        await an.Ok($"DELETE MaRuongs?otp={Mailed()}");
        Assert.False((bool)(await an.Json("POST Player/getplayer"))["IsHasMaRuong"]!);
    }

    /// <summary>
    /// Either cause is enough alone: five wrong guesses with no time passed, or eleven minutes with
    /// no wrong guess. The correct code is then refused.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 11)]
    public async Task A_mailed_code_lapses(int wrongGuesses, int minutes)
    {
        var an = await SignUp();
        await an.Ok("POST MaRuongs/TaoMaRuong?maruonghas=1234");
        await an.Ok(SendCode);
        for (var guess = 0; guess < wrongGuesses; guess++)
            await an.Refused("DELETE MaRuongs?otp=x");
        Clock.Advance(TimeSpan.FromMinutes(minutes));

        await an.Refused($"DELETE MaRuongs?otp={Mailed()}");
    }

    [Fact]
    public async Task A_mailed_password_replaces_the_old_one_only_when_used()
    {
        const string Recover = "POST Users/QuenMatKhau?Username=an&Email=an@lang.vn";
        var an = await SignUp();
        await an.Ok(Recover);
        // Asking for a new password must not lock out the owner, so the old one still works while
        // the mailed one is unused.
        await an.LogIn("an", Password);

        Clock.Advance(TimeSpan.FromMinutes(1));
        await an.Ok(Recover);
        await an.LogIn("an", Mailed());
        // Logging in with the mailed password has made it the current one, so the old password no
        // longer authorises a change.
        await an.Refused($"POST Users/ChangePassword?matkhaucuhas={Password}&matkhaumoihas=moi123456");
        Assert.Equal("OK", await an.Ok($"POST Users/ChangePassword?matkhaucuhas={Mailed()}&matkhaumoihas=moi123456"));
        await an.LogIn("an", "moi123456");
    }

    [Fact]
    public async Task A_change_of_address_freezes_the_account_until_both_codes_are_in()
    {
        // An ordinary request that serves as a probe: it is refused while the change of address is
        // pending and accepted once that is confirmed.
        const string Guarded = $"POST Users/ChangePassword?matkhaucuhas={Password}&matkhaumoihas=moi123456";
        var an = await SignUp();
        await an.Ok("POST users/otp-doigmail?oldemail=an@lang.vn&newemail=moi@lang.vn");
        await an.Refused(Guarded);

        // The code sent to the old address is right but the second is missing, and one alone must
        // not do. The next line adds the code mailed to the new address.
        await an.Refused("POST users/xacnhandoigmail", Confirmation(""));
        await an.Ok("POST users/xacnhandoigmail", Confirmation(Mailed("moi")));

        await an.Ok(Guarded);
        // SendCode still names the old address, which no longer belongs to the account.
        await an.Refused(SendCode);

        object Confirmation(string otp2) =>
            new
            {
                emailhientai = "an@lang.vn",
                emailmoi = "moi@lang.vn",
                otp = Mailed(),
                otp2,
            };
    }

    [Fact]
    public async Task A_deleted_account_leaves_nothing_but_its_name()
    {
        var an = await Join();
        await an.Ok(SendCode);
        // The request comes from a client that is not logged in; name, address and mailed code are
        // what authorise it.
        await Stranger().Ok($"POST Users/XacThucXoaTaiKhoan?Username=an&Email=an@lang.vn&otp={Mailed()}");
        // Restarting makes the server read its data again, so the checks below show that the
        // deletion was stored and not just made in memory.
        await Restart();

        Assert.Empty(Server.Run(world => world.Characters.All));
        Assert.Empty(Server.Run(world => world.Table<Pet>().All));
        await Stranger().Refused($"POST Users/create?Username=an&Email=an@lang.vn&Password={Password}");
    }

    [Fact]
    public async Task The_portal_link_works_once()
    {
        var an = await SignUp();
        var link = $"GET /?token={await an.Ok("GET Users/render-token-login-web")}";

        Assert.Contains("Xin chào, an", await an.Ok(link));
        // The second visit is still answered with success, but without the greeting, since the
        // token is spent.
        Assert.DoesNotContain("Xin chào", await an.Ok(link));
    }

    [Fact]
    public async Task No_secret_is_stored_in_the_clear()
    {
        var an = await SignUp();
        await an.Ok("POST MaRuongs/TaoMaRuong?maruonghas=ma-bi-mat");
        // The server is shut down first so that the file is complete and free to read.
        // InitializeAsync then starts it again, leaving the test with a running server.
        await Server.DisposeAsync();
        var stored = Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(DataFolder, "world.db")));
        await InitializeAsync();

        // Finding the address shows that stored text is readable in these bytes; without that, the
        // absence of the secrets would prove nothing.
        Assert.Contains("an@lang.vn", stored);
        Assert.All([Password, "ma-bi-mat", an.Token, an.RefreshToken], secret => Assert.DoesNotContain(secret, stored));
    }

    /// <summary>
    /// Returns the code or password from the last letter to the given recipient, taking the files
    /// in order of name. The @ in the prefix keeps "an" from matching a longer name such as "anh".
    /// Last throws if there is no such letter, while a letter without the expected phrase yields an
    /// empty string.
    /// </summary>
    string Mailed(string to = "an")
    {
        var letter = Directory
            .GetFiles(Path.Combine(DataFolder, "outbox"))
            .Order()
            .Select(File.ReadAllText)
            .Last(text => text.StartsWith($"To: {to}@"));
        return Regex.Match(letter, @"của bạn: (\w+)").Groups[1].Value;
    }
}
