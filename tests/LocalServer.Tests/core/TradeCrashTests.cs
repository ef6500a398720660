using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class TradeCrashTests : ServerTest
{
    const int Kills = 3;
    const int Stones = 30;

    // Priced far above what residents find fair, so that only the players here trade. From the catalogue: the market
    // takes 2,000 gold to list and 5 % of the price from the buyer, the gem board 10 %.
    const int StonePrice = 100_000;
    const int ListingFee = 2000;
    const int StoneFee = StonePrice / 20;
    const int Gems = 10;
    const int GemPrice = 50_000;
    const int GemFee = GemPrice / 10;
    const int BidStep = 1000;

    static ItemKind Stone => ItemKind.Named("DA_CUONG_HOA_1");

    /// <summary>The stalls and consignments of one seller, the gem board offers of another and a bidder at the auction.</summary>
    sealed record Traders(Caller Seller, Caller Buyer, Caller GemSeller, Caller GemBuyer, Caller Bidder)
    {
        public Caller[] All => [Seller, Buyer, GemSeller, GemBuyer, Bidder];
    }

    sealed class Acknowledged
    {
        public int Listings;
        public int Purchases;
        public int Offers;
        public int GemPurchases;
        public int Bid;
        public int All;
    }

    [Fact]
    public async Task Every_acknowledged_listing_purchase_gem_offer_and_bid_outlives_a_kill_whole()
    {
        var traders = await Cast(SignUp);
        Arrange(traders.Seller, me => me.Give(Stone, Stones));
        Arrange(traders.Seller, me => me.Take(Stone, me.Count(Stone) - Stones));
        // A new character starts with a few.
        Arrange(traders.Buyer, me => me.Take(Stone, me.Count(Stone)));
        foreach (var rich in new[] { traders.Buyer, traders.GemBuyer, traders.Bidder })
            Arrange(rich, me => me.Earn(Price.Gold(100_000_000)));
        // The lot whose round has the longest to run on the real clock, which the server in a process of its own keeps.
        var lot = Festival
            .All.SelectMany(festival => festival.Lots)
            .MaxBy(lot =>
            {
                var length = TimeSpan.FromMinutes(lot.Minutes).Ticks;
                return length - (DateTimeOffset.UtcNow.UtcTicks - TimeSpan.FromMinutes(lot.Offset).Ticks) % length;
            })!;
        var bid = 3 * lot.Start - BidStep;
        var random = new Random(11);

        for (var kill = 0; kill < Kills; kill++)
        {
            var before = Holdings(traders);
            var (listedBefore, offeredBefore) = (await Listed(traders.Seller), await Offered(traders.GemSeller));
            var acknowledged = new Acknowledged { Bid = bid };
            await Restart(async () =>
            {
                await TradeUntilKilled(random.Next(5, 80), traders, lot.Id, acknowledged);
                Assert.Equal("ok", IntegrityCheck());
            });
            traders = await Cast(async name =>
            {
                var caller = Stranger();
                await caller.LogIn(name, Password);
                return caller;
            });
            var after = Holdings(traders);

            // A stone is in a bag or on offer, never both, never neither; each listing and purchase stored is paid for.
            var listed = await Listed(traders.Seller);
            Assert.Equal(Stones, after.Stones + after.Bought + listed);
            var (listings, purchases) = (before.Stones - after.Stones, after.Bought - before.Bought);
            Assert.InRange(listings, acknowledged.Listings, acknowledged.Listings + 1);
            Assert.InRange(purchases, acknowledged.Purchases, acknowledged.Purchases + 1);
            Assert.Equal(listedBefore + listings - purchases, listed);
            Assert.Equal(before.SellerGold - listings * ListingFee + purchases * StonePrice, after.SellerGold);
            Assert.Equal(before.BuyerGold - purchases * (StonePrice + StoneFee), after.BuyerGold);

            // Gems likewise: with the seller, on the board, or with the buyer, who paid for each offer taken.
            var offered = await Offered(traders.GemSeller);
            var sold = (after.GemsBought - before.GemsBought) / Gems;
            Assert.Equal(before.GemsBought + sold * Gems, after.GemsBought);
            Assert.Equal(before.Gems + offeredBefore * Gems, after.Gems + (offered + sold) * Gems);
            Assert.InRange(sold, acknowledged.GemPurchases, acknowledged.GemPurchases + 1);
            Assert.InRange(sold + offered - offeredBefore, acknowledged.Offers, acknowledged.Offers + 1);
            Assert.Equal(before.GemSellerGold + sold * GemPrice, after.GemSellerGold);
            Assert.Equal(before.GemBuyerGold - sold * (GemPrice + GemFee), after.GemBuyerGold);

            // The last bid acknowledged leads, or the one after it whose answer was lost; a bid holds no gold.
            var leader = await Lot(traders.Bidder, lot.Id);
            if ((bool)leader["IsPlayerGiaCaoNhat"]!)
            {
                Assert.InRange((int)leader["PriceDauGia"]!, acknowledged.Bid, acknowledged.Bid + BidStep);
                bid = (int)leader["PriceDauGia"]!;
            }
            else
                Assert.Equal(3 * lot.Start - BidStep, acknowledged.Bid);
            Assert.Equal(before.BidderGold, after.BidderGold);
        }
    }

    /// <summary>Each trader works at once, so that the kill finds the server in the middle of some trade.</summary>
    async Task TradeUntilKilled(int fatal, Traders traders, int lot, Acknowledged acknowledged)
    {
        using var server = new ServerProcess(DataFolder);
        var url = await server.Listening();
        var (ready, go) = (0, new TaskCompletionSource());
        await Task.WhenAll(
            Work(
                traders.Seller,
                Offer(
                    $"POST ChoTrois/sell?IDItem={Stone.Id}&Soluong=1&GoldSell={StonePrice}&TypeItem={(int)Stone.Type}&MaRuongHas=_",
                    () => acknowledged.Listings++
                )
            ),
            Work(
                traders.Buyer,
                async caller =>
                {
                    var stall = (await caller.Json("GET ChoTroiTuDos/shop?IDShop=-1"))
                        .AsArray()
                        .FirstOrDefault(stall =>
                            (string)stall!["IconID"]! == Stone.Icon && (int)stall["GoldSell"]! == StonePrice
                        );
                    if (stall is null)
                        return null;
                    // Both doors to the one table of listings: the keeper's list and the stall in the square.
                    var line =
                        acknowledged.Purchases % 2 == 0
                            ? $"POST chotrois/buy?id={stall["ID"]}&maruonghas=_"
                            : $"POST ChoTroiTuDos/Buy?ID={stall["ID"]}&maruonghas=_&mapin=";
                    await caller.Ok(line);
                    return () => acknowledged.Purchases++;
                }
            ),
            Work(
                traders.GemSeller,
                Offer(
                    $"POST ShopTraoDoiNgocGolds?coinSell={Gems}&gold={GemPrice}&haspin=false&maruonghas=_",
                    () => acknowledged.Offers++
                )
            ),
            Work(
                traders.GemBuyer,
                async caller =>
                {
                    var offer = (await caller.Json("GET ShopTraoDoiNgocGolds/shop"))
                        .AsArray()
                        .FirstOrDefault(offer =>
                            (int)offer!["CoinSell"]! == Gems && (int)offer["GoldBuy"]! == GemPrice
                        );
                    if (offer is null)
                        return null;
                    await caller.Ok($"POST ShopTraoDoiNgocGolds/Buy?ID={offer["ID"]}&mapin=&maruonghas=_");
                    return () => acknowledged.GemPurchases++;
                }
            ),
            Work(
                traders.Bidder,
                async caller =>
                {
                    var price = acknowledged.Bid + BidStep;
                    await caller.Emit("DAU_GIA", new { ID = lot, PriceDauGia = price });
                    Assert.Equal(price, (int)caller.One("DAU_GIA")["PriceDauGia"]!);
                    // Within what a socket may send a second.
                    await Task.Delay(100);
                    return () => acknowledged.Bid = price;
                },
                onSocket: true
            )
        );
        Assert.True(acknowledged.All >= fatal, "The server was not killed.");

        // An offer is refused while the seller has no room for another, until somebody buys.
        static Func<Caller, Task<Action?>> Offer(string line, Action count) =>
            async caller => (await caller.Send(line)).Status == 200 ? count : null;

        // One step after another until the kill; a step that took effect answers what to count.
        async Task Work(Caller trader, Func<Caller, Task<Action?>> step, bool onSocket = false)
        {
            using var caller = new Caller(url);
            await caller.LogIn(Names[Array.IndexOf(traders.All, trader)], Password);
            try
            {
                if (onSocket)
                {
                    await caller.Connect();
                    await caller.Join(Rooms.Village);
                }
                // Nobody counts towards the kill before everybody is at work.
                if (Interlocked.Increment(ref ready) == traders.All.Length)
                    go.SetResult();
                await go.Task;
                while (acknowledged.All < fatal)
                {
                    var count = await step(caller);
                    if (count is null)
                    {
                        await Task.Delay(5);
                        continue;
                    }
                    lock (acknowledged)
                    {
                        count();
                        if (++acknowledged.All == fatal)
                            server.Kill();
                    }
                }
            }
            catch (Exception lost) when (lost is not Xunit.Sdk.XunitException && acknowledged.All >= fatal) { }
        }
    }

    static readonly string[] Names = ["ban", "mua", "ngoc", "vang", "dau"];

    static async Task<Traders> Cast(Func<string, Task<Caller>> enter)
    {
        var callers = new List<Caller>();
        foreach (var name in Names)
            callers.Add(await enter(name));
        return new(callers[0], callers[1], callers[2], callers[3], callers[4]);
    }

    sealed record Holding(
        long Stones,
        long Bought,
        long SellerGold,
        long BuyerGold,
        long Gems,
        long GemsBought,
        long GemSellerGold,
        long GemBuyerGold,
        long BidderGold
    );

    Holding Holdings(Traders traders) =>
        new(
            Read(traders.Seller, me => me.Count(Stone)),
            Read(traders.Buyer, me => me.Count(Stone)),
            Gold(traders.Seller),
            Gold(traders.Buyer),
            Read(traders.GemSeller, me => me.Balance(Currency.COIN)),
            Read(traders.GemBuyer, me => me.Balance(Currency.COIN)),
            Gold(traders.GemSeller),
            Gold(traders.GemBuyer),
            Gold(traders.Bidder)
        );

    long Gold(Caller caller) => Read(caller, me => me.Balance(Currency.GOLD));

    static async Task<int> Listed(Caller seller) => (await seller.Json("GET ChoTrois"))["Shops"]!.AsArray().Count;

    static async Task<int> Offered(Caller seller) =>
        (await seller.Ok("GET ShopTraoDoiNgocGolds/GetKyGui")).Length > 0 ? 1 : 0;

    static async Task<JsonNode> Lot(Caller caller, int id)
    {
        await caller.Connect();
        await caller.Join(Rooms.Village);
        await caller.Emit("GET_DATA_DAUGIA");
        return caller.One("GET_DATA_DAUGIA").AsArray().Single(lot => (int)lot!["ID"]! == id)!;
    }
}
