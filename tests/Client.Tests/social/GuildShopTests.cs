/*
 * Checks the guild's shop, its daily quests and its wardrobe through their windows, with the
 * server's replies scripted on one wire per test. The constructor signs in a player of guild 3,
 * and each test adds the replies of its own screen before it starts the game. The static helpers
 * build those replies. A later Reply for the same route replaces the earlier one, which is how a
 * test turns a refusal into a success halfway through.
 */
namespace DongHanh.Client.Tests;

public sealed class GuildShopTests
{
    const string Buy = "POST ShopBangHoi/buyshop";
    const string ClaimQuests = "POST QuestBang/NhanQua";

    readonly ScriptedWire wire = new();

    public GuildShopTests()
    {
        wire.Reply("POST Player/getplayer", ScriptedLogin.Player(guild: 3));
        wire.Reply("GET ThanhVienGuilds/yeucauvaobang", "[]");
    }

    /// <summary>
    /// The remaining count feeds both the text and SLGioiHan, so the two agree in each offer.
    /// Price, icon and kind are the same for all, leaving stock and IsSell as the differences.
    /// </summary>
    static object Offer(int id, string name, int left, bool isSell = true) =>
        new
        {
            ID = id,
            Price = 1500,
            Name = name,
            IconID = "DAPETI",
            RequireOptions = $"Hôm nay còn {left} lần",
            SLGioiHan = left,
            SoLuong = 1,
            IsSell = isSell,
            Type = ITEM_TYPE.VATPHAM,
        };

    static object Reward =>
        new[]
        {
            new
            {
                Name = "Đá pet I",
                SoLuongQua = 2,
                IconID = "DAPETI",
            },
        };

    static object Quest(int id, string name, int points) =>
        new
        {
            ID = id,
            Name = name,
            SLYeuCau = points,
            ListPhanThuong = Reward,
        };

    /// <summary>
    /// A day with 450 activity points and 30 quest points. claimedQuests is a comma-separated list
    /// of quest ids, so the default marks B and D as claimed.
    /// </summary>
    static object Day(string claimedQuests = "2,4") =>
        new
        {
            DiemSoNoi = 450,
            DiemNhiemVuDaLam = 30,
            ListQuaDaNhan = claimedQuests,
            ListQuaMocDaNhan = "",
            DSMocQuas = new[]
            {
                new
                {
                    // The milestones ask for 0, 300, 500 and 1000 points. With 450 the first two
                    // can be claimed, and the values 0 and 1000 put the outer markers at the two
                    // ends of the track.
                    ID = 1,
                    DiemSoiNoiYeuCau = 0,
                    ListDSQua = Reward,
                },
                new
                {
                    ID = 2,
                    DiemSoiNoiYeuCau = 300,
                    ListDSQua = Reward,
                },
                new
                {
                    ID = 3,
                    DiemSoiNoiYeuCau = 500,
                    ListDSQua = Reward,
                },
                new
                {
                    ID = 4,
                    DiemSoiNoiYeuCau = 1000,
                    ListDSQua = Reward,
                },
            },
            DSNhiemVu = new[] { Quest(1, "A", 50), Quest(2, "B", 10), Quest(3, "C", 30), Quest(4, "D", 10) },
        };

    [Fact]
    public void Sold_out_offers_go_last_and_a_purchase_is_counted_down_without_a_new_load_or_a_wallet_change()
    {
        // A and C have nothing left. D still has one but is not for sale, which must not send it
        // to the back with the sold out ones.
        wire.Reply(
            "GET ShopBangHoi",
            new[] { Offer(1, "A", 0), Offer(2, "B", 2), Offer(3, "C", 0), Offer(4, "D", 1, false) }
        );
        // An answer other than OK is shown to the player as an error and leaves the count as it
        // was.
        wire.Reply(Buy, "Hôm nay món này đã hết.");
        using var game = TestGame.Playing(wire);
        // Taken before the purchases, to compare with the wallet at the end.
        var gems = PlayerManager.player.Coin;
        PopupManage.Open<UIShopBang>();
        game.PlayUntil(() => game.All<ItemShopBang>().Count == 4, 3, "the offers are listed");
        Assert.Equal(["B", "D", "A", "C"], game.All<ItemShopBang>().Select(row => row.OfferName));
        // Sold out rows show no limit text, although the server's reply carries one that says 0.
        Assert.Equal(
            ["Hôm nay còn 2 lần", "Hôm nay còn 1 lần", "", ""],
            game.All<ItemShopBang>().Select(row => row.LimitText)
        );

        game.Click(game.All<ItemShopBang>()[0]);
        game.Type("Số lượng", "2");
        game.Click("Tiếp");
        game.See("Hôm nay món này đã hết.");
        Assert.True(UIThongBao.instance.IsError);
        Assert.Equal("Hôm nay còn 2 lần", game.All<ItemShopBang>()[0].LimitText);

        wire.Reply(Buy, "OK");
        game.Click(game.All<ItemShopBang>()[0]);
        game.Type("Số lượng", "2");
        var next = game.All<ButtonMenu>().Single(button => button.Caption == "Tiếp");
        // Raised twice before a step can run. The request count below is 2, one for the refused
        // purchase and one for this pair.
        next.Clicked.Raise();
        next.Clicked.Raise();
        // Buying 2 of the 2 that B has left brings it to 0, so it falls behind D yet stays ahead
        // of A and C. The single GET checked below shows that this order is worked out on the
        // client.
        game.PlayUntil(() => game.All<ItemShopBang>()[0].OfferName == "D", 3, "the bought out offer goes back");
        Assert.Equal(["D", "B", "A", "C"], game.All<ItemShopBang>().Select(row => row.OfferName));
        var sent = wire.RequestsTo(Buy);
        Assert.Equal(2, sent.Count);
        Assert.Equal(("2", "2"), (sent[^1].Query["ID"], sent[^1].Query["soluongmua"]));
        Assert.True(game.All<ItemShopBang>()[1].IsSoldOut);
        Assert.Single(wire.RequestsTo("GET ShopBangHoi"));
        Assert.Equal(gems, PlayerManager.player.Coin);
    }

    [Fact]
    public void Quests_list_the_unclaimed_first_milestones_stand_by_their_points_and_a_refusal_reloads_nothing()
    {
        // The claimed quests 2 and 4 go behind the unclaimed 1 and 3. Within the claimed pair, D
        // is expected ahead of B.
        wire.Reply("GET QuestBang", Day());
        wire.Reply(ClaimQuests, "Chưa có nhiệm vụ nào để nhận quà.");
        using var game = TestGame.Playing(wire);
        var screen = PopupManage.Open<UINhiemVuBang>();
        game.PlayUntil(() => game.All<ItemQuaNhiemVuBang>().Count == 4, 3, "the quests are listed");
        Assert.Equal(["A", "C", "D", "B"], game.All<ItemQuaNhiemVuBang>().Select(row => row.QuestName));
        // The same 30 points are set against each quest's own need: 30 of 50 for A, 30 of 30 for
        // C. Claimed quests show no progress.
        Assert.Equal(["30/50", "30/30", "", ""], game.All<ItemQuaNhiemVuBang>().Select(row => row.Progress));
        Assert.Equal([false, true], game.All<ItemQuaNhiemVuBang>().Take(2).Select(row => row.ClaimButton.Interactable));
        game.See("Sôi nổi hôm nay: 450");

        var markers = game.All<ItemMocQuaNhiemVuBang>();
        Assert.Equal([true, true, false, false], markers.Select(marker => marker.CanClaim));
        // The markers' parent is the track, so positions can be compared in world coordinates.
        var track = ((Widget)markers[0].Parent!).WorldBounds;
        var (first, last) = (markers[0].WorldBounds.Centre.X, markers[^1].WorldBounds.Centre.X);
        // From 0 to 1000 points the marker centres span the full track width, compared to one
        // decimal place.
        Assert.Equal(screen.sizeListQuaMoc.X, last - first, 1);
        // The first centre may lie inside the track's left edge by at most one marker side.
        Assert.InRange(first - track.Min.X, 0, ItemMocQuaNhiemVuBang.Side);

        var claim = game.All<ItemQuaNhiemVuBang>()[1].ClaimButton;
        // C is the quest that can be claimed. The second raise comes before any answer and must
        // not send another request.
        claim.Clicked.Raise();
        claim.Clicked.Raise();
        game.See("Chưa có nhiệm vụ nào để nhận quà.");
        Assert.Single(wire.RequestsTo(ClaimQuests));
        // Leaves time for a reload that should not come. The notice must still be readable after
        // these 2.5 seconds.
        game.Play(2.5f);
        Assert.Contains("Chưa có nhiệm vụ nào", game.Notice);
        Assert.Single(wire.RequestsTo("GET QuestBang"));

        wire.Reply(ClaimQuests, "OK");
        // The new day must be scripted before the click, because a successful claim loads the
        // quests again. With C claimed too, only A is unclaimed and D takes the second row.
        wire.Reply("GET QuestBang", Day(claimedQuests: "2,3,4"));
        game.Click(game.All<ItemQuaNhiemVuBang>()[1].ClaimButton);
        game.PlayUntil(() => game.All<ItemQuaNhiemVuBang>()[1].QuestName == "D", 3, "the claimed quest moves back");
        // Four rows and four markers after the reload show that the new lists replace the old ones
        // and are not added to them.
        Assert.Equal(4, game.All<ItemQuaNhiemVuBang>().Count);
        Assert.Equal(4, game.All<ItemMocQuaNhiemVuBang>().Count);
    }

    [Fact]
    public void The_wardrobe_offers_buying_for_what_is_for_sale_and_taking_for_what_the_guild_holds()
    {
        // A costume for sale has no expiry, while one that the guild holds has a date in HSD.
        // Buying is priced at 600 COIN and taking at 20 DIEM_CONGHIEN_BANG, so the price on screen
        // tells which of the two is offered. The doubled dollar sign lets the JSON braces stand as
        // plain text.
        object Costume(int id, string name, bool isSell) =>
            new
            {
                ID = id,
                IconID = "CANH_HAC",
                Type = ITEM_TYPE.THOITRANG_CANH,
                Description = $$"""{"Name":"{{name}}"}""",
                HSD = isSell ? "" : "3/15/2026 8:00:00 AM",
                IsSell = isSell,
                Price = 600,
                TypeMoney = MoneyType.COIN,
                SecondsMoKhoa = 86400,
                SecondHDS = 3600,
                PriceNhanThoiTrang = 20,
                TypeMoneyNhanThoiTrang = MoneyType.DIEM_CONGHIEN_BANG,
            };
        wire.Reply("GET ThoiTrangGuilds", new[] { Costume(1, "Cánh bán", true), Costume(2, "Cánh của bang", false) });
        wire.Reply("GET Player/Lv", new { Item1 = 5, Item2 = 0.5f });
        using var game = TestGame.Playing(wire);
        var wardrobe = PopupManage.Open<UIThoiTrangGuild>();
        game.PlayUntil(() => wardrobe.listThoiTrangShop.Count == 2, 3, "the costumes are listed");
        string[] captions = ["Mặc thử", "Mua cho bang", "Lấy về kho", "Gia hạn"];
        // Answers in the order of captions: try on, buy, take, extend. It is a function because
        // the state must be read afresh after each selection.
        bool[] Shown() => [.. captions.Select(game.CanClick)];
        // With no costume selected, none of the four actions can be clicked.
        Assert.Equal([false, false, false, false], Shown());

        game.Click(wardrobe.listThoiTrangShop[0]);
        Assert.Equal([true, true, false, false], Shown());
        // The scripted costume names no vip level, and the line still appears, with 0.
        game.See("Cần vip 0 để mở khóa");
        game.Click(wardrobe.listThoiTrangShop[1]);
        Assert.Equal([false, false, true, true], Shown());
        game.See("Thời gian gia hạn guild: ");
        game.See("- Cần 20");
        var list = Assert.Single(wire.RequestsTo("GET ThoiTrangGuilds"));
        // The guild id is that of the signed-in player, and the list is requested without a token.
        Assert.Equal(("3", null), (list.Query["IDGuild"], list.Token));
    }
}
