/*
 * Covers three ways in which points turn into gifts: milestones of a contest, a shop with a pause
 * between exchanges, and tiers reached by spending. Points come from a battle, from Round or from
 * a payment made on the server, and are then used through the screens. Rows and Offers read the
 * open popup anew at each call, because a claim can remove a row or change its state. Each journey
 * ends its main path with a bot that sends the request directly, so the rule is seen to hold on
 * the server too.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class PointsEventJourneys : QuietJourney
{
    /// <summary>
    /// Finds the contest's score on the server, through Points and Round.
    /// </summary>
    const int Contest = 10;
    /// <summary>
    /// Sent as the event's id when a claim is made by request.
    /// </summary>
    const int Spending = 11;

    [Fact]
    public void Battles_won_reach_milestones_that_are_claimed_and_spent_at_the_host()
    {
        using var game = TestGame.Playing(wire);
        game.WinBattle();
        Assert.Equal(10, Points(game, Contest));
        // With the 10 from the battle this makes 60, which reaches the milestones at 20, 50 and 30
        // but not the one at 150.
        game.OnServer(me => Round(me, Contest).Points += 50);
        game.Travel(nameof(MapScene.MapMain));

        game.Visit<NPCEventTichDiem>();
        game.Picture("NPCEventTichDiem");
        game.Click("Hướng dẫn");
        game.See("Mỗi trận thắng trong mùa hội");
        game.Click("close");
        game.Click("Quà mốc");
        game.See("Event ends in: ");
        var screen = game.Popup<UIMocTichDiem>();
        // Rows can be there before their prices, so four rows alone are not enough to go on.
        game.PlayUntil(() => Rows(game, screen).Count == 4 && Rows(game, screen).All(row => row.Price != ""));
        // The invariant culture keeps the text the same whatever the machine's regional settings
        // are.
        Assert.Equal("60", screen.info!.Diem.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(["20", "50", "30", "150"], Rows(game, screen).Select(row => row.Price));
        Assert.Equal([true, true, true, false], Rows(game, screen).Select(row => row.IsBuyable));
        Assert.True(Rows(game, screen)[3].ShowsLimit);
        game.Picture("UIMocTichDiem");

        // Reaching the points is enough for the first, which is then used up.
        game.Click("20", Rows(game, screen)[0]);
        game.See("Nhận quà thành công: 3 Mảnh cờ hội, 2 Bình máu nhỏ");
        // The used milestone leaves the list and the one at 50 moves up to the first place, so
        // indexes must be read again from here on.
        game.PlayUntil(() => Rows(game, screen) is [{ Price: "50" }, ..]);
        Assert.Equal(3, Rows(game, screen).Count);

        // Unlike the first milestone, this one spends points and therefore asks first. The full 60
        // are still there, and 60 less 50 leaves 10.
        game.Click("50", Rows(game, screen)[0]);
        game.See("Bạn muốn dùng 50 điểm để đổi không?");
        game.Click("Có");
        game.See("Nhận quà thành công: 5 Mảnh cờ hội");
        game.PlayUntil(() => screen.info!.Diem == 10);
        // The row at 50 stays because it may be taken three times, but with 10 points neither it
        // nor the next one at 30 can be bought.
        game.PlayUntil(() => Rows(game, screen) is [{ Price: "50", IsBuyable: false }, { IsBuyable: false }, ..]);
        game.Click(Rows(game, screen)[0].InfoButton);
        game.See("-Số lượng đã đổi cá nhân: 1/3");
        game.See("- Cần: 50 để đổi.");
        // Closes the details alone; the milestone screen beneath them is closed further down.
        game.Click("close", game.Popup<UIXacNhanYesNo>());
        // 3 from the first milestone and 5 from the second.
        Assert.Equal(8, game.OnServer(me => me.Count(ItemKind.Named("MANH_CO_HOI"))));
        game.Click("close");

        var bot = new Bot(wire, "doithu").Join();
        Assert.Equal(
            "Cần đạt 20 điểm để nhận mốc này.",
            bot.Call("POST EventTichDiems/quamoc", new { IDMoc = 1011 }).Text
        );
    }

    [Fact]
    public void The_points_shop_pauses_every_offer_after_an_exchange_and_pays_from_the_wallet()
    {
        using var game = TestGame.Playing(wire);
        // Exactly the two pieces that the first offer asks for, to try the display at its limit.
        game.OnServer(me => me.Give(ItemKind.Named("MANH_CO_HOI"), 2));
        game.AwaitArrival();
        game.Visit<NPCEventTichDiem>();
        game.Click("Đổi quà");
        var shop = game.Popup<UIDoiDiemTichLuy>();
        game.PlayUntil(() => Offers(game, shop).Count == 4 && Offers(game, shop).All(row => row.Costs.Any()));
        // The second offer asks for two materials, and the wait above is content with one, so its
        // second cost is awaited here.
        game.PlayUntil(() => Offers(game, shop)[1].Costs.Count() == 2);
        // Holding just what is asked is shown as short of it.
        var shard = Offers(game, shop)[0].Costs.Single();
        Assert.Equal("<color=red>2/2", shard.QuantityText);
        // Holding the exact amount counts as enough, so the red colour alone does not tell whether
        // the offer can be paid.
        Assert.True(shard.IsNguyenLieuChuDu());
        game.Picture("UIDoiDiemTichLuy");

        var gems = PlayerManager.player.Coin;
        game.Click("Đổi", Offers(game, shop)[2]);
        game.See("Bạn có muốn tiếp tục đổi");
        game.Click("Có");
        game.See("Đổi thành công: 2 Đá cường hóa cấp 3.");
        Assert.Equal(gems - 50, PlayerManager.player.Coin);
        game.AssertWallet();
        // The pause holds for all the offers, not just for the one exchanged.
        Assert.All(Offers(game, shop), row => Assert.False(row.IsExchangeable));
        game.PlayUntil(() => Offers(game, shop)[0].Countdown == "4s");
        game.Picture("UIDoiDiemTichLuy-paused");
        var bot = new Bot(wire, "nguoidoi").Join();
        // The bot is first refused for want of material, then exchanges another offer, and on
        // repeating that one at once meets the pause.
        Assert.Equal("Bạn không đủ Mảnh cờ hội.", bot.Call("POST EventTichDiems", new { IDShop = 1024 }).Text);
        bot.Post("EventTichDiems", new { IDShop = 1023 });
        Assert.StartsWith("Bạn vừa đổi quà, chờ 5", bot.Call("POST EventTichDiems", new { IDShop = 1023 }).Text);

        // Eight seconds outlast the pause, after which the countdown texts must be blank again.
        game.PlayUntil(() => Offers(game, shop) is [{ IsExchangeable: true }, ..], seconds: 8);
        Assert.All(Offers(game, shop), row => Assert.Equal("", row.Countdown));
    }

    [Fact]
    public void Spending_from_the_wallet_reaches_tiers_and_a_claim_marks_only_the_row_pressed()
    {
        using var game = TestGame.Playing(wire);
        // A payment made on the server counts as spending, so 60,000 reaches two tiers without a
        // purchase on screen. The third asks for 200,000.
        game.OnServer(me => me.Pay(new(60000, Currency.VI_VND)));
        game.Click("Tích Lũy");
        game.See("bạn đã tiêu: 60.000");
        var screen = game.Popup<UITichLuyNap>();
        game.PlayUntil(() => game.All<ItemQuaGioiThieu>(screen).Count(row => row.IsActive) == 3);
        // The list is fixed here so that the same row objects can be looked at after the claim.
        var rows = game.All<ItemQuaGioiThieu>(screen).Where(row => row.IsActive).ToList();
        game.See("Yêu cầu tiêu: 200.000");
        Assert.Equal([true, true, false], rows.Select(row => row.IsClaimable));
        game.Picture("UITichLuyNap");

        game.Click("Nhận", rows[0]);
        // The reply names gems twice, 50 and 100, because one claim pays out both reached tiers.
        // On screen just the pressed row is marked until the window is opened again, when two rows
        // show as claimed.
        game.See("Nhận quà thành công: 50 Ngọc, 5 Bình máu vừa, 2 Rương bạc, 100 Ngọc");
        Assert.True(rows[0].IsClaimed);
        Assert.True(rows[1].IsClaimable);
        game.Click("close");
        game.Click("Tích Lũy");
        game.PlayUntil(() =>
            game.All<ItemQuaGioiThieu>(screen).Count(row => row is { IsActive: true, IsClaimed: true }) == 2
        );
        // This claim names no tier and comes from a player who has spent nothing, so there is no
        // new tier to pay out.
        Assert.Equal(
            "Bạn chưa đạt mốc quà mới nào.",
            new Bot(wire, "khongtieu")
                .Join()
                .Call("POST EventInfos/NhanPhanThuongTopEvent", new { IDEvent = Spending })
                .Text
        );
    }

    static List<ItemUIQuaSanBoss> Rows(TestGame game, Widget screen) =>
        [.. game.All<ItemUIQuaSanBoss>(screen).Where(row => row.IsActive)];

    /// <summary>
    /// Offers that the shop has put away are left out, which keeps the indexes in step with what is
    /// on screen.
    /// </summary>
    static List<ItemDoiDiemTichLuy> Offers(TestGame game, Widget screen) =>
        [.. game.All<ItemDoiDiemTichLuy>(screen).Where(row => row.IsActive)];

    static float Points(TestGame game, int idEvent) => game.OnServer(me => Round(me, idEvent).Points);

    /// <summary>
    /// Returns the live score, so adding to Points takes effect at once. It needs the server's
    /// world and must run inside OnServer; an id that is missing or used twice makes Single throw.
    /// </summary>
    static EventScores.ScoreRound Round(Character me, int idEvent) =>
        me.World.Feature<EventScores>().Of(me, Festival.All.Single(festival => festival.Id == idEvent));
}
