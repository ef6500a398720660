/*
 * Checks the look-ups that other screens await: the request each sends, and what it returns or
 * throws for good, empty and refused replies. A test calls StartSession first, scripts the wire,
 * and passes the look-up's task to Finish, which plays the game until the task ends. Failures
 * differ by look-up: some throw RequestFailure, some show a notice and return null, and SendOTP
 * returns its error text. Prices are kept across a reload, while the player record belongs to its
 * session.
 */
namespace DongHanh.Client.Tests;

public sealed class LookUpTests
{
    readonly ScriptedWire wire = new();
    /// <summary>
    /// Null until StartSession runs, so Finish can't be used before it.
    /// </summary>
    TestGame game = null!;

    [Fact]
    public void Each_look_up_asks_as_the_server_expects()
    {
        using var running = StartSession();
        (Func<Task> Ask, string Request, bool IsAuthorized)[] lookUps =
        [
            (() => ScriptsTongs.GetChiPhiChucNang("A"), "GET ChiPhiChucNangs?key=A", false),
            (() => ScriptsTongs.GetKeyIDItemBasicChucNang("A"), "GET Options?keyID=A", false),
            (() => ScriptsTongs.GetGameSetting("A "), "GET Options/gamesetting?keyID=A ", false),
            (() => ScriptsTongs.GetInfoItem(1), "GET ShopItem/GetInfoItem?IDItemBase=1", false),
            (
                () => ScriptsTongs.GetNguyenLieuCuongHoa(1, TYPE_NGUYENLIEU_CUONGHOA.DOI_DA),
                "GET NguyenLieuCuongHoa?Lv=1&type=DOI_DA",
                true
            ),
            (() => ScriptsTongs.GetSoLuongItem(1), "GET Inventory/getsoluong?IDItembase=1", true),
            (() => ScriptsTongs.GetVip("p"), "GET Vips/GetVipIndex?IDPlayer=p", false),
            (() => ScriptsTongs.GetTiLieuCuongHoaDa(1, true), "GET DaCuongHoas/?IDItembase=1&IsGhepDa=True", false),
            (() => ScriptsTongs.GetDetail(1), "GET ShopItem/GetDetail?IDItemBase=1", false),
            (() => ScriptsTongs.SendOTP("a@b.vn"), "POST Users/SendOTP?Username=an&email=a@b.vn", true),
            (() => ScriptsTongs.GetInventoryByID(1), "GET Inventory/GetByID?IDItemBase=1", true),
            (() => ScriptsTongs.GetLvPlayer("p"), "GET Player/Lv?IDPlayer=p", false),
            (
                () => ScriptsTongs.GetInfoBangXepHang("TRUNG_THU"),
                "GET EventInfos/GetInfoEventByIDKey?keyIDEvent=TRUNG_THU",
                false
            ),
            (() => ScriptsTongs.GetQuas(3), "GET EventInfos?IDEvent=3", false),
            (() => ScriptsTongs.GetBoSuuTap("p"), "GET BoSuuTaps/getinfo?IDPlayer=p", true),
            (() => PlayerManager.GetLucChien(1), "GET Pokemons/lucchien?IDPokemon=1", true),
        ];

        foreach (var (ask, request, isAuthorized) in lookUps)
        {
            // The route is held without its query and never released, so a look-up's handling of
            // the reply plays no part here.
            wire.Hold(request.Split('?')[0]);
            ask();
            // Read with no step in between, so a look-up must send its request before it first
            // yields. The text compared is the readable form, where the space of "A " and the @
            // stay unescaped; the user name "an" comes from the session.
            Assert.Equal((request, isAuthorized), ($"{wire.Requests[^1]}", wire.Requests[^1].Token is not null));
        }
    }

    [Fact]
    public void A_price_is_asked_for_until_it_is_known_and_then_outlives_a_log_out()
    {
        using var running = StartSession();
        wire.Reply("GET ChiPhiChucNangs", "Bận", 503);
        // A refusal must not be remembered as the price, or the next call would have nothing to
        // ask.
        Assert.Throws<RequestFailure>(() => Finish(ScriptsTongs.GetChiPhiChucNang("CHAT_ALL")));
        Assert.Equal("Bận", game.Notice);

        wire.Reply("GET ChiPhiChucNangs", """{"Item1":5,"Item2":1}""");
        // Both calls start before either reply is in, so the price is still unknown to the second
        // and it sends a request of its own.
        var (first, second) = (ScriptsTongs.GetChiPhiChucNang("CHAT_ALL"), ScriptsTongs.GetChiPhiChucNang("CHAT_ALL"));
        Assert.Equal(((5, MoneyType.GOLD), (5, MoneyType.GOLD)), (Finish(first), Finish(second)));

        game.Stage.ReloadScene();
        game.Step();
        Assert.Equal((5, MoneyType.GOLD), Finish(ScriptsTongs.GetChiPhiChucNang("CHAT_ALL")));
        // One refused request and two overlapping ones make three; the call after the reload adds
        // none.
        Assert.Equal(3, wire.RequestsTo("GET ChiPhiChucNangs").Count);
    }

    [Fact]
    public void Odd_replies_give_a_neutral_answer_or_fail()
    {
        using var running = StartSession();
        wire.Reply("GET Inventory/getsoluong", "");
        wire.Reply("GET Vips/GetVipIndex", "");
        wire.Reply("GET ShopItem/GetDetail", "Không có", 404);
        wire.Fail("POST Users/SendOTP");

        // An empty body means none for a count, but for a VIP level it is a failure.
        Assert.Equal(0, Finish(ScriptsTongs.GetSoLuongItem(1)));
        Assert.Throws<RequestFailure>(() => Finish(ScriptsTongs.GetVip("p")));
        // A refused detail is told to the player and comes back as null, so its caller has nothing
        // to catch.
        Assert.Equal((null, "Không có"), (Finish(ScriptsTongs.GetDetail(1)), game.Notice));
        // SendOTP puts the failure into its result: false, with the text to show.
        Assert.Equal(
            (false, "Không kết nối được máy chủ.<br>Vui lòng kiểm tra mạng và thử lại."),
            Finish(ScriptsTongs.SendOTP("a@b.vn"))
        );
    }

    [Fact]
    public void A_stack_or_a_list_of_prizes_is_awaited_under_the_notice_and_a_failure_is_shown()
    {
        using var running = StartSession();
        var stack = wire.Hold("GET Inventory/GetByID");
        var asked = ScriptsTongs.GetInventoryByID(7);
        game.Step();
        // The waiting notice stands while the reply is held and must be gone once the stack is
        // returned.
        Assert.Equal("Xin chờ", game.Notice);
        stack.Release("""{"ID":7,"IDItembase":7,"Quantity":3,"Type":3}""");
        Assert.Equal((3, ""), (Finish(asked)!.Quantity, game.Notice));

        wire.Reply("GET Inventory/GetByID", "");
        // An empty body is a stack that the player doesn't own, which gives null and not a
        // failure.
        Assert.Null(Finish(ScriptsTongs.GetInventoryByID(7)));

        wire.Reply(
            "GET EventInfos",
            """[{"ID":31,"DiemToiThieu":300,"IndexTop":"Top 1","DSQuas":[{"Name":"Rương vàng","SoLuong":3,"Type":15}]}]"""
        );
        var tier = Assert.Single(Finish(ScriptsTongs.GetQuas(3)));
        // A prize writes itself as its quantity and name, here 3 and "Rương vàng".
        Assert.Equal(("Top 1", "+3 Rương vàng", ""), (tier.IndexTop, $"{Assert.Single(tier.DSQuas)}", game.Notice));

        foreach (var route in (string[])["GET Inventory/GetByID", "GET EventInfos"])
            wire.Reply(route, "Hết giờ", 408);
        Assert.Throws<RequestFailure>(() => Finish(ScriptsTongs.GetInventoryByID(7)));
        Assert.Equal("Hết giờ", game.Notice);
        // Both refusals carry the same text, so the second check of the notice says something new
        // only if the first notice has gone by then.
        game.Play(4);
        Assert.Throws<RequestFailure>(() => Finish(ScriptsTongs.GetQuas(3)));
        Assert.Equal("Hết giờ", game.Notice);
    }

    [Fact]
    public void A_level_a_board_and_a_book_are_read_as_the_server_spells_them()
    {
        using var running = StartSession();
        wire.Reply("GET Player/Lv", """{"Item1":12,"Item2":0.25}""");
        wire.Reply("GET EventInfos/GetInfoEventByIDKey", """{"ID":3,"NameTitle":"Rước Đèn","IsHasPhanThuong":true}""");
        wire.Reply(
            "GET BoSuuTaps/getinfo",
            """{"Damage":1500,"Armor":3,"HP":0,"MP":7,"DSBoSuuDaMoKhoa":[{"IDBST":4,"SoLanMoKhoa":2}]}"""
        );

        Assert.Equal((12, 0.25f), Finish(ScriptsTongs.GetLvPlayer("p")));
        // A null board falls to the default tuple, (0, null, false), which can't equal the
        // expected one, so a missing board fails the test without a null reference.
        Assert.Equal(
            (3, "Rước Đèn", true),
            Finish(ScriptsTongs.GetInfoBangXepHang("TRUNG_THU")) is { } board
                ? (board.ID, board.NameTitle, board.IsHasPhanThuong)
                : default
        );
        var book = Finish(ScriptsTongs.GetBoSuuTap("p"));
        Assert.Equal((4, 2), (book.DSBoSuuDaMoKhoa[0].IDBST, book.DSBoSuuDaMoKhoa[0].SoLanMoKhoa));
        // Thousands are grouped with a dot, 1500 as +1.500, and a bonus of 0 is still written as
        // +0.
        Assert.Equal(
            "<size=28><b>Tổng chỉ số: </b></size><br>+1.500<sprite name=damage>   +3<sprite name=armor>   "
                + "+0<sprite name=hp>   +7<sprite name=mp>",
            $"{book}"
        );
    }

    [Fact]
    public void A_level_or_a_book_that_fails_fails_its_caller_and_a_board_that_fails_is_shown_and_none()
    {
        using var running = StartSession();
        wire.Fail("GET Player/Lv");
        wire.Reply("GET BoSuuTaps/getinfo", "Không tìm thấy người chơi.", 404);
        wire.Reply("GET EventInfos/GetInfoEventByIDKey", "Sự kiện này không mở.", 404);

        Assert.Throws<RequestFailure>(() => Finish(ScriptsTongs.GetLvPlayer("p")));
        Assert.Throws<RequestFailure>(() => Finish(ScriptsTongs.GetBoSuuTap("nobody")));
        // Unlike the level and the book, a refused board doesn't throw: the caller gets null and
        // the server's text is shown.
        Assert.Equal((null, "Sự kiện này không mở."), (Finish(ScriptsTongs.GetInfoBangXepHang("KHONG")), game.Notice));
    }

    [Fact]
    public void The_player_record_keeps_every_digit_and_belongs_to_one_session()
    {
        using var running = StartSession();
        // The amount lies above 2^53, about 9.007 × 10^15, beyond which a double can't hold every
        // whole number. Reading it through a double could change its last digits.
        wire.Reply(
            "POST Player/getplayer",
            """{"Coin":12345678901234567,"NangLuong":3,"ThoiTrangWeaerds":[{"IconID":"000","Type":200}]}"""
        );
        var player = Finish(PlayerManager.GetInfoPlayer("p"))!;
        PlayerManager.SetTienBuy(MoneyType.COIN, -7);
        PlayerManager.SetTienBuy(MoneyType.NANG_LUONG, 5);
        // The coin ends in 567 and loses 7, giving 560; energy goes from 3 to 8. The reply has no
        // player ID, so "p" comes from the question asked.
        Assert.Equal(("p", 12345678901234560m, 8), (player.IDPlayer, player.Coin, player.NangLuong));
        Assert.Equal("000", Assert.Single(player.ThoiTrangWeaerds).IconID);

        _ = new PlayerManager("session", "token", "binh", "");
        wire.Reply("POST Player/getplayer", "");
        // A new session with an empty reply must not fall back on the record of the session
        // before.
        Assert.Equal((null, false), (Finish(PlayerManager.GetInfoPlayer("q")), PlayerManager.HasPlayer));
    }

    // Not in the constructor: the test runner sets a context of its own afterwards, and the awaits would resume there.
    TestGame StartSession()
    {
        game = new(wire);
        // Constructing the manager is enough to set the session that the static look-ups use, so
        // the object itself is dropped.
        _ = new PlayerManager("session", "token", "an", "");
        return game;
    }

    /// <summary>
    /// Plays the game instead of blocking on the task, since the awaits resume in the game's
    /// context. GetResult then rethrows the original exception; Result would wrap it in an
    /// AggregateException, and Assert.Throws&lt;RequestFailure&gt; would not match.
    /// </summary>
    T Finish<T>(Task<T> task)
    {
        game.PlayUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}
