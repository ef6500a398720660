/*
 * Plays three seasonal events: a summer one from bamboo to kites to a milestone gift, a shop of
 * packages with a choice of payment, and a new year exchange. The summer journey is one chain, in
 * which each stage uses up what the stage before it made, so its counts must be followed from the
 * top. Stocks are topped up or cut down on the server to reach exact limits, and results are read
 * both there and on screen. Where nothing may be sent, the requests on the wire are counted before
 * and after.
 */
using DongHanh.Content.Catalogue;
using DongHanh.Content.Maps;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class SeasonJourneys : QuietJourney
{
    static ItemKind Kind(string icon) => ItemKind.Named(icon);

    /// <summary>
    /// The space after the price keeps 30000 from matching a longer number that begins alike.
    /// Single throws if the row has no such button or more than one.
    /// </summary>
    static ButtonMenu Priced(TestGame game, ItemShopTanNien row, string price) =>
        game.All<ButtonMenu>(row).Single(button => button.Caption.StartsWith(price + " "));

    [Fact]
    public void Bamboo_is_chopped_for_energy_kites_are_made_and_flown_and_the_milestone_gift_is_claimed()
    {
        using var game = TestGame.Playing(wire);
        game.PlayUntil(() => UIEventManager.instance?.IsLoadEventDone == true);
        // Must come before the chops, whose yield is asserted exactly: 3 bamboo each.
        LoadDice(Lucky);
        var energy = PlayerManager.player.NangLuong;
        game.Visit<NPCCayTruc>();
        game.Picture("NPCCayTruc");
        for (var chop = 0; chop < 3; chop++)
        {
            game.Click("Chặt trúc");
            game.See("Bạn có muốn dùng 5 năng lượng để chặt cây trúc không?");
            game.Click("Có");
            game.See("Bạn chặt được");
        }
        // Three chops take 3 x 5 energy and give 3 x 3 bamboo.
        Assert.Equal(
            (energy - 15, 9),
            (PlayerManager.player.NangLuong, game.OnServer(me => me.Count(Kind("CAY_TRUC"))))
        );
        Assert.Equal(game.OnServer(me => me.Balance(Currency.NANG_LUONG)), PlayerManager.player.NangLuong);

        // One energy short, the chop is not even asked for.
        PlayerManager.player.NangLuong = 4;
        // Counted before the presses. The second played afterwards gives a stray request time to
        // show up.
        var chops = wire.Requests.Count(request => request.Route == "POST EventMuaHes/cay-truc");
        game.Click("Chặt trúc");
        game.Click("Có");
        game.Play(1);
        Assert.Equal(chops, wire.Requests.Count(request => request.Route == "POST EventMuaHes/cay-truc"));
        // Exactly the price is enough: the chop goes through, leaves 0 energy and brings the
        // bamboo from 9 to 12. These lines set just the player's figure on the screen side.
        PlayerManager.player.NangLuong = 5;
        game.Click("Chặt trúc");
        game.Click("Có");
        game.See("Bạn chặt được");
        Assert.Equal((0, 12), (PlayerManager.player.NangLuong, game.OnServer(me => me.Count(Kind("CAY_TRUC")))));

        game.Visit<NPCThaDieu>();
        game.Picture("NPCThaDieu");
        game.Click("Làm diều");
        var making = game.Popup<UILamDieu>();
        // Bamboo is shown as held over needed: 12 on hand, 2 for one kite.
        game.See("12/2");
        // The string on hand is exactly what a kite takes after two of them: green, not red.
        game.OnServer(me => me.Take(Kind("DAY_CUOC"), me.Count(Kind("DAY_CUOC")) - 1));
        // The stock was changed on the server without the open screen's doing, so the screen is
        // told to read it again. The call is not awaited, hence the wait for the label.
        making.ResetUI().Forget();
        game.PlayUntil(() => game.All<Label>(making).Any(label => label.Text == "<color=green>1/1"));
        game.Picture("UILamDieu");
        // Two kites need two strings, and the step above left one.
        game.OnServer(me => me.Give(Kind("DAY_CUOC"), 1));
        game.Click("Làm diều giấy");
        game.See("Bạn có muốn tiếp tục đổi Diều giấy không?");
        game.Click("Có");
        game.Answer("2", "Tiếp");
        game.See("Bạn có tiếp tục đổi 2 Diều giấy không?");
        game.Click("Có");
        game.See("Bạn nhận được 2 Diều giấy.");
        // Two kites at 2 bamboo each take 4 of the 12.
        game.See("8/2");
        Assert.Equal(2, game.OnServer(me => me.Count(Kind("DIEU_GIAY"))));
        making.Close();

        // Added to the 2 just made this gives 11 paper kites, enough to fly ten and have one over.
        // There are no coloured ones.
        game.OnServer(me => me.Give(Kind("DIEU_GIAY"), 9));
        game.Click("Thả diều");
        var flying = game.Popup<UIThaDieu>();
        game.PlayUntil(() => flying.slDieuMau == 0 && flying.slDieuGiay == 11);
        Assert.Equal(
            ["<color=green>11", "<color=red>0"],
            game.All<ItemQuaMuaHe>(flying).Select(kite => kite.txtInfo.Text)
        );
        // The buttons come in pairs, first for paper kites and then for coloured ones. With 11 and
        // 0 on hand the first pair is on and the second off.
        Assert.Equal(
            [true, true, false, false],
            game.All<ButtonMenu>(flying).Where(b => b.Caption.StartsWith("Thả")).Select(b => b.Interactable)
        );
        game.Picture("UIThaDieu");
        // Both kinds have a button with this caption; the first belongs to the paper kites.
        game.Click(game.All<ButtonMenu>(flying).First(button => button.Caption == "Thả 10"));
        game.See("Điểm tích lũy sự kiện  10");
        Assert.Equal((1, 10), (flying.slDieuGiay, game.OnServer(me => me.Count(Kind("DIEM_MUA_HE")))));
        // One paper kite is left, so flying a single one is still possible and flying ten is not.
        Assert.Equal(
            [true, false, false, false],
            game.All<ButtonMenu>(flying).Where(b => b.Caption.StartsWith("Thả")).Select(b => b.Interactable)
        );
        // The button for the details is neither the closing one nor a ButtonMenu with a caption,
        // so it is found by ruling those out.
        game.Click(game.All<Button>(flying).First(button => button.Name != "close" && button is not ButtonMenu));
        game.See("Mỗi Diều giấy thả lên");
        game.Picture("UIThaDieu-info");
        game.Click("close");
        flying.Close();

        // With the 10 from flying this makes 30, precisely the price of the gift, and none remain
        // after it.
        game.OnServer(me => me.Give(Kind("DIEM_MUA_HE"), 20));
        game.Click("Quà mốc");
        game.See("Server còn: 20 quà");
        game.See("Điểm tích lũy sự kiện  30");
        game.Picture("UINhanQuaMoc");
        game.Click("Nhận quà");
        game.See("-30 Điểm hè");
        game.Click("Có");
        game.See("Bạn nhận được 1 Cánh diều vàng.");
        // A successful claim closes the milestone window by itself.
        Assert.False(game.IsOpen<UINhanQuaMoc>());
        Assert.Equal((1, 0), game.OnServer(me => (me.Count(Kind("CANH_DIEU_VANG")), me.Count(Kind("DIEM_MUA_HE")))));

        game.Click("Thủ Triều");
        game.AwaitArrival();
        Assert.Equal(nameof(MapScene.ThuTrieu), MapScenesManager.instance.KeyMap);
        game.Picture("ThuTrieu-kite-field");
        var home = MapFile
            .Load(nameof(MapScene.ThuTrieu))!
            .Exits.Single(exit => exit.Target == nameof(MapScene.MapMain));
        // Leaves on foot through the exit that leads home, so the way back from the field is tried
        // as a player would use it.
        game.WalkTo(home.Position, () => MapScenesManager.instance.KeyMap == nameof(MapScene.MapMain));
        game.AwaitArrival();
    }

    [Fact]
    public void The_package_shop_opens_the_newest_package_event_and_charges_the_chosen_price()
    {
        using var game = TestGame.Playing(wire);
        // The icon comes up some time after the game has started and cannot be pressed before
        // that.
        game.PlayUntil(
            () => game.All<EventShopTanNien>().Any(icon => icon.IsActiveInTree),
            10,
            "the packages icon is up"
        );
        game.Click("Tân Niên");
        var shop = game.Popup<UIShopTanNien>();
        game.See("Gói Lì Xì Đỏ");
        Assert.Equal(
            ["Gói Khai Xuân", "Gói Sum Vầy"],
            game.All<ItemMenuGoiTanNien>(shop).Select(tab => tab.txtNameShop)
        );
        // The shop opens with the first of its two tabs selected.
        Assert.Equal("Gói Khai Xuân", shop.itemMenuSelected?.txtNameShop);
        game.Picture("UIShopTanNien");

        var wallet = PlayerManager.player.ViNapTruoc;
        var row = game.All<ItemShopTanNien>(shop)[0];
        // The row has to be switched to the other way of paying before the price of 30000 is
        // pressed, which is charged to the prepaid wallet and not to gold.
        game.Click("Đổi cách trả", row);
        game.Click(Priced(game, row, "30000"));
        game.See("Bạn có muốn tiếp tục mua Gói Lì Xì Đỏ không?");
        game.Click("Có");
        game.See("Đã mua Gói Lì Xì Đỏ");
        Assert.Equal(wallet - 30000, PlayerManager.player.ViNapTruoc);
        // The wallet on screen and the VI_VND balance on the server are the same money and must
        // agree after the purchase.
        Assert.Equal(game.OnServer(me => me.Balance(Currency.VI_VND)), PlayerManager.player.ViNapTruoc);

        game.Click("Gói Sum Vầy");
        game.See("Gói Mứt Tết");
        game.Picture("UIShopTanNien-SumVay");
        var gold = PlayerManager.player.Gold;
        var mut = game.All<ItemShopTanNien>(shop)[0];
        game.Click(Priced(game, mut, "20000"));
        game.Click("Có");
        game.See("Đã mua Gói Mứt Tết");
        // This package is paid in gold. The same press is repeated below and refused, after which
        // the wallet check shows that screen and server still agree.
        Assert.Equal(gold - 20000, PlayerManager.player.Gold);
        game.Click(Priced(game, mut, "20000"));
        game.Click("Có");
        game.See("Bạn đã mua gói này rồi.");
        game.AssertWallet();

        // With a level-2 code not yet entered, the gate asks for it, and nothing is bought meanwhile.
        MatKhauManager.instance.SetHasMaRuong(true);
        var purchases = wire.Requests.Count(request => request.Route == "POST ShopTanNiens/buy");
        // Takes the first button that is really showing in the second row, whose package has not
        // been bought yet, so that an earlier purchase cannot be what stops this one.
        game.Click(game.All<ButtonMenu>(game.All<ItemShopTanNien>(shop)[1]).First(b => b.IsActiveInTree));
        game.Play(1);
        Assert.Equal(purchases, wire.Requests.Count(request => request.Route == "POST ShopTanNiens/buy"));
    }

    [Fact]
    public void The_new_year_host_exchanges_candied_fruit()
    {
        using var game = TestGame.Playing(wire);
        game.PlayUntil(
            () => Stage.Current.World.FindAll<NPCTet2026>().Any(host => host.IsShown),
            10,
            "the host is out"
        );
        game.Visit<NPCTet2026>();
        game.Picture("NPCTet2026");
        // The host listens for this event once it is out; without the subscription it would not
        // hear it from the socket.
        Assert.Contains(NPCTet2026.ANI_PHAT_LIXI, NetworkClient.socket.keyEventSocketOn);
        game.Click("Đổi quà");
        game.See("Bánh tét");
        game.Picture("UIShopEvent-Tet");
        game.Click("Đổi", game.All<ItemShopEvent>()[0]);
        game.Answer("2", "Mua ngay");
        game.Click("Có");
        game.See("Bạn nhận được 4 Bánh tét.");
        // Two exchanges give 2 cakes each, and 2 candied fruits are left over.
        Assert.Equal((2, 4), game.OnServer(me => (me.Count(Kind("MUT_TET")), me.Count(Kind("BANH_TET")))));
    }
}
