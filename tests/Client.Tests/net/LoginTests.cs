/*
 * Follows the way into the game: login, remembered accounts, age question, retries, version offer,
 * server status, lost network and registration. The constructor scripts a login that works, and a
 * test then replaces just the replies it wants to go wrong. Settings live on the machine and
 * requests are recorded on the wire, so a test can dispose one game and start another on the same
 * pair to see what is remembered. Results are read from notices, fields, stored settings and
 * recorded requests.
 */
namespace DongHanh.Client.Tests;

public sealed class LoginTests
{
    const string Login = "POST Users/login";

    readonly ScriptedWire wire = new();
    readonly TestMachine machine = new();

    public LoginTests() => wire.ScriptLogin();

    /// <summary>
    /// Looks up the newest request on each read, so it throws if no login has been sent yet.
    /// </summary>
    JsonData LastLogin => wire.RequestsTo(Login)[^1].Body;

    [Fact]
    public void A_remembered_login_sends_the_refresh_token_in_place_of_a_password()
    {
        // This game has to be disposed before the next starts; what survives is held by the shared
        // machine and wire.
        using (var first = new TestGame(wire, machine))
        {
            first.LogIn(" MinhKhoi ", "secret 1");
            first.Arrive();
        }
        // The name is sent trimmed and in small letters, while the password keeps its inner space
        // and capital-free text exactly as typed.
        Assert.Equal(
            """{"UserName":"minhkhoi","PassWord":"secret 1","Version":"1.0.0","RefreshToken":""}""",
            wire.RequestsTo(Login)[0].Raw.Body
        );
        Assert.Equal("session", wire.Connections[0]["session"]);

        using var game = new TestGame(wire, machine);
        // The field holds twenty stars in place of the password, and the request below must send
        // an empty password with the refresh token, not those stars.
        Assert.Equal(new string('*', 20), game.Field("Mật khẩu").Text);
        game.Click("Đăng nhập");
        game.Click("Xác nhận");

        Assert.Equal(
            ("minhkhoi", "", "refresh"),
            (LastLogin.Text("UserName"), LastLogin.Text("PassWord"), LastLogin.Text("RefreshToken"))
        );
    }

    [Fact]
    public void The_age_is_asked_once_for_each_whole_name()
    {
        // The setting joins names with bars. "an" is also the tail of "tuan", so a plain search
        // for the text would wrongly skip the question for "an".
        machine.Settings.SetString("XAC_NHAN_TREN_13TUOI", "|tuan");
        wire.Reply(Login, "Sai mật khẩu", 400);
        using var game = new TestGame(wire, machine);

        game.LogIn("tuan");
        game.Type("Tài khoản", "an");
        game.Type("Mật khẩu", Bot.Password);
        game.Click("Đăng nhập");
        game.See("Để đăng nhập vào trò chơi bạn phải xác nhận đã đủ 13+ tuổi");
        game.Picture("UIXacNhanYesNo-age");
        game.Click("Xác nhận");
        // The second login as "an" must go through without the question. With the one for "tuan"
        // and the one after the confirmation, that makes three requests.
        game.LogIn("an");

        Assert.Equal("|tuan|an", machine.Settings.GetString("XAC_NHAN_TREN_13TUOI"));
        Assert.Equal(3, wire.RequestsTo(Login).Count);
    }

    [Fact]
    public void A_refused_login_forgets_the_password_unless_it_is_retyped_meanwhile()
    {
        wire.Reply(Login, "Sai mật khẩu", 400);
        using var game = new TestGame(wire, machine);
        game.LogIn();
        Assert.Equal("Sai mật khẩu", game.Notice);
        game.Play(13);
        Assert.Equal("Vui lòng nhập lại mật khẩu.", game.Notice);

        // The second refusal is followed by a new password within the wait. Playing 15 seconds
        // outlasts the 13 that brought the reset above, so the retyped text is shown to survive
        // it.
        game.LogIn();
        game.Type("Mật khẩu", "retyped1");
        game.Play(15);
        game.Click("Đăng nhập");

        Assert.Equal(3, wire.RequestsTo(Login).Count);
        Assert.Equal("retyped1", LastLogin.Text("PassWord"));
    }

    [Fact]
    public void A_player_record_that_takes_too_long_is_tried_again_thirteen_seconds_later()
    {
        // The login itself is answered but the player record stays pending, which is what runs
        // into the time limit.
        wire.Hold("POST Player/getplayer");
        using var game = new TestGame(wire, machine);
        game.LogIn();
        game.Play(3);
        Assert.True(game.CanClick("Đăng nhập"));

        wire.Reply("POST Player/getplayer", ScriptedLogin.Player());
        // By now 15.5 seconds have been played since the login. There must still be just one login
        // request, and only then does Arrive let the retry bring the player in.
        game.Play(12.5f);
        Assert.Single(wire.RequestsTo(Login));
        game.Arrive();
    }

    [Theory]
    [InlineData("GET Pokemons", "Đăng nhập", "Hỏng")]
    [InlineData("POST Player", "Vào làng", "Không thể tạo nhân vật")]
    public void A_failure_on_the_way_in_leaves_a_screen_to_go_on_from(string route, string button, string notice)
    {
        // An empty record means that there is no character yet, which leads to the creation screen
        // and its "POST Player". The other row needs a finished player, so that the way in gets as
        // far as "GET Pokemons".
        wire.Reply("POST Player/getplayer", route == "POST Player" ? "" : ScriptedLogin.Player(pet: 7));
        wire.Reply(route, "Hỏng", 500);
        using var game = new TestGame(wire, machine);

        game.LogIn();
        game.Click(button);

        Assert.Equal(notice, game.Notice);
        Assert.True(game.CanClick(button));
    }

    [Fact]
    public void Logging_in_under_another_name_leaves_that_accounts_settings_its_own()
    {
        // The last user is "an", with a remembered password, and both accounts have settings of
        // their own. Logging in as "minhkhoi" must load 22, not 11, and must not store a password
        // for an account that never asked for it.
        machine.Settings.SetString("username", "an");
        machine.Settings.SetString("an", """{"IsSaveMatKhau":true,"TimeTreoAuto":11}""");
        machine.Settings.SetString("minhkhoi", """{"TimeTreoAuto":22}""");

        using var game = TestGame.Playing(wire, machine);

        Assert.Equal(22, SaveLocalSettingManager.saveSettingGame.TimeTreoAuto);
        Assert.Equal("", SaveLocalSetting.GetData("minhkhoi").Passworld);
    }

    [Fact]
    public void A_new_version_is_offered_until_the_player_mutes_it_for_the_day()
    {
        // The login reply carries the newer version, and it stays scripted for both games. The
        // second must therefore keep quiet because of the stored mute, not for want of an offer.
        wire.Reply(Login, ScriptedLogin.Reply(version: "2.0.0+9"));
        using (var first = TestGame.Playing(wire, machine))
        {
            first.Picture("UINewVersion");
            first.Click("Tải ngay");
            first.Click("Hôm nay không nhắc lại");
            first.Click("close");
        }

        using var game = TestGame.Playing(wire, machine);
        Assert.False(game.IsOpen<UINewVersion>());
        Assert.Equal([wire.BaseUrl.ToString()], machine.OpenedUrls);
    }

    /// <summary>
    /// The first row answers both requests, which shows that maintenance in the status file wins
    /// over a game server that responds.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Máy chủ đang bảo trì", "Quay lại")]
    [InlineData(false, true, "Máy chủ đang hoạt động bình thường.", "Đăng nhập")]
    [InlineData(false, false, "Không thể kết nối máy chủ", "Đăng nhập")]
    public void The_status_file_hides_the_login_screen_only_for_maintenance_and_the_game_server_is_asked_otherwise(
        bool IsServerBaoTri,
        bool gameServerAnswers,
        string shown,
        string button
    )
    {
        // The parameter's name becomes the JSON key of the anonymous object, so renaming the
        // parameter would change the reply.
        wire.Reply("GET IPPlayer.json", new { IsServerBaoTri });
        if (gameServerAnswers)
            wire.Reply("GET Options/gamesetting", new { });
        else
            wire.Fail("GET Options/gamesetting");
        using var game = new TestGame(wire, machine);

        game.Click("settings");
        game.Click("Không vào được?");

        game.See(shown);
        Assert.True(game.CanClick(button));
        Assert.Equal(!IsServerBaoTri, game.IsOpen<UILogin>());
    }

    [Fact]
    public void Losing_the_network_counts_down_to_a_fresh_login_screen()
    {
        using var game = TestGame.Playing(wire, machine);
        machine.IsReachable = false;
        game.See("Tự động thoát sau: 29s");
        game.Picture("UIMatKetNoi");
        // The network is back before the countdown ends, yet the countdown still runs out and
        // leads to the login screen. The 31 seconds allowed cover the 29 that are left.
        machine.IsReachable = true;

        game.PlayUntil(game.IsOpen<UILogin>, 31);

        Assert.Equal(TestGame.UserName, game.Field("Tài khoản").Text);
    }

    /// <summary>
    /// The rows follow the order of the checks: name, password, repeat, password rule, email. The
    /// third differs by a trailing space alone, so the passwords are compared untrimmed. The fourth
    /// lacks a digit, and the fifth has eight characters with a digit but a letter outside ASCII.
    /// </summary>
    [Theory]
    [InlineData(" ", "abcdefg1", "abcdefg1", "a@b", "Không thể để trống tên tài khoản.")]
    [InlineData("an", " ", " ", "a@b", "Không thể để trống mật khẩu.")]
    [InlineData("an", "abcdefg1", "abcdefg1 ", "a@b", "Mật khẩu không khớp.")]
    [InlineData("an", "abcdefgh", "abcdefgh", "a@b", UIDangKy.PasswordRule)]
    [InlineData("an", "ế1234567", "ế1234567", "a@b", UIDangKy.PasswordRule)]
    [InlineData("an", "abcdefg1", "abcdefg1", "", "Không thể để trống email.")]
    public void Registration_names_the_first_mistake(
        string name,
        string password,
        string repeat,
        string email,
        string notice
    )
    {
        using var game = new TestGame(wire, machine);
        game.Click("Đăng ký");
        game.Type("Tài khoản", name);
        game.Type("Mật khẩu", password);
        game.Type("Nhập lại mật khẩu", repeat);
        game.Type("Email", email);
        game.Click("Tạo tài khoản");
        // Without the agreement the button does nothing, not even a notice. The same click after
        // agreeing reports the mistake, and still no request is sent.
        Assert.Equal("", game.Notice);

        game.Click("Tôi đồng ý");
        game.Click("Tạo tài khoản");

        Assert.Equal(notice, game.Notice);
        Assert.Empty(wire.Requests);
    }
}
