/*
 * Cooks at the village kitchen by dragging recipe cards onto the stove, and checks slots,
 * ingredients and wallet against the server. One test follows a dish from recipe to bag and then
 * buys a slot and an upgrade; the other gives orders that must be refused. Both enter through
 * OpenKitchen, which waits for the recipe cards, and then find cards by dish name with Card.
 * Server state is changed directly where a shortage or the passing of time is needed.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class KitchenJourneys : QuietJourney
{
    [Fact]
    public void A_player_reads_a_recipe_cooks_it_hurries_and_harvests_it_and_buys_a_slot_and_an_upgrade()
    {
        using var game = TestGame.Playing(wire);
        // Taken before anything is spent, since the checks below compare with these starting
        // amounts.
        var (gold, gems, wafers) = (PlayerManager.player.Gold, PlayerManager.player.Coin, game.Owned("BANH_DA"));
        var kitchen = OpenKitchen(game);
        game.Picture("UINhaBep-empty");

        // Holding a card down shows its ingredients and letting go hides them, so the press must
        // last until the list has been checked.
        game.PressDown(Card(game, "Bánh đa vừng"));
        game.Play(0.6f);
        game.See("Thu hoạch: 1 phút");
        game.PlayUntil(() => game.All<ItemInfoNguyenLieuNau>().Count == 1, 3, "the tomatoes are listed");
        game.Picture("UIInfoNguyenLieuNau");
        game.LetGo();
        game.Step(2);
        Assert.False(game.IsOpen<UIInfoNguyenLieuNau>());

        game.Drag(Card(game, "Bánh đa vừng"), game.PixelOf(kitchen.slotCurrent));
        game.PlayUntil(() => !kitchen.slotCurrent.IsNull, 3, "the dish is cooking");
        game.Play(2);
        // The dish takes one minute and about two seconds have been played, so any reading from
        // 50s to 59s is accepted.
        Assert.Matches("^5[0-9]s$", kitchen.slotCurrent.TimeText);
        Assert.Equal(4, game.Owned("QUA_CA_CHUA"));
        game.Picture("UINhaBep-cooking");

        game.Click("Xong ngay");
        game.Click("Có");
        // A finished dish leaves the stove and stands ready in a waiting slot, which is why the
        // stove must be empty while the dish is still to be harvested.
        game.PlayUntil(() => game.All<ItemWaitNhaBep>().Any(slot => slot.IsReady), 3, "the dish is ready");
        Assert.True(kitchen.slotCurrent.IsNull);
        game.Picture("UINhaBep-ready");
        game.Click("Thu hoạch");
        game.See("Bạn đã thu hoạch 1 Bánh đa vừng.");
        Assert.Equal(wafers + 1, game.Owned("BANH_DA"));

        game.Click(kitchen.itemAddSlot);
        game.Click("Có");
        // The stove is not counted here: two waiting slots and the stove make three places. The
        // button must also have moved on to the price of the next slot.
        game.PlayUntil(
            () => game.All<ItemWaitNhaBep>().Count == 2 && kitchen.itemAddSlot.PriceText.EndsWith(" 60000"),
            3,
            "the third slot is there"
        );

        game.Click("Nâng cấp");
        game.See("Thời gian nâng cấp: 5 phút");
        game.Click("Có");
        game.PlayUntil(() => kitchen.UpgradeTimeText.StartsWith("4 phút"), 4, "the upgrade counts down");
        game.Picture("UINhaBep");
        // The gold went on the slot. Hurrying and upgrading both need gems, as the other test
        // shows, and cost 51 together.
        Assert.Equal((gold - 20000, gems - 1 - 50), (PlayerManager.player.Gold, PlayerManager.player.Coin));
        game.AssertWallet();

        game.Click("close");
        var bag = game.OpenBag();
        game.PlayUntil(
            () => bag.listKhoItems.Any(stack => stack.IconID == "BANH_DA" && stack.Quantity == wafers + 1),
            3,
            "the dish is in the bag"
        );
        game.Picture("UIKhoItem-dish");
    }

    [Fact]
    public void Bad_orders_leave_kitchen_bag_and_wallet_as_the_server_has_them()
    {
        using var game = TestGame.Playing(wire);
        // All carrots are taken away before the kitchen opens, so the shortage is there when the
        // cards are dragged.
        game.OnServer(me => me.Take(ItemKind.Named("CU_CA_ROT"), me.Count(ItemKind.Named("CU_CA_ROT"))));
        var kitchen = OpenKitchen(game);

        game.Drag(Card(game, "Bánh bao"), game.PixelOf(kitchen.slotCurrent));
        game.Drag(Card(game, "Cá nướng"), game.PixelOf(kitchen.slotCurrent));
        game.See("Bạn không đủ Củ cà rốt.");
        Assert.DoesNotContain(
            wire.Requests,
            request => request.Route == "POST NhaBeps/Nau" && request.Query["ID"] == "3"
        );

        // A new kitchen has two places, the stove and one waiting slot, so the third order must be
        // turned down. Each accepted dish uses two tomatoes: 6 at the start, 4 after one, 2 after
        // both.
        game.Drag(Card(game, "Bánh đa vừng"), game.PixelOf(kitchen.slotCurrent));
        game.PlayUntil(() => !kitchen.slotCurrent.IsNull, 3, "the first dish cooks");
        game.Drag(Card(game, "Bánh đa vừng"), game.PixelOf(kitchen.slotCurrent));
        game.PlayUntil(() => game.All<ItemWaitNhaBep>().Any(slot => slot.IDMonAn > 0), 3, "the second dish waits");
        game.Drag(Card(game, "Bánh đa vừng"), game.PixelOf(kitchen.slotCurrent));
        game.See("Bếp đã hết chỗ");

        // Spends every gem on the server, so that hurrying and upgrading both fail for want of
        // gems.
        game.OnServer(me => me.Pay(Price.Gems(me.Balance(Currency.COIN))));
        var gems = PlayerManager.player.Coin;
        game.Click("Xong ngay");
        game.Click("Có");
        game.See("Bạn không đủ ngọc.");
        game.Click("Nâng cấp");
        game.Click("Có");
        game.See("Bạn không đủ ngọc.");
        game.Play(1.2f);
        Assert.Equal(("Lv 1", 2), (kitchen.LevelText, game.OnServer(me => me.Count(ItemKind.Named("QUA_CA_CHUA")))));

        game.Click("close");
        game.Play(0.2f);
        game.Travel("MapMain");
        Assert.False(game.IsOpen<UINhaBep>());
        Assert.Equal(2, game.OnServer(me => LocalServer.Dish.In(me).Count));
        // Moves the start of both dishes back five minutes, well past their cooking time of one
        // minute, instead of playing through it.
        game.OnServer(me => LocalServer.Dish.In(me).ForEach(dish => dish.Start = dish.Start.AddMinutes(-5)));
        var cook = game.Visit<NPCNhaBeps>();
        game.PlayUntil(() => cook.HasHarvestMark, 3, "the cook tells of a dish to harvest");
        game.Picture("PhoNghe-ready");
        var menu = cook.objMenuPanel;
        Assert.True(menu.IsShown);
        // The harvest mark and the cook's other visible parts must not lie over the open menu.
        Assert.DoesNotContain(
            cook.Children.OfType<Widget>(),
            mark => mark != menu && mark.IsActive && mark.WorldBounds.Overlaps(menu.WorldBounds)
        );
        Assert.Equal(
            (gems, game.OnServer(me => me.Balance(Currency.GOLD))),
            (PlayerManager.player.Coin, PlayerManager.player.Gold)
        );
    }

    static UINhaBep OpenKitchen(TestGame game)
    {
        var cook = game.Visit<NPCNhaBeps>();
        game.Picture("PhoNghe-cook");
        game.Click("Nấu ăn", cook);
        var kitchen = game.Popup<UINhaBep>();
        // Card expects exactly one match, so it would throw if it were called before the recipes
        // have arrived.
        game.PlayUntil(() => game.All<ItemNguyenLieuNhaBep>().Count == 4, 3, "the recipes are shown");
        return kitchen;
    }

    static ItemNguyenLieuNhaBep Card(TestGame game, string dish) =>
        game.All<ItemNguyenLieuNhaBep>().Single(card => card.Recipe?.Name == dish);
}
