/*
 * Buys tickets for the evening draw and for the scratch game, and checks what each costs and pays.
 * The draw needs its steps in order: buy, move the clock to the draw, let Server.Step carry it
 * out, then claim. The scratch game pays within the same request. Dice.Loaded fixes the outcome of
 * both.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class LotteryTests : ServerTest
{
    int GemsOf(Caller caller) => Read(caller, me => me.Balance(Currency.COIN));

    static object Order(string number, int quantity) =>
        new
        {
            NumberVeSo = number,
            SoLuongMua = quantity,
            MaRuongHas = "_",
        };

    [Fact]
    public async Task Only_two_digits_in_a_sound_quantity_are_sold_and_the_evening_draw_pays_each_ticket_once()
    {
        var an = await SignUp();
        var gems = GemsOf(an);
        // "+5" and "-1" would pass as integers, which is why they stand beside the numbers of one
        // and three digits. The last two break the quantity only.
        foreach (
            var (number, quantity) in new[] { ("+5", 1), ("7", 1), ("100", 1), ("-1", 1), ("07", 0), ("07", 1000) }
        )
            await an.Refused("POST VeSos/buy", Order(number, quantity));
        Assert.Equal(gems, GemsOf(an));
        Assert.Equal("", await an.Ok("GET VeSos"));

        await an.Ok("POST VeSos/buy", Order("07", 2));
        await an.Ok("POST VeSos/buy", Order("42", 1));
        Assert.Equal(gems - 3 * Price.Of("PRICE_MUA_VE_SO").Amount, GemsOf(an));
        Assert.Equal("Kỳ xổ ngày 01/03: 07 x2, 42 x1", await an.Ok("GET VeSos"));
        // Asking too early is answered, not refused, and the tickets stay in play.
        Assert.Contains("chưa đến giờ xổ", await an.Ok("POST VeSos/doso"));

        // Eight in the morning by the server's clock, in its own zone: the draw is due ten hours on.
        Server.Run(world => world.Dice.Loaded = 0.07);
        Clock.Advance(TimeSpan.FromHours(10));
        Server.Step();
        // Read again after the draw, so that the comparison covers the claim alone.
        gems = GemsOf(an);
        // The draw is fixed at 07, so the two tickets on it bring 70000 each and 42 brings
        // nothing.
        Assert.Equal("140000", await an.Ok("POST VeSos/doso"));
        Assert.Equal(gems + 140000, GemsOf(an));
        // The claim used up every ticket, the losing one included.
        Assert.Equal("Bạn không có vé nào để dò.", await an.Ok("POST VeSos/doso"));
    }

    [Fact]
    public async Task A_scratch_ticket_costs_a_gem_and_pays_its_multipliers_at_once()
    {
        var an = await SignUp();
        var gems = GemsOf(an);
        Server.Run(world => world.Dice.Loaded = 0.999);
        Assert.Equal(",,,", await an.Ok("POST VeSoBiAn/MuaVeSoBiAn"));
        Server.Run(world => world.Dice.Loaded = 0.01);
        Assert.Equal("1,1,1,1", await an.Ok("POST VeSoBiAn/MuaVeSoBiAn"));
        // Two tickets at one gem each; the first wins nothing and the second pays four multipliers
        // of 1, each worth 10000.
        Assert.Equal(gems - 2 + 4 * 10000, GemsOf(an));
        Arrange(an, me => me.Pay(Price.Gems(me.Balance(Currency.COIN))));
        await an.Refused("POST VeSoBiAn/MuaVeSoBiAn");
    }
}
