/*
 * Tests the kitchen popup with its dish slots, recipe cards and upgrade countdown, and tests the
 * level text and the choice of speed-up price without a game. Script sets the replies a load needs
 * and has to run before the popup opens. Kitchen and Dish build those replies with times counted
 * from the game's clock. Tests about overlapping or missing replies hold or fail single requests
 * instead.
 */
namespace DongHanh.Client.Tests;

public sealed class KitchenTests : IDisposable
{
    /// <summary>
    /// The recipes come with ID 2 first so that a test can see the cards put in order. Bánh bao
    /// opens at level 2 while the scripted kitchen is at level 1, so its card stays closed.
    /// </summary>
    static readonly object[] Recipes =
    [
        new
        {
            ID = 2,
            IconID = "BANH_BAO",
            SecondNau = 600,
            LvOpen = 2,
            Name = "Bánh bao",
            NguyenLieuMonAns = Array.Empty<object>(),
        },
        new
        {
            ID = 1,
            IconID = "BANH_DA",
            SecondNau = 60,
            LvOpen = 1,
            Name = "Bánh đa vừng",
            NguyenLieuMonAns = Array.Empty<object>(),
        },
    ];

    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Theory]
    [InlineData(0f, "Lv 3")]
    [InlineData(0.25f, "Lv 3<br><size=22>Thời gian nấu: -25%")]
    [InlineData(0.3f, "Lv 3<br><size=22>Thời gian nấu: -30%")]
    public void The_level_text_adds_the_cut_only_when_there_is_one(float cut, string text) =>
        Assert.Equal(text, new NhaBepRespones { Lv = 3, GiamThoiGianNau = cut }.GetInfo());

    /// <summary>
    /// With 100 seconds left, 60 is too short and 600 is taken. With 600 listed first, it is taken
    /// even for 30 seconds, since the tiers are not sorted. When no tier is long enough the result
    /// is null.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 60, 600 }, 100, 600.0)]
    [InlineData(new double[] { 60, 600 }, 30, 60.0)]
    [InlineData(new double[] { 600, 60 }, 30, 600.0)]
    [InlineData(new double[] { 60 }, 100, null)]
    public void A_speed_up_takes_the_first_tier_in_the_servers_order_that_covers_the_time_left(
        double[] tiers,
        double left,
        double? chosen
    ) =>
        Assert.Equal(
            chosen,
            PriceNhaBepNauNhanh
                .For(tiers.Select(second => new PriceNhaBepNauNhanh { Second = second }), TimeSpan.FromSeconds(left))
                ?.Second
        );

    [Fact]
    public void Four_slots_hold_the_cooking_dish_then_the_waiting_and_ready_ones_and_the_free_ones_and_a_dish_not_begun_keeps_its_whole_time()
    {
        using var game = TestGame.Playing(wire);
        // Each dish cooks for 90 seconds. Dish 1 began 100 seconds ago and is ready, dish 3 has
        // about 80 seconds left, and dish 2 has not begun.
        Script(solt: 4, Dish(1, TimeSpan.FromSeconds(-100)), Dish(2, null), Dish(3, TimeSpan.FromSeconds(-10)));
        var kitchen = PopupManage.Open<UINhaBep>();
        game.PlayUntil(() => game.All<ItemNguyenLieuNhaBep>().Count == 2, 3, "the recipes are shown");
        var slots = game.All<ItemWaitNhaBep>();

        Assert.Equal(2, kitchen.slotCurrent.IDMonAn);
        Assert.Equal("1m 30s", kitchen.slotCurrent.TimeText);
        // Four slots are one current slot plus three in this row, and -1 marks a free one.
        Assert.Equal([(1, true), (3, false), (-1, false)], slots.Select(slot => (slot.IDMonAn, slot.IsReady)));
        Assert.Equal(["Bánh đa vừng", "Bánh bao"], game.All<ItemNguyenLieuNhaBep>().Select(card => card.Recipe!.Name));
        Assert.Equal([true, false], game.All<ItemNguyenLieuNhaBep>().Select(card => card.IsOpen));
        // Time passes, but a dish that has not begun must still read its full 90 seconds.
        game.Play(3);
        Assert.Equal("1m 30s", kitchen.slotCurrent.TimeText);
    }

    [Fact]
    public void Overlapping_loads_lay_the_slots_and_cards_out_once_and_a_failed_recipe_list_is_asked_again()
    {
        using var game = TestGame.Playing(wire);
        // The failure is set before Script, which gives the recipes only as a default, so the
        // first load still fails.
        wire.Fail("GET NhaBeps");
        Script(solt: 2, Dish(1, TimeSpan.FromSeconds(-10)));
        var kitchen = PopupManage.Open<UINhaBep>();
        game.Play(0.5f);
        Assert.Empty(game.All<ItemNguyenLieuNhaBep>());

        wire.Reply("GET NhaBeps", Recipes);
        kitchen.LoadData();
        game.PlayUntil(() => game.All<ItemNguyenLieuNhaBep>().Count == 2, 3, "the recipes come at the next load");
        // Two loads are now under way at once, and both replies arrive together. Each one lays out
        // the slots, so a layout that only added would leave two waiting slots instead of one.
        var dishes = wire.Hold("POST NhaBeps");
        kitchen.LoadData();
        game.Play(0.2f);
        kitchen.LoadData();
        game.Play(0.2f);
        dishes.Release(new[] { Dish(1, TimeSpan.FromSeconds(-10)) });
        dishes.Release(new[] { Dish(1, TimeSpan.FromSeconds(-10)) });
        game.Play(0.5f);

        Assert.Equal(2, game.All<ItemNguyenLieuNhaBep>().Count);
        Assert.Single(game.All<ItemWaitNhaBep>());
    }

    [Fact]
    public void The_upgrade_and_the_slot_wait_for_what_they_need_and_the_countdown_runs_at_its_pace()
    {
        var info = wire.Hold("POST NhaBeps/getinfo");
        // The handle is dropped, so the slot price never arrives and the click on the add-slot
        // item must open no question.
        wire.Hold("GET NhaBeps/getpriceslot");
        wire.Reply("GET NhaBeps", Recipes);
        wire.Reply("POST NhaBeps", Array.Empty<object>());
        wire.Reply("GET NhaBeps/getpricenaunhanh", Array.Empty<object>());
        using var game = TestGame.Playing(wire);
        var kitchen = PopupManage.Open<UINhaBep>();
        game.Play(0.2f);
        // The kitchen's info is still held, so this click has no level to ask a price for and must
        // send nothing.
        game.Click("Nâng cấp");
        Assert.Empty(wire.RequestsTo("GET NhaBeps/GetPriceNangCapNhaBep"));

        info.Release(Kitchen(solt: 2, upgradeEnds: TimeSpan.FromSeconds(70)));
        // A second load brings the same upgrade end again. Two countdowns running side by side
        // would lose about ten seconds in five, instead of five.
        kitchen.LoadData();
        game.Step();
        info.Release(Kitchen(solt: 2, upgradeEnds: TimeSpan.FromSeconds(70)));
        game.Play(0.2f);
        game.Click(kitchen.itemAddSlot);
        Assert.False(game.IsOpen<UIXacNhanYesNo>());
        game.Play(5);
        // 70 seconds less the roughly 5.2 played leaves 64 or 65, because the server time carries
        // no fractions of a second.
        Assert.Matches("^1 phút +[45] giây$", kitchen.UpgradeTimeText);
    }

    void Script(int solt, params object[] dishes)
    {
        // Set as a default so that a failure scripted earlier for the recipes is not replaced.
        wire.ReplyByDefault("GET NhaBeps", Recipes);
        wire.Reply("POST NhaBeps/getinfo", Kitchen(solt));
        wire.Reply("POST NhaBeps", dishes);
        wire.Reply("GET NhaBeps/getpriceslot", "null");
        wire.Reply(
            "GET NhaBeps/getpricenaunhanh",
            new[]
            {
                new
                {
                    Second = 600,
                    Price = 5,
                    TypeMoney = 0,
                },
            }
        );
    }

    /// <summary>
    /// A null upgradeEnds gives a kitchen that is not upgrading; otherwise it is the time from now
    /// until the upgrade ends.
    /// </summary>
    static object Kitchen(int solt, TimeSpan? upgradeEnds = null) =>
        new
        {
            Lv = 1,
            Solt = solt,
            IsUpping = upgradeEnds is not null,
            TimeExpireUp = upgradeEnds is { } end ? ServerTime(end) : "",
            GiamThoiGianNau = 0,
        };

    /// <param name="started">How long from now it started, or null for a dish that has not begun.</param>
    static object Dish(int id, TimeSpan? started) =>
        new
        {
            ID = id,
            IconID = "BANH_DA",
            TimeStart = started is { } at ? ServerTime(at) : "",
            SecondNau = 90,
        };

    /// <summary>
    /// The invariant culture fixes the month/day/year order and the AM/PM mark. Fractions of a
    /// second are cut off, so a time read back can be up to a second early.
    /// </summary>
    static string ServerTime(TimeSpan fromNow) =>
        FormattableString.Invariant($"{Time.UtcNow + fromNow:M/d/yyyy h:mm:ss tt}");
}
