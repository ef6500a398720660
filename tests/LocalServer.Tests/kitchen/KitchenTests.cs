/*
 * Tests the kitchen: the cooking queue, upgrades, extra slots, paid speed-ups and refused orders.
 * Time moves only when a test calls Pass, so start times and readiness can be worked out to the
 * second. The dish list is the main evidence: it holds waiting, cooking and finished dishes in
 * order until a harvest removes the finished ones.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class KitchenTests : ServerTest
{
    static readonly ItemKind Tomato = ItemKind.Named("QUA_CA_CHUA");
    static readonly ItemKind Wafer = ItemKind.Named("BANH_DA");

    [Fact]
    public async Task Queued_dishes_start_as_the_one_before_ends_and_every_ready_dish_is_harvested()
    {
        var an = await Join();
        var tomatoes = Read(an, me => me.Count(Tomato));
        await an.Ok("POST NhaBeps/Nau?ID=1&IsNauAll=False");
        // The second order comes 10 seconds into the first dish, so a start counted from the order
        // would differ from one counted from the end of the dish before.
        Pass(10);
        await an.Ok("POST NhaBeps/Nau?ID=1&IsNauAll=False");
        var dishes = (await an.Json("POST NhaBeps")).AsArray();

        var starts = dishes.Select(dish => DateTimeOffset.Parse((string)dish!["TimeStart"]!)).ToList();
        // Dish 1 cooks for 60 seconds, so the second starts at second 60 and not at second 10.
        Assert.Equal(TimeSpan.FromSeconds(60), starts[1] - starts[0]);
        // Two tomatoes per dish are taken when the order is placed; the second dish has not
        // started yet.
        Assert.Equal(tomatoes - 4, Read(an, me => me.Count(Tomato)));
        Assert.Equal("false", await an.Ok("GET NhaBeps/CheckHasThuHoach"));
        Assert.Equal("Chưa có món nào nấu xong.", await an.Refused("POST NhaBeps/ThuHoach"));

        // Now at second 70: the first dish is done and the second has cooked for 10 seconds. The
        // next Pass reaches 130, after its end at 120.
        Pass(60);
        Assert.Equal("true", await an.Ok("GET NhaBeps/CheckHasThuHoach"));
        await an.Ok("POST NhaBeps/ThuHoach");
        Pass(60);
        Assert.Contains("1 Bánh đa vừng", await an.Ok("POST NhaBeps/ThuHoach"));
        // The bag started with 20 wafers, and each harvest added one.
        Assert.Equal((2, 0), (Read(an, me => me.Count(Wafer)) - 20, (await an.Json("POST NhaBeps")).AsArray().Count));
    }

    [Fact]
    public async Task An_upgrade_counts_down_then_cuts_every_cooking_time_and_opens_recipes()
    {
        var an = await Join();
        var gems = Read(an, me => me.Balance(Currency.COIN));
        Assert.Contains("Cần bếp Lv 2", await an.Refused("POST NhaBeps/Nau?ID=3&IsNauAll=False"));
        // Read before upgrading because it holds the price and the duration of this very step.
        var offer = await an.Json("GET NhaBeps/GetPriceNangCapNhaBep");
        await an.Ok("POST NhaBeps/NangCapNhaBep");
        Assert.Equal("Bếp đang được nâng cấp.", await an.Refused("POST NhaBeps/NangCapNhaBep"));
        var upping = await an.Json("POST NhaBeps/getinfo");

        // Waits exactly the announced time, so the upgrade must be complete at its last second and
        // not later.
        Pass((int)offer["SecondUp"]!);
        var info = await an.Json("POST NhaBeps/getinfo");
        await an.Ok("POST NhaBeps/Nau?ID=3&IsNauAll=False");

        Assert.Equal(gems - (int)offer["Price"]!, Read(an, me => me.Balance(Currency.COIN)));
        // The level stays at 1 while the upgrade runs and changes to 2 when it ends.
        Assert.Equal(
            (1, true, 2, false),
            ((int)upping["Lv"]!, (bool)upping["IsUpping"]!, (int)info["Lv"]!, (bool)info["IsUpping"]!)
        );
        Assert.Equal(0.1, (double)info["GiamThoiGianNau"]!);
        // 540 seconds is what a cut of 0.1 leaves of 600.
        Pass(540);
        Assert.Equal("true", await an.Ok("GET NhaBeps/CheckHasThuHoach"));
    }

    [Fact]
    public async Task Slots_cost_more_each_time_until_there_are_no_more_and_every_slot_can_be_taken()
    {
        var an = await Join();
        var prices = new List<int>();
        // The offer is asked for again after each opening because the price changes with the
        // number of slots.
        for (
            var offer = await an.Ok("GET NhaBeps/getpriceslot");
            offer != "";
            offer = await an.Ok("GET NhaBeps/getpriceslot")
        )
        {
            prices.Add((int)JsonNode.Parse(offer)!["Price"]!);
            await an.Ok("POST NhaBeps/MoSlot?maruonghas=_");
        }
        // Five dishes at two tomatoes each need 10, so the slots are the limit and not the
        // ingredients. The refusal at the end is therefore about space.
        Arrange(an, me => me.Give(Tomato, 20));
        await an.Ok("POST NhaBeps/Nau?ID=1&IsNauAll=True");

        Assert.Equal([20000, 60000, 100], prices);
        Assert.Equal("Bếp đã mở hết slot.", await an.Refused("POST NhaBeps/MoSlot?maruonghas=_"));
        // Three slots were bought, so the kitchen began with two.
        Assert.Equal(5, (int)(await an.Json("POST NhaBeps/getinfo"))["Solt"]!);
        Assert.Equal(5, (await an.Json("POST NhaBeps")).AsArray().Count);
        Assert.StartsWith("Bếp đã hết chỗ", await an.Refused("POST NhaBeps/Nau?ID=1&IsNauAll=False"));
    }

    /// <summary>
    /// 30 and 59 seconds fall in the same tier at 1 gem; 100 seconds needs the next one shown, at
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(59, 1)]
    [InlineData(100, 5)]
    public async Task A_speed_up_costs_the_first_tier_that_covers_the_time_left_and_moves_the_queue_up(
        int secondsLeft,
        int price
    )
    {
        var an = await Join();
        await an.Ok("POST NhaBeps/Nau?ID=2&IsNauAll=False");
        await an.Ok("POST NhaBeps/Nau?ID=1&IsNauAll=False");
        // Dish 2 cooks for 180 seconds: with 30 left, 150 have to pass.
        Pass(180 - secondsLeft);
        var gems = Read(an, me => me.Balance(Currency.COIN));
        var cooking = (int)(await an.Json("POST NhaBeps")).AsArray()[0]!["ID"]!;
        await an.Ok($"POST NhaBeps/NauNhanh?ID={cooking}&maruonghas=_");
        // Index 1 is still the waiting dish, because the finished one keeps its place until it is
        // harvested.
        var next = (await an.Json("POST NhaBeps")).AsArray()[1]!;

        Assert.Equal(gems - price, Read(an, me => me.Balance(Currency.COIN)));
        Assert.Equal("true", await an.Ok("GET NhaBeps/CheckHasThuHoach"));
        // Without the speed-up it would start when the 180 seconds are over; one second of
        // tolerance is allowed.
        Assert.True(DateTimeOffset.Parse((string)next["TimeStart"]!) <= Clock.GetUtcNow().AddSeconds(1));
    }

    [Fact]
    public async Task Bad_orders_take_nothing()
    {
        var (an, other) = (await Join(), await Join("binh"));
        await other.Ok("POST NhaBeps/Nau?ID=1&IsNauAll=False");
        var theirs = (int)(await other.Json("POST NhaBeps")).AsArray()[0]!["ID"]!;
        // Removes all carrots so that dish 2 lacks an ingredient, and then all gems so that the
        // upgrade cannot be paid.
        Arrange(an, me => me.Take(ItemKind.Named("CU_CA_ROT"), me.Count(ItemKind.Named("CU_CA_ROT"))));
        Arrange(an, me => me.Pay(Price.Gems(me.Balance(Currency.COIN))));
        var before = Read(an, me => (me.Count(Tomato), me.Balance(Currency.GOLD)));

        Assert.Equal("Bạn không đủ Củ cà rốt.", await an.Refused("POST NhaBeps/Nau?ID=2&IsNauAll=True"));
        Assert.Equal("Không có món ăn này.", await an.Refused("POST NhaBeps/Nau?ID=99&IsNauAll=False"));
        await an.Refused($"POST NhaBeps/NauNhanh?ID={theirs}&maruonghas=_");
        Assert.Equal("Bạn không đủ ngọc.", await an.Refused("POST NhaBeps/NangCapNhaBep"));
        Assert.Equal(before, Read(an, me => (me.Count(Tomato), me.Balance(Currency.GOLD))));
        // No refused order may leave a dish in the queue, and the level below must still be 1.
        Assert.Empty((await an.Json("POST NhaBeps")).AsArray());
        Assert.Equal(1, (int)(await an.Json("POST NhaBeps/getinfo"))["Lv"]!);
    }
}
