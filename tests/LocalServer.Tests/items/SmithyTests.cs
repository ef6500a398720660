/*
 * Tests upgrading equipment and combining stones at the smithy. A theory fixes the piece's level
 * and the dice and checks the level that comes out; a second test sends a list of invalid requests
 * and compares the character's goods before and after. Both address pieces by id, since an upgrade
 * can destroy one.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class SmithyTests : ServerTest
{
    const int Stone = 401;
    const int Charm = 451;
    const int Protection = 452;
    const int Ore = 708;

    /// <summary>
    /// A roll of 0.999 fails in these rows: level 3 stays, 5 drops to 4, and 7 drops to 5 unless
    /// Charm holds it. At 8 the piece is lost even with Charm, which null stands for, and
    /// Protection keeps it. At level 1, 0.85 fails alone but succeeds with one Stone.
    /// </summary>
    [Theory]
    [InlineData(3, 0.999, new int[0], 3)]
    [InlineData(5, 0.999, new[] { Ore }, 4)]
    [InlineData(7, 0.999, new[] { Ore }, 5)]
    [InlineData(7, 0.999, new[] { Ore, Charm }, 7)]
    [InlineData(8, 0.999, new[] { Ore, Charm }, null)]
    [InlineData(8, 0.999, new[] { Ore, Protection }, 8)]
    [InlineData(1, 0.85, new int[0], 1)]
    [InlineData(1, 0.85, new[] { Stone }, 2)]
    public async Task Level_luck_stones_and_charm_decide_the_outcome(int up, double roll, int[] units, int? expected)
    {
        var an = await Join();
        var id = Read(an, me => me.Equipment[0].Id);
        Arrange(an, me => (me.Equipment[0].Up, me.World.Dice.Loaded) = (up, roll));

        await an.Ok($"POST InventoryItem/up?ID={id}&maruonghas=_&listItemBuff={string.Join(',', units)}");
        await an.Emit("GET_CHAT_UP_VATPHAM");

        // Searching by id yields null for a destroyed piece, which the null-conditional access
        // turns into the expected null.
        Assert.Equal(expected, Read(an, me => me.Equipment.Find(piece => piece.Id == id)?.Up));
        Assert.Empty(an.All("SERVERMESS"));
    }

    [Fact]
    public async Task Bad_requests_are_refused_and_cost_nothing()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        var (own, best, foreign) = (
            Read(an, me => me.Equipment[0].Id),
            Read(an, me => me.Equipment[1].Id),
            Read(binh, me => me.Equipment[0].Id)
        );
        // At 10 a piece accepts no further upgrade.
        Arrange(an, me => me.Equipment[1].Up = 10);
        Arrange(an, me => me.Give(ItemKind.Named("DA_CUONG_HOA_10")));
        var before = Read(an, Goods);
        const string Up = "POST InventoryItem/up?maruonghas=_&ID=";
        const string Combine = "POST DaCuongHoas?x20=False&listnguyenlieu=";
        // The ids -1 and 2147483648 fall outside the range of a positive int. Six Stones are
        // refused although 40 are in the bag, so it is their number that fails.
        foreach (
            var line in new[]
            {
                $"{Up}{foreign}",
                $"{Up}{best}",
                $"{Up}{own}&listItemBuff=-1",
                $"{Up}{own}&listItemBuff=2147483648",
                $"{Up}{own}&listItemBuff={Stone},409",
                $"{Up}{own}&listItemBuff={Charm},{Protection}",
                $"{Up}{own}&listItemBuff={string.Join(',', Enumerable.Repeat(Stone, 6))}",
                Combine,
                $"{Combine}{Ore}",
                $"{Combine}410",
                $"POST DaCuongHoas?x20=True&listnguyenlieu={Stone},{Stone},{Stone}",
            }
        )
            await an.Refused(line);
        Assert.Equal(before, Read(an, Goods));

        // Paying the whole balance leaves zero gems; the Stone count afterwards shows that nothing
        // is taken when the fee cannot be paid.
        Arrange(an, me => me.Pay(Price.Gems(me.Balance(Currency.COIN))));
        Assert.Equal("Bạn không đủ ngọc.", await an.Refused($"{Up}{own}&listItemBuff={Stone}"));
        Assert.Equal(40, Read(an, me => me.Count(ItemKind.Of(Stone))));

        // Once a chest code is set, the "_" sent by these requests no longer passes.
        await an.Ok("POST MaRuongs/TaoMaRuong?maruonghas=246810");
        Assert.Equal("Mã rương không đúng.", await an.Refused($"{Up}{own}"));

        static (int, int, int) Goods(Character me) =>
            (me.Balance(Currency.COIN), me.Balance(Currency.GOLD), me.Stacks.Sum(stack => stack.Count));
    }
}
