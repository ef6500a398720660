/*
 * Checks that purchases outlive the end of the server process, whether it is killed or told to
 * stop. The holdings are read, then Restart runs a callback in which BuyUntilKilled starts a
 * ServerProcess on the same DataFolder and buys until it ends, and the holdings are read again.
 * The replies received set the least number of purchases that must be stored.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class CrashTests : ServerTest
{
    const int Kills = 3;
    const int Buyers = 4;

    /// <summary>
    /// One piece per purchase, so the rise in the bag is the number of purchases.
    /// </summary>
    static readonly Offer Goods = Offer.All.Single(offer => offer is { Item: "BINH_MAU", Count: 1 });

    [Fact]
    public async Task Every_acknowledged_purchase_outlives_a_kill_whole()
    {
        var an = await SignUp();
        Arrange(an, me => me.Earn(new(1_000_000_000, Currency.GOLD)));
        var random = new Random(1);

        for (var kill = 0; kill < Kills; kill++)
        {
            var before = Holdings();
            var acknowledged = 0;
            await Restart(async () => acknowledged = await BuyUntilKilled(random.Next(20, 200)));

            var after = Holdings();
            // With 57 replies and four buyers, 57 to 61 pieces may have arrived.
            var bought = after.Goods - before.Goods;
            // Each buyer may have had one purchase stored whose reply was lost.
            Assert.InRange(bought, acknowledged, acknowledged + Buyers);
            // Goods without payment, or payment without goods, would break this equality.
            Assert.Equal(bought * Goods.Cost.Amount, before.Gold - after.Gold);
        }

        (int Goods, int Gold) Holdings() => Read(an, me => (me.Count(Goods.Kind), me.Balance(Currency.GOLD)));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task A_signal_lets_the_server_store_every_purchase_close_the_database_and_end_well(string signal)
    {
        var an = await SignUp();
        Arrange(an, me => me.Earn(new(1_000_000_000, Currency.GOLD)));
        var goods = Read(an, me => me.Count(Goods.Kind));
        // These starting values fail the assertion below, so an end that never ran cannot pass.
        var (acknowledged, exitCode, leftInLog) = (0, -1, true);
        await Restart(async () =>
        {
            acknowledged = await BuyUntilKilled(50, async server => exitCode = await server.Signal(signal));
            // SQLite removes this log when the last connection closes properly.
            leftInLog = File.Exists(Path.Combine(DataFolder, "world.db-wal"));
        });

        Assert.Equal((0, false), (exitCode, leftInLog));
        Assert.InRange(Read(an, me => me.Count(Goods.Kind)) - goods, acknowledged, acknowledged + Buyers);
    }

    /// <summary>Several buyers keep the server busy, so that the kill finds it in the middle of some purchase.</summary>
    async Task<int> BuyUntilKilled(int fatalPurchase, Func<ServerProcess, Task>? end = null)
    {
        using var server = new ServerProcess(DataFolder);
        using var caller = new Caller(await server.Listening());
        await caller.LogIn("an", Password);
        var acknowledged = 0;
        await Task.WhenAll(Enumerable.Range(0, Buyers).Select(_ => Task.Run(KeepBuying)));
        return acknowledged;

        async Task KeepBuying()
        {
            // The loop ends only by an exception. A lost connection is swallowed once
            // fatalPurchase is reached; an earlier loss or a failed assertion reaches WhenAll and
            // fails the test.
            try
            {
                while (true)
                {
                    await caller.Ok($"POST ShopItem/shop-buy?id={Goods.Id}&soluong=1");
                    // Buyers count in parallel, and the equality picks exactly one of them to end
                    // the server.
                    if (Interlocked.Increment(ref acknowledged) == fatalPurchase)
                        try
                        {
                            await (end?.Invoke(server) ?? Task.Run(server.Kill));
                        }
                        finally
                        {
                            // An end that failed must still stop the other buyers.
                            server.KillIfRunning();
                        }
                }
            }
            catch (Exception lost) when (lost is not Xunit.Sdk.XunitException && acknowledged >= fatalPurchase) { }
        }
    }
}
