using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class GuildShopJourneys : IDisposable
{
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>Contributes from the hall, which is left open.</summary>
    static void Contribute(TestGame game, string way, int times)
    {
        game.Click("Cống hiến");
        game.Click(way);
        game.Type("Số lượng", $"{times}");
        game.Click("Tiếp");
        game.Click("Có");
        game.See("điểm cống hiến");
        game.Escape();
    }

    static int Points(TestGame game) => game.OnServer(me => me.Balance(Currency.DIEM_CONGHIEN_BANG));

    static ItemShopBang Row(TestGame game, string name) =>
        game.All<ItemShopBang>().Single(row => row.OfferName == name);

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
        game.PlayUntil(() => Buildings<NPCShopBang>().Any(shop => shop.IsActive), 3);

        game.WalkTo(Buildings<NPCShopBang>().Single());
        game.Click("Cửa hàng bang");
        game.PlayUntil(() => game.All<ItemShopBang>().Count == 5, 3, "the offers are listed");
        game.Picture("UIShopBang");
        Buy(game, "Trúc cơ đan", 0);
        game.See("Số lượng không hợp lệ.");
        var pills = game.Owned("DAN_TRUC_CO");

        Buy(game, "Trúc cơ đan", 3);
        game.PlayUntil(() => Row(game, "Trúc cơ đan").IsSoldOut, 3, "the pills are sold out");
        Assert.Equal(pills + 3, game.Owned("DAN_TRUC_CO"));
        Assert.Equal(120 - 60, Points(game));
        Assert.Equal("Trúc cơ đan", game.All<ItemShopBang>().Last().OfferName);
        Assert.Equal("", Row(game, "Trúc cơ đan").LimitText);
        game.Picture("UIShopBang-sold-out");
        Buy(game, "Trúc cơ đan", 1);
        game.See("Hôm nay món này đã hết.");
        Buy(game, "Đá tiến hóa", 1);
        game.See("Cần bang cấp 3 mới mua được.");
        Assert.Equal(pills + 3, game.Owned("DAN_TRUC_CO"));
        Assert.Equal(
            ["Hôm nay còn 2 lần", "Hôm nay còn 1 lần", "Cần bang cấp 3", "Hôm nay còn 2 lần", ""],
            game.All<ItemShopBang>().Select(row => row.LimitText)
        );
        game.Escape();

        game.WalkTo(Buildings<NPCNhiemVuBang>().Single());
        game.Click("Nhiệm vụ bang");
        var screen = game.Popup<UINhiemVuBang>();
        game.PlayUntil(() => game.All<ItemQuaNhiemVuBang>().Count == 3, 3, "the quests are listed");
        var activity = game.OnServer(me => Guild.Of(me)!.ActivityToday);
        game.See($"Sôi nổi hôm nay: {activity}");
        game.See("120/200");
        Assert.False(game.All<ItemQuaNhiemVuBang>()[2].ClaimButton.Interactable);
        game.Picture("UINhiemVuBang");

        var ahead = game.All<ItemMocQuaNhiemVuBang>().First(marker => !marker.CanClaim);
        game.PressDown(ahead.Face);
        Assert.True(ahead.IsShowingRewards);
        game.Picture("UINhiemVuBang-rewards");
        game.LetGo();
        game.Step();
        Assert.False(ahead.IsShowingRewards);

        var cakes = game.Owned("BANH_DA");
        game.Click(game.All<ItemQuaNhiemVuBang>()[0].ClaimButton);
        game.PlayUntil(
            () => game.All<ItemQuaNhiemVuBang>().Count(row => row.IsClaimed) == 2,
            3,
            "two quests are claimed"
        );
        Assert.Equal(3, game.All<ItemQuaNhiemVuBang>().Count);
        Assert.Equal(
            ["Trụ cột của bang", "Thành viên chăm chỉ", "Góp sức cho bang"],
            game.All<ItemQuaNhiemVuBang>().Select(row => row.QuestName)
        );
        Assert.Equal(cakes + 3, game.Owned("BANH_DA"));

        var reached = game.All<ItemMocQuaNhiemVuBang>().Count(marker => marker.CanClaim);
        Assert.True(reached > 0, $"the guild's {activity} reaches a milestone");
        game.Click(game.All<ItemMocQuaNhiemVuBang>().First(marker => marker.CanClaim).Face);
        game.PlayUntil(() => game.All<ItemMocQuaNhiemVuBang>().All(marker => !marker.CanClaim), 3, "all are claimed");
        Assert.Equal(reached, game.OnServer(me => GuildDay.Of(me).ClaimedMilestones.Count));
        game.Picture("UINhiemVuBang-claimed");
        Assert.Same(screen, game.Popup<UINhiemVuBang>());
        game.Escape();

        game.WalkTo<NPCLoLuyenDan>();
        game.Picture("NPCLoLuyenDan");
        game.Click("Luyện đan");
        game.Popup<UILuyenDan>();
        game.AssertWallet();
    }

    static List<T> Buildings<T>() => [.. LanhDiaBangManager.instance!.Children.OfType<T>()];
}
