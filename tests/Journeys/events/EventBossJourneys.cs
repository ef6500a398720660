/*
 * Plays two event journeys through the game's screens while checking the server's world behind
 * them: a boss hunt whose points and scales are exchanged, and a lantern fair with a battle
 * square. Both journeys are cumulative, since what a battle earns pays for a later exchange, so
 * moving a step changes the sums asserted after it. Round reaches past the screens to a
 * character's live score, Claim sends the same kind of exchange as a second player, and Rows reads
 * the popup's current offers. The two journeys share nothing but these helpers and the inherited
 * wire.
 */
using DongHanh.Content.Catalogue;
using DongHanh.Content.Maps;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class EventBossJourneys : QuietJourney
{
    /// <summary>
    /// The festival's id, used by Round to find the score on the server and by Claim as the event
    /// in the request, so both speak of the same hunt.
    /// </summary>
    const int Hunt = 12;

    [Fact]
    public void The_beast_of_Thu_Trieu_is_worn_down_for_all_and_its_points_and_scales_are_exchanged()
    {
        using var game = TestGame.Playing(wire);
        game.Travel(nameof(MapScene.ThuTrieu));
        var panel = Stage.Current.World.FindAll<NPCThuTrieu>().Single();
        // Full health has to be on the panel before the fight, or the 975 below would not measure
        // one battle. The clock is matched by its minutes alone because the seconds run on during
        // the wait.
        game.PlayUntil(
            () => panel.HpText == "1000/1000" && panel.TimeText.StartsWith("59:", StringComparison.Ordinal),
            seconds: 12
        );
        // Joins the shore before the battle, so that its last THUTRIEU_INFO can prove the lost
        // health is told to another player and not just to the winner.
        var hunter = new Bot(wire, "thosan").Join(nameof(MapScene.ThuTrieu), 18, -13);
        game.WinBattle();
        // One win takes 25 from the shared 1000.
        game.PlayUntil(() => panel.HpText == "975/1000");
        Assert.Equal(975, hunter.Last("THUTRIEU_INFO").Float("HP"));
        // This one scale is kept and counts towards the price of 5 at the envoy below.
        Assert.Equal(1, game.OnServer(me => me.Count(ItemKind.Named("VAY_THUY_QUAI"))));
        game.PlaceAt(MapFile.Load(nameof(MapScene.ThuTrieu))!.Points["arrival"]);
        game.Picture("NPCThuTrieu");

        // The battle has left 5 points, so 35 more make 40: enough for the rows at 10 and 40,
        // short of the one at 100.
        game.OnServer(me => Round(me).Points += 35);
        game.Visit<NPCSanBoss>();
        game.Click("Đổi điểm");
        var exchange = game.Popup<UIDoiQuaSanBoss>();
        game.PlayUntil(() => Rows(game, exchange).Count == 3);
        Assert.Equal([true, true, false], Rows(game, exchange).Select(row => row.IsBuyable));
        game.See("Event ends in: ");
        game.Picture("UIDoiQuaSanBoss");
        game.Click("10", Rows(game, exchange)[0]);
        game.See("Bạn muốn dùng 10 điểm để đổi không?");
        game.Click("Có");
        game.See("Nhận quà thành công: 3 Bình máu vừa");
        // 40 less 10 leaves 30, and the row just used goes away. Both are awaited because the
        // prices read next depend on the shortened list.
        game.PlayUntil(() => exchange.info!.Diem == 30 && Rows(game, exchange).Count == 2);
        game.AssertWallet();
        Assert.Equal(["40", "100"], Rows(game, exchange).Select(row => row.Price));
        Assert.Equal("Cần 10 điểm để đổi mốc này.", Claim(hunter, 1201));
        // The bot has no screens of its own, so its points are raised directly in the world. With
        // 20 added, at least 10 remain after the claim, and the second refusal is therefore about
        // the repeat and not about points.
        wire.Run(world => Round(world.Characters.Get(hunter.PlayerId)).Points += 20);
        Assert.StartsWith("Nhận quà thành công", Claim(hunter, 1201));
        Assert.Equal("Bạn đã đổi mốc này rồi.", Claim(hunter, 1201));
        game.Click("close");

        var envoy = game.Visit<NPCSanBossTrumThienDinh>();
        game.Click("Đổi quà");
        game.PlayUntil(() => envoy.Panel.Gifts.Count() == 3);
        // A number in brackets is the stock left; the potion's caption carries none.
        Assert.Equal(
            ["Rương vàng (12)", "Rương bạc (50)", "Bình máu vừa"],
            envoy.Panel.Gifts.Select(gift => gift.Caption)
        );
        Assert.False(envoy.ShowsChoices);
        game.Picture("NPCSanBossTrumThienDinh");
        game.Click("Rương bạc (50)");
        game.See("Mở ra nhận ngẫu nhiên đá cường hóa hoặc trang bị.");
        game.Picture("UIInfoShopVatPham-NPCSanBossTrumThienDinh");
        game.Click("Mua ngay");
        game.See("Bạn có muốn dùng: 5 Vảy thủy quái để đổi lấy 1 Rương bạc không?");
        game.Click("Có");
        // The confirmation is offered even to a player who holds 1 of the 5 scales, and the
        // refusal follows the yes.
        game.See("Bạn không đủ Vảy thủy quái.");
        // 4 added to the 1 from the battle make exactly 5, so this also tries the price at its
        // limit.
        game.OnServer(me => me.Give(ItemKind.Named("VAY_THUY_QUAI"), 4));
        game.Click("Rương bạc (50)");
        game.Click("Mua ngay");
        game.Click("Có");
        game.See("Bạn nhận được 1 Rương bạc.");
        game.AssertWallet();
        game.Click("Để sau");
        Assert.False(envoy.Panel.IsShown);
        game.Visit<NPCSanBossTrumThienDinh>();
        game.Click("Đổi quà");
        // Opening the gifts anew shows the stock after the exchange, 50 less 1.
        game.PlayUntil(() => envoy.Panel.Gifts.Any(gift => gift.Caption == "Rương bạc (49)"));
    }

    [Fact]
    public void Chi_Hang_leads_to_the_square_whose_battles_rank_and_give_lanterns_for_her_gifts()
    {
        using var game = TestGame.Playing(wire);
        game.AwaitArrival();
        var lady = game.Visit<NPCTrungThu>();
        game.Picture("NPCTrungThu");
        game.Click("Đổi quà");
        game.PlayUntil(() => lady.Panel.Gifts.Count() == 3);
        Assert.Equal(
            ["Rương vàng", "Nước mía tăng lực", "Bánh trung thu"],
            lady.Panel.Gifts.Select(gift => gift.Caption)
        );
        // Unlike the envoy's choices, this menu stays up beside the gifts, which is why the way to
        // the square can be pressed below without another visit.
        Assert.True(lady.objMenuPanel.IsShown);
        game.Picture("NPCTrungThu-gifts");
        game.Click("Bánh trung thu");
        game.See("Bạn có muốn dùng: 2 Đèn trăng rằm để đổi lấy 1 Bánh trung thu không?");
        game.Click("Có");
        game.See("Bạn không đủ Đèn trăng rằm.");

        game.Click("Vào Trăng Rằm");
        // Waits for the server to have moved the player, then for the arrival on screen, before a
        // battle is begun there.
        game.PlayUntil(() => game.OnServer(me => me.Player?.Room.Map.Id) == nameof(MapScene.QuangTruongTrangRam));
        game.AwaitArrival();
        game.WinBattle();
        Assert.Equal(1, game.OnServer(me => me.Count(ItemKind.Named("DEN_TRANG_RAM"))));
        game.Picture("QuangTruongTrangRam-play");
        game.Travel(nameof(MapScene.MapMain));
        game.AwaitArrival();
        game.Visit<NPCTrungThu>();
        game.Click("Xếp hạng");
        game.See("10 điểm");
        game.See("Bảng xếp hạng Đêm Trăng Rằm");
        game.Picture("UIBangXepHangPlayer-TRANG_RAM");
        game.Click("close");

        // The battle gave 1 lantern and the cake costs 2, so one more is just enough and none is
        // left afterwards.
        game.OnServer(me => me.Give(ItemKind.Named("DEN_TRANG_RAM")));
        game.Visit<NPCTrungThu>();
        game.Click("Đổi quà");
        game.Click("Bánh trung thu");
        game.Click("Có");
        game.See("Bạn nhận được 1 Bánh trung thu.");
        Assert.Equal(0, game.OnServer(me => me.Count(ItemKind.Named("DEN_TRANG_RAM"))));
        game.AssertWallet();
    }

    /// <summary>
    /// Returns the reply's text, so that a refusal and a success can be compared in the same way.
    /// The tier is chosen by IDQua; IndexMocChon stays 0 for each call.
    /// </summary>
    static string Claim(Bot bot, int tier) =>
        bot.Call(
            "POST EventInfos/NhanPhanThuongTopEvent",
            new
            {
                IDEvent = Hunt,
                IndexMocChon = 0,
                IDQua = tier,
            }
        ).Text;

    /// <summary>
    /// Leaves out inactive rows, so an offer the popup has put away is not counted. Call it again
    /// after an exchange, for the list is a picture of one moment.
    /// </summary>
    static List<ItemUIQuaSanBoss> Rows(TestGame game, Widget popup) =>
        [.. game.All<ItemUIQuaSanBoss>(popup).Where(row => row.IsActive)];

    /// <summary>
    /// Gives the live round and no copy, so adding to its Points changes the score. Call it inside
    /// OnServer or Run, where the world is at hand. Single throws if no festival, or more than one,
    /// has the id.
    /// </summary>
    static EventScores.ScoreRound Round(Character me) =>
        me.World.Feature<EventScores>().Of(me, Festival.All.Single(festival => festival.Id == Hunt));
}
