namespace DongHanh.Client.Tests;

public sealed class LookUpTests
{
    readonly ScriptedWire wire = new();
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
            (() => PlayerManager.GetLucChien(1), "GET Pokemons/lucchien?IDPokemon=1", true),
        ];

        foreach (var (ask, request, isAuthorized) in lookUps)
        {
            wire.Hold(request.Split('?')[0]);
            ask();
            Assert.Equal((request, isAuthorized), ($"{wire.Requests[^1]}", wire.Requests[^1].Token is not null));
        }
    }

    [Fact]
    public void A_price_is_asked_for_until_it_is_known_and_then_outlives_a_log_out()
    {
        using var running = StartSession();
        wire.Reply("GET ChiPhiChucNangs", "Bận", 503);
        Assert.Throws<RequestFailure>(() => Finish(ScriptsTongs.GetChiPhiChucNang("CHAT_ALL")));
        Assert.Equal("Bận", game.Notice);

        wire.Reply("GET ChiPhiChucNangs", """{"Item1":5,"Item2":1}""");
        var (first, second) = (ScriptsTongs.GetChiPhiChucNang("CHAT_ALL"), ScriptsTongs.GetChiPhiChucNang("CHAT_ALL"));
        Assert.Equal(((5, MoneyType.GOLD), (5, MoneyType.GOLD)), (Finish(first), Finish(second)));

        game.Stage.ReloadScene();
        game.Step();
        Assert.Equal((5, MoneyType.GOLD), Finish(ScriptsTongs.GetChiPhiChucNang("CHAT_ALL")));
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

        Assert.Equal(0, Finish(ScriptsTongs.GetSoLuongItem(1)));
        Assert.Throws<RequestFailure>(() => Finish(ScriptsTongs.GetVip("p")));
        Assert.Equal((null, "Không có"), (Finish(ScriptsTongs.GetDetail(1)), game.Notice));
        Assert.Equal(
            (false, "Không kết nối được máy chủ.<br>Vui lòng kiểm tra mạng và thử lại."),
            Finish(ScriptsTongs.SendOTP("a@b.vn"))
        );
    }

    [Fact]
    public void The_player_record_keeps_every_digit_and_belongs_to_one_session()
    {
        using var running = StartSession();
        wire.Reply(
            "POST Player/getplayer",
            """{"Coin":12345678901234567,"NangLuong":3,"ThoiTrangWeaerds":[{"IconID":"000","Type":200}]}"""
        );
        var player = Finish(PlayerManager.GetInfoPlayer("p"))!;
        PlayerManager.SetTienBuy(MoneyType.COIN, -7);
        PlayerManager.SetTienBuy(MoneyType.NANG_LUONG, 5);
        Assert.Equal(("p", 12345678901234560m, 3), (player.IDPlayer, player.Coin, player.NangLuong));
        Assert.Equal("000", Assert.Single(player.ThoiTrangWeaerds).IconID);

        _ = new PlayerManager("session", "token", "binh", "");
        wire.Reply("POST Player/getplayer", "");
        Assert.Equal((null, false), (Finish(PlayerManager.GetInfoPlayer("q")), PlayerManager.HasPlayer));
    }

    // Not in the constructor: the test runner sets a context of its own afterwards, and the awaits would resume there.
    TestGame StartSession()
    {
        game = new(wire);
        _ = new PlayerManager("session", "token", "an", "");
        return game;
    }

    T Finish<T>(Task<T> task)
    {
        game.PlayUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}
