/*
 * Drives the stone-combining screen of NPCDoiDaCuongHoa through clicks, against scripted server
 * answers. xUnit builds a new instance for every test, so the replies set in the constructor and
 * the requests recorded by the wire start fresh each time. Visit opens the screen, Pick puts
 * stones in its slots, and Sent then shows which combine requests reached the wire.
 */
using static DongHanh.Client.Tests.SmithyTests;

namespace DongHanh.Client.Tests;

public sealed class StoneTests
{
    readonly ScriptedWire wire = new();

    public StoneTests()
    {
        wire.Reply(
            "GET Inventory",
            new[] { 1, 3 }.Select(UP => Stack(UP, $"DA_CUONG_HOA_{UP}", ITEM_TYPE.DA_CUONGHOA, new { UP }))
        );
        wire.Reply(
            "GET DaCuongHoas/",
            new
            {
                UP1 = 70,
                UP3 = 20,
                IDItembaseNext = 9,
            }
        );
        wire.Reply("GET ShopItem/GetInfoItem", Stack(9, "DA_CUONG_HOA_9", ITEM_TYPE.DA_CUONGHOA));
        // The price is the requested level followed by 000, so Lv=3 costs 3000 and Lv=1 costs
        // 1000. That lets a test tell from the price which stone was asked about.
        wire.Reply(
            "GET NguyenLieuCuongHoa",
            request => new(200, $$"""{"Price":{{request.Query["Lv"]}}000,"TypeMoney":"GOLD"}""")
        );
        wire.Reply("POST DaCuongHoas", "Xong");
    }

    IReadOnlyList<SentRequest> Sent => wire.RequestsTo("POST DaCuongHoas");

    [Fact]
    public void Rate_and_price_follow_the_best_stone_now_in_the_slots()
    {
        using var game = TestGame.Playing(wire);
        var (cutter, gold) = (Visit(game), PlayerManager.player.Gold);
        // The stone is put in and taken out again by clicking its slot, so this combine runs on
        // empty slots. Sent.Single() further down would fail if it had sent a request.
        Pick(game, 3);
        game.Click(cutter.listItemNguyenLieu[0]);
        game.Click("combine");
        Assert.Null(cutter.imgThanhPham.Sprite);

        // The slots end up as 1, 3, 1, 1 and the fifth pick changes nothing. The best stone is 3,
        // so the rate is 4 x 20 = 80%, which lights 8.
        Pick(game, 1, 3, 1, 1, 3);
        Assert.Equal((true, true, 8), (game.Shows("Tỉ lệ thành công: 80%"), game.Shows("3.000"), cutter.imgSlider.Lit));
        // Taking the 3 out leaves three stones of level 1, so the rate becomes 3 x 70 = 210%. The
        // text shows it uncapped, while the lights stop at 10.
        game.Click(cutter.listItemNguyenLieu[1]);
        Assert.Equal((true, 10), (game.Shows("Tỉ lệ thành công: 210%"), cutter.imgSlider.Lit));
        game.Click("x20");
        game.Click("combine");
        game.See("Xong");

        Assert.Equal("POST DaCuongHoas?listnguyenlieu=1,1,1&x20=True", $"{Sent.Single()}");
        Assert.Equal("True", wire.RequestsTo("GET DaCuongHoas/")[0].Query["IsGhepDa"]);
        Assert.All(
            wire.RequestsTo("GET ShopItem/GetInfoItem"),
            request => Assert.Equal("GET ShopItem/GetInfoItem?IDItemBase=9&IsGhepDa=true", $"{request}")
        );
        Assert.Equal(gold - 1000, PlayerManager.player.Gold);
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("closes the picker")]
    [InlineData("walks away")]
    public void What_the_player_closes_during_a_combine_stays_closed(string player)
    {
        using var game = TestGame.Playing(wire);
        var cutter = Visit(game);
        Pick(game, 1);
        game.Click("combine");
        if (player == "closes the picker")
            game.Click("close", PopupManage.Find<UIKhoGanTrangBi>());
        // Standing 6 units away hides the menu panel but leaves the picker open, as the tuple
        // below expects.
        if (player == "walks away")
            game.PlaceAt(cutter.WorldPosition - new Vector2(0, 6));
        game.Play(1);

        Assert.Single(Sent);
        Assert.Equal(
            (player != "closes the picker", player != "walks away"),
            (game.IsOpen<UIKhoGanTrangBi>(), cutter.objMenuPanel.IsShown)
        );
        // A menu that stays is cleared for the next stones; a closed one is cleared when it opens again.
        Assert.Equal(player != "walks away", cutter.imgThanhPham.Sprite is null);
    }

    [Fact]
    public void Automatic_mode_runs_one_cycle_at_a_time_and_ends_without_stones()
    {
        using var game = TestGame.Playing(wire);
        var cutter = Visit(game);
        StartAuto(game);
        game.Play(4.2f);
        Assert.Equal((false, false, 0), (cutter.isAuto, cutter.objAuto.IsOn, Sent.Count));

        Pick(game, 1);
        StartAuto(game);
        // A cycle sends its request between 3.5 and 4.5 seconds after the start. The first run
        // would therefore be due before the 5 seconds played up to Assert.Empty, so an empty list
        // there proves that the restart dropped it.
        game.Play(1.5f);
        game.Click("Auto");
        StartAuto(game);
        game.Play(3.5f);
        Assert.Empty(Sent);
        game.Play(1);
        Assert.Equal("POST DaCuongHoas?listnguyenlieu=1&x20=False", $"{Sent.Single()}");
    }

    static void StartAuto(TestGame game)
    {
        game.Click("Auto");
        game.Click("Có");
    }

    static NPCDoiDaCuongHoa Visit(TestGame game)
    {
        var cutter = game.Visit<NPCDoiDaCuongHoa>();
        game.Step(10);
        return cutter;
    }
}
