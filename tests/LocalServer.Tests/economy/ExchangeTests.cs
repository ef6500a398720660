/*
 * Checks that wallet money is exchanged for gold only if the whole amount fits into an int, and
 * that a refusal leaves both balances as they were.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class ExchangeTests : ServerTest
{
    const int Cost = 200_000;
    const int Gold = 1_250_000;

    /// <summary>
    /// 2,147,483,647 - 1,250,000 = 2,146,233,647 ends exactly at the limit; one gold more would
    /// overflow and is refused.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - Gold, true)]
    [InlineData(int.MaxValue - Gold + 1, false)]
    public async Task Wallet_money_buys_gold_only_where_all_of_it_fits(int goldBefore, bool fits)
    {
        var an = await SignUp();
        Arrange(an, me => me.Earn(new(Cost, Currency.VI_VND)));
        Arrange(an, me => me.Earn(Price.Gold(goldBefore - me.Balance(Currency.GOLD))));
        var wallet = Read(an, me => me.Balance(Currency.VI_VND));

        var (status, text) = await an.Send("POST DoiViSangTiens?idMoc=3");

        Assert.Equal(fits ? (200, "OK") : (400, "Bạn đã có quá nhiều vàng, không nhận thêm được."), (status, text));
        Assert.Equal(
            fits ? (wallet - Cost, int.MaxValue) : (wallet, goldBefore),
            Read(an, me => (me.Balance(Currency.VI_VND), me.Balance(Currency.GOLD)))
        );
    }
}
