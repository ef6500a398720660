/*
 * Plays how a guild member earns and spends contribution points: at the territory's shop and quest
 * house in one test, at the hall's goods counter and wardrobe in the other. Both begin with
 * Contribute, since the later balances are counted from the 120 points it brings. Row, Card and
 * Buildings look widgets up afresh at each use, because lists are reloaded or reordered after a
 * purchase. Prices are checked through Points, which reads the server's balance and not a label.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class GuildShopJourneys : IDisposable
{
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>Contributes from the hall; the hall's NPC is left with its menu open.</summary>
    static void Contribute(TestGame game, string way, int times)
    {
        game.Click("Cống hiến");
        game.Click(way);
        game.Type("Số lượng", $"{times}");
        game.Click("Tiếp");
        game.Click("Có");
        // The notice shows that the contribution has gone through; escaping earlier could leave
        // before the points are booked.
        game.See("điểm cống hiến");
        game.Escape();
    }

    static int Points(TestGame game) => game.OnServer(me => me.Balance(Currency.DIEM_CONGHIEN_BANG));

    /// <summary>
    /// Single makes the test fail if the offer is missing or listed twice.
    /// </summary>
    static ItemShopBang Row(TestGame game, string name) =>
        game.All<ItemShopBang>().Single(row => row.OfferName == name);

    /// <summary>
    /// Stops after "Tiếp" and checks nothing, so callers can also send quantities that the shop
    /// must refuse.
    /// </summary>
    static void Buy(TestGame game, string name, int quantity)
    {
        game.Click(Row(game, name));
        game.Type("Số lượng", $"{quantity}");
        game.Click("Tiếp");
    }

    [Fact]
    public void A_member_shops_at_the_territory_with_points_and_claims_the_days_quests_at_the_quest_house()
    {
        using var game = TestGame.Playing(wire);
        game.JoinOpenGuild();
        game.WalkTo<NPCSanhBangHoi>();
        game.Click("Sảnh Bang Hội");
        Contribute(game, "Góp ngọc", 3);
        game.Click("Lãnh địa");
        game.AwaitArrival();
        // The buildings can be in the tree before they are active, so wait for the shop before
        // walking to it.
        game.PlayUntil(() => Buildings<NPCShopBang>().Any(shop => shop.IsActive), 3);

        game.WalkTo(Buildings<NPCShopBang>().Single());
        game.Click("Cửa hàng bang");
        game.PlayUntil(() => game.All<ItemShopBang>().Count == 5, 3, "the offers are listed");
        game.Picture("UIShopBang");
        // A quantity of zero must be refused. The pills are counted after that, as the baseline
        // for the real purchase.
        Buy(game, "Trúc cơ đan", 0);
        game.See("Số lượng không hợp lệ.");
        var pills = game.Owned("DAN_TRUC_CO");

        Buy(game, "Trúc cơ đan", 3);
        game.PlayUntil(() => Row(game, "Trúc cơ đan").IsSoldOut, 3, "the pills are sold out");
        Assert.Equal(pills + 3, game.Owned("DAN_TRUC_CO"));
        // Three gem gifts gave 120 points and three pills cost 60, which is 20 a pill.
        Assert.Equal(120 - 60, Points(game));
        // An offer that is sold out moves to the end of the list and loses its limit text.
        Assert.Equal("Trúc cơ đan", game.All<ItemShopBang>().Last().OfferName);
        Assert.Equal("", Row(game, "Trúc cơ đan").LimitText);
        game.Picture("UIShopBang-sold-out");
        // A row that is sold out can still be opened, and the refusal comes as a notice after the
        // quantity is sent.
        Buy(game, "Trúc cơ đan", 1);
        game.See("Hôm nay món này đã hết.");
        Buy(game, "Đá tiến hóa", 1);
        game.See("Cần bang cấp 3 mới mua được.");
        Assert.Equal(pills + 3, game.Owned("DAN_TRUC_CO"));
        // The limits follow the list's order: the locked offer keeps its place in the middle, and
        // the empty text belongs to the pills at the end.
        Assert.Equal(
            ["Hôm nay còn 2 lần", "Hôm nay còn 1 lần", "Cần bang cấp 3", "Hôm nay còn 2 lần", ""],
            game.All<ItemShopBang>().Select(row => row.LimitText)
        );
        game.Escape();

        game.WalkTo(Buildings<NPCNhiemVuBang>().Single());
        game.Click("Nhiệm vụ bang");
        var screen = game.Popup<UINhiemVuBang>();
        game.PlayUntil(() => game.All<ItemQuaNhiemVuBang>().Count == 3, 3, "the quests are listed");
        // The activity is taken from the server, so the test need not know what the guild had
        // before.
        var activity = game.OnServer(me => Guild.Of(me)!.ActivityToday);
        game.See($"Sôi nổi hôm nay: {activity}");
        // Progress stays at 120 although 60 points are already spent, so it counts what was
        // contributed and not the balance.
        game.See("120/200");
        Assert.False(game.All<ItemQuaNhiemVuBang>()[2].ClaimButton.Interactable);
        game.Picture("UINhiemVuBang");

        // A milestone not yet reached shows its rewards only while held down. One frame must pass
        // after letting go before they are hidden.
        var ahead = game.All<ItemMocQuaNhiemVuBang>().First(marker => !marker.CanClaim);
        game.PressDown(ahead.Face);
        Assert.True(ahead.IsShowingRewards);
        game.Picture("UINhiemVuBang-rewards");
        game.LetGo();
        game.Step();
        Assert.False(ahead.IsShowingRewards);

        var cakes = game.Owned("BANH_DA");
        game.Click(game.All<ItemQuaNhiemVuBang>()[0].ClaimButton);
        // One click on the first row claims both finished quests, and the three cakes counted
        // below are their rewards together.
        game.PlayUntil(
            () => game.All<ItemQuaNhiemVuBang>().Count(row => row.IsClaimed) == 2,
            3,
            "two quests are claimed"
        );
        Assert.Equal(3, game.All<ItemQuaNhiemVuBang>().Count);
        // The claimed quests sink below the open one, so the quest that stood last now leads the
        // list.
        Assert.Equal(
            ["Trụ cột của bang", "Thành viên chăm chỉ", "Góp sức cho bang"],
            game.All<ItemQuaNhiemVuBang>().Select(row => row.QuestName)
        );
        Assert.Equal(cakes + 3, game.Owned("BANH_DA"));

        // The reached milestones are counted before the click, because a single click claims them
        // together and leaves nothing to count.
        var reached = game.All<ItemMocQuaNhiemVuBang>().Count(marker => marker.CanClaim);
        Assert.True(reached > 0, $"the guild's {activity} reaches a milestone");
        game.Click(game.All<ItemMocQuaNhiemVuBang>().First(marker => marker.CanClaim).Face);
        game.PlayUntil(() => game.All<ItemMocQuaNhiemVuBang>().All(marker => !marker.CanClaim), 3, "all are claimed");
        Assert.Equal(reached, game.OnServer(me => GuildDay.Of(me).ClaimedMilestones.Count));
        game.Picture("UINhiemVuBang-claimed");
        // Claiming must refresh the screen in place and not open a second one.
        Assert.Same(screen, game.Popup<UINhiemVuBang>());
        game.Escape();

        game.WalkTo<NPCLoLuyenDan>();
        game.Picture("NPCLoLuyenDan");
        game.Click("Luyện đan");
        game.Popup<UILuyenDan>();
        game.AssertWallet();
    }

    [Fact]
    public void A_member_buys_guild_goods_from_the_hall_and_dresses_from_the_guilds_wardrobe()
    {
        using var game = TestGame.Playing(wire);
        game.JoinOpenGuild();
        game.WalkTo<NPCSanhBangHoi>();
        game.Click("Sảnh Bang Hội");
        Contribute(game, "Góp ngọc", 3);
        game.Click("Sảnh Bang Hội");
        game.Click("Cửa hàng");
        game.PlayUntil(() => game.All<ItemShopVatPham>().Count == 4, 3, "the guild goods are listed");
        game.Picture("UIShopVatPham-guild");
        game.Click(Card(game, game.All<ItemShopVatPham>(), "Bùa chiến bang"));
        game.Click("Mua ngay");
        game.See("Đã mua 1 Bùa chiến bang.");
        // The talisman costs 40 of the 120 points, which leaves 80.
        Assert.Equal((1, 80), (game.Owned("BUA_CHIEN_BANG"), Points(game)));
        game.AssertWallet();
        game.Escape();

        game.WalkTo<NPCSanhBangHoi>();
        game.Click("Sảnh Bang Hội");
        game.See("Điểm cống hiến của bạn: 80");
        game.Click("Thời trang");
        var wardrobe = game.Popup<UIThoiTrangGuild>();
        game.PlayUntil(() => wardrobe.listThoiTrangShop.Count == 4, 3, "the costumes are listed");
        // No costume is chosen yet, so there is nothing to buy for the guild.
        Assert.False(game.CanClick("Mua cho bang"));
        game.Click(Card(game, wardrobe.listThoiTrangShop, "Chiến bào bang hội"));
        game.See("Cần vip 1 để mở khóa");
        // The button works on a locked costume too; the refusal follows after the confirmation.
        game.Click("Mua cho bang");
        game.Click("Có");
        game.See("Cần vip 1 để mở khóa thời trang này.");
        game.Click(Card(game, wardrobe.listThoiTrangShop, "Huy hiệu bang hội"));
        game.Picture("UIThoiTrangGuild");
        game.Click("Mua cho bang");
        game.See("Bạn muốn tiếp tục mua vật phẩm này cho bang không?");
        game.Click("Có");
        game.See("Bạn đã mua Huy hiệu bang hội cho bang.");
        game.PlayUntil(() => wardrobe.listThoiTrangShop.Count == 4, 3, "the list is loaded again");
        // Half a second more lets the reload finish, after which the purchase notice must still be
        // there and not be wiped by it.
        game.Play(0.5f);
        Assert.Contains("Bạn đã mua Huy hiệu bang hội cho bang.", game.Notice);
        game.AssertWallet();

        game.Click(Card(game, wardrobe.listThoiTrangShop, "Huy hiệu bang hội"));
        game.See("để lấy về kho");
        game.Click("Gia hạn");
        game.See("gia hạn vật phẩm này thêm 14d:0h cho bang không?");
        game.Click("Có");
        game.See("Đã gia hạn Huy hiệu bang hội cho bang thêm 14 ngày.");
        game.AssertWallet();
        // An extension clears the selection and loads the list again, so the badge has to be
        // picked once more before its new term can be read.
        game.PlayUntil(() => wardrobe.itembuy is null && wardrobe.listThoiTrangShop.Count == 4, 3);
        game.Click(Card(game, wardrobe.listThoiTrangShop, "Huy hiệu bang hội"));
        // 41 days and some hours remain after adding 14 days, so 27 days and some hours were left
        // of the purchase before.
        game.See("Thời gian gia hạn guild: 41 ngày,");
        game.Picture("UIThoiTrangGuild-held");
        game.Click("Lấy về kho");
        game.See("Bạn có muốn tiếp tục lấy thời trang này với giá 20");
        game.Click("Có");
        game.See("Bạn đã lấy Huy hiệu bang hội về kho thời trang.");
        Assert.False(game.IsOpen<UIThoiTrangGuild>());
        // Taking the badge out costs 20 points, from 80 down to 60, and closes the wardrobe.
        Assert.Equal(60, Points(game));
        Assert.Equal(1, game.OnServer(me => OwnedCostume.OwnedBy(me).Count(piece => piece.Icon == "HUY_HIEU_BANG")));
        game.AssertWallet();

        game.Click("Thời trang");
        // The screen object from before is used again after closing, so the wait is for its list
        // to refill.
        game.PlayUntil(() => wardrobe.listThoiTrangShop.Count == 4, 3, "the costumes are listed");
        game.Click(Card(game, wardrobe.listThoiTrangShop, "Cánh bang hội"));
        game.Click("Mặc thử");
        // Trying on puts the piece among the worn costumes without a purchase.
        Assert.Contains(PlayerManager.player.ThoiTrangWeaerds, piece => piece.IconID == "CANH_BANG");
        game.Escape();
        game.Picture("MapMain-guild-wings");
    }

    /// <summary>
    /// Finds the one card with a label that contains the text. The text must fit a single card, or
    /// Single throws.
    /// </summary>
    static T Card<T>(TestGame game, IEnumerable<T> cards, string text)
        where T : Widget => cards.Single(card => game.All<Label>(card).Any(label => label.PlainText.Contains(text)));

    /// <summary>
    /// Takes direct children of the territory, active or not. The territory must be loaded, since
    /// its instance is used without a null check.
    /// </summary>
    static List<T> Buildings<T>() => [.. LanhDiaBangManager.instance!.Children.OfType<T>()];
}
