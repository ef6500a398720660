/*
 * Kills the server in the middle of three kinds of guild work and checks that nothing acknowledged
 * is lost and nothing is stored by halves. Each round signs up three guild leaders, reads what
 * they hold, and has WorkUntilKilled drive a ServerProcess on the same DataFolder with all three
 * at once. The holdings read afterwards are compared with the counts in Acknowledged.
 * Contributions and Purchases have a fixed order, so the number of requests done gives one exact
 * total.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class GuildCrashTests : ServerTest
{
    const int Kills = 3;

    /// <summary>
    /// One name for each leader: three rounds of three take indexes 0 to 8, so more Kills need more
    /// names.
    /// </summary>
    static readonly string[] GuildNames = ["Tre", "Mai", "Cuc", "Lan", "Sen", "Dao", "Tung", "Truc", "Hong"];

    /// <summary>The day's contributions in the order made, as the catalogue prices them.</summary>
    static readonly (int Id, int Price, Currency Currency, int Points)[] Contributions =
    [
        .. Enumerable.Repeat((1, 1000, Currency.GOLD, 10), 5),
        .. Enumerable.Repeat((2, 20, Currency.COIN, 40), 3),
        (3, 100, Currency.COIN, 250),
    ];

    /// <summary>The day's purchases of a first-level guild's shop in the order made, as the catalogue prices them.</summary>
    static readonly (int Id, string Item, int Count, int Price)[] Purchases =
    [
        .. Enumerable.Repeat((1, "DAN_TRUC_CO", 1, 20), 3),
        .. Enumerable.Repeat((2, "BANH_CHUNG", 5, 15), 2),
        (3, "DAPETI", 1, 60),
        .. Enumerable.Repeat((5, "RUONG_BANG", 1, 50), 2),
    ];

    static readonly string[] Goods = [.. Purchases.Select(purchase => purchase.Item).Distinct()];

    /// <summary>
    /// Shared by the three workers and changed only under the lock in Work. All is the sum of the
    /// other three and decides when to kill.
    /// </summary>
    sealed class Acknowledged
    {
        public int Sends;
        public int Contributions;
        public int Purchases;
        public int All;
    }

    [Fact]
    public async Task Every_acknowledged_guild_send_contribution_and_purchase_outlives_a_kill_whole()
    {
        var random = new Random(7);
        for (var kill = 0; kill < Kills; kill++)
        {
            // New leaders each round, so that the day's contributions and purchases start unused.
            var (keeper, giver, buyer) = (await Lead(3 * kill), await Lead(3 * kill + 1), await Lead(3 * kill + 2));
            // Far more than the lists cost: 5,000 gold and 160 coins for the giver, 250 points for
            // the buyer. No request should fail for want of money.
            Arrange(giver, me => me.Earn(Price.Gold(1_000_000)));
            Arrange(giver, me => me.Earn(Price.Gems(1_000_000)));
            Arrange(buyer, me => me.Earn(new(10_000, Currency.DIEM_CONGHIEN_BANG)));
            var stored = await Storage(keeper);
            var kept = Bag(keeper, stored.Keys);
            var given = Contribution(giver);
            var (bought, points) = (Bag(buyer, Goods), Read(buyer, me => me.Balance(Currency.DIEM_CONGHIEN_BANG)));

            var acknowledged = new Acknowledged();
            await Restart(async () =>
            {
                // The kill falls on reply 3 to 59. Contributions and purchases make only 17
                // requests, so the storage must supply the rest.
                await WorkUntilKilled(random.Next(3, 60), keeper, giver, buyer, acknowledged);
                Assert.Equal("ok", IntegrityCheck());
            });

            // What left the storage is in the keeper's bag: each acknowledged send, and at most one whose reply was lost.
            var storedAfter = await Storage(await LoggedIn(keeper));
            var keptAfter = Bag(keeper, stored.Keys);
            // For each item, storage and bag together must keep their sum. A stack that was
            // emptied may be missing from the later listing, hence the default of zero.
            Assert.All(
                stored.Keys,
                icon => Assert.Equal(stored[icon] + kept[icon], storedAfter.GetValueOrDefault(icon) + keptAfter[icon])
            );
            // The keeper sends one piece at a time and waits for the reply, so at most one send
            // can be stored unacknowledged.
            Assert.InRange(stored.Values.Sum() - storedAfter.Values.Sum(), acknowledged.Sends, acknowledged.Sends + 1);

            // Each contribution stored is paid for, and credited to the member and to the guild.
            var givenAfter = Contribution(giver);
            // Turns points back into a number of contributions: with 6 acknowledged, 90 points is
            // 5 × 10 + 40, so 6 were made, while 130 would mean 7. The length is passed because
            // after all nine replies Made also tries ten, which must be turned away before the
            // list is sliced.
            var made = Made(
                givenAfter.Points - given.Points,
                acknowledged.Contributions,
                Contributions.Length,
                count => Contributions[..count].Sum(way => way.Points)
            );
            // For 6 made, that is 5,000 gold and 20 coins spent, and the guild's fund up by the
            // same 90 as the member's points.
            Assert.Equal(
                (Spent(made, Currency.GOLD), Spent(made, Currency.COIN), givenAfter.Points - given.Points),
                (given.Gold - givenAfter.Gold, given.Gems - givenAfter.Gems, givenAfter.Fund - given.Fund)
            );

            // Each purchase stored is paid for and in the bag.
            var spent = points - Read(buyer, me => me.Balance(Currency.DIEM_CONGHIEN_BANG));
            // With 4 acknowledged, 75 points spent is 3 × 20 + 15, which gives 4; 90 would give 5.
            var paid = Made(
                spent,
                acknowledged.Purchases,
                Purchases.Length,
                count => Purchases[..count].Sum(offer => offer.Price)
            );
            var boughtAfter = Bag(buyer, Goods);
            // Four purchases must have added three DAN_TRUC_CO and five BANH_CHUNG, and none of
            // the other items.
            Assert.All(
                Goods,
                item =>
                    Assert.Equal(
                        bought[item] + Purchases[..paid].Where(offer => offer.Item == item).Sum(offer => offer.Count),
                        boughtAfter[item]
                    )
            );
        }
    }

    /// <summary>How many were stored: those acknowledged, or one more whose reply was lost; nothing else adds up.</summary>
    static int Made(long seen, int acknowledged, int most, Func<int, long> total) =>
        Assert.Single(Enumerable.Range(acknowledged, 2), count => count <= most && total(count) == seen);

    static long Spent(int made, Currency currency) =>
        Contributions[..made].Where(way => way.Currency == currency).Sum(way => (long)way.Price);

    /// <summary>A keeper empties the storage into their bag, a giver makes the day's contributions and a buyer the
    /// day's purchases, all at once, so that the kill finds the server in the middle of one of them.</summary>
    async Task WorkUntilKilled(int fatal, Caller keeper, Caller giver, Caller buyer, Acknowledged acknowledged)
    {
        using var server = new ServerProcess(DataFolder);
        var url = await server.Listening();
        await Task.WhenAll(
            Work(
                keeper,
                async caller =>
                    (await Storage(caller)).SelectMany(stack => Enumerable.Repeat(Send(stack.Key), (int)stack.Value)),
                () => acknowledged.Sends++
            ),
            Work(
                giver,
                _ => Task.FromResult(Contributions.Select(way => $"POST CongHienBangs/conghien?ID={way.Id}&soluong=1")),
                () => acknowledged.Contributions++
            ),
            Work(
                buyer,
                _ => Task.FromResult(Purchases.Select(offer => $"POST ShopBangHoi/buyshop?ID={offer.Id}&soluongmua=1")),
                () => acknowledged.Purchases++
            )
        );
        // If the lists ran out before the fatal reply, the round would have tested no kill at all.
        Assert.True(acknowledged.All >= fatal, "The server was not killed.");

        // Each request moves a single piece, so a stack of 30 gives 30 requests and 30 chances for
        // the kill to fall between.
        string Send(string icon) =>
            $"POST KhoBangs/send?SoLuong=1&IDItemKho={GuildStorage(icon)}&IDPlayerNhan={keeper.PlayerId}";

        async Task Work(Caller leader, Func<Caller, Task<IEnumerable<string>>> lines, Action count)
        {
            using var caller = new Caller(url);
            await caller.LogIn(NameOf(leader), Password);
            // Losing the server ends the work quietly only once the fatal count is reached; before
            // that, or on a failed assertion, the exception fails the test.
            try
            {
                foreach (var line in (await lines(caller)).ToList())
                {
                    await caller.Ok(line);
                    // The two counts change together, and only one worker can see the fatal
                    // number. Replies already on their way may still raise All past it.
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

    /// <summary>
    /// The id that the storage route expects: an item with id 42 is asked for as 100042.
    /// </summary>
    static int GuildStorage(string icon) => 100_000 + ItemKind.Named(icon).Id;

    /// <summary>
    /// Filled by Lead. NameOf throws for a Caller that did not come from there, and logging in
    /// again needs the name.
    /// </summary>
    readonly Dictionary<Caller, string> names = [];

    string NameOf(Caller leader) => names[leader];

    async Task<Caller> Lead(int index)
    {
        var name = $"bang{index}";
        var caller = await SignUp(name);
        names[caller] = name;
        // Name and icon both follow the index, so no two guilds share either.
        await caller.Ok(
            $"POST BangHois/TaoBang?nameGuild={GuildNames[index]}&IconGuild={index + 1}&thongbaoguid=Vui&maruonghas=_"
        );
        return caller;
    }

    async Task<Caller> LoggedIn(Caller leader)
    {
        // A new caller with a new session, since the restart lies between this one and the
        // sign-up.
        var caller = Stranger();
        await caller.LogIn(NameOf(leader), Password);
        return caller;
    }

    (long Gold, long Gems, long Points, long Fund) Contribution(Caller giver) =>
        Read(
            giver,
            me =>
                (
                    (long)me.Balance(Currency.GOLD),
                    (long)me.Balance(Currency.COIN),
                    (long)me.Balance(Currency.DIEM_CONGHIEN_BANG),
                    (long)Guild.Of(me)!.Fund
                )
        );

    /// <summary>
    /// Keyed by icon so that it can be compared with Bag. Two stacks of the same item would make
    /// ToDictionary throw.
    /// </summary>
    static async Task<Dictionary<string, long>> Storage(Caller leader) =>
        (await leader.Json("GET KhoBangs"))
            .AsArray()
            .ToDictionary(stack => ItemKind.Find((int)stack!["IDItembase"]!)!.Icon, stack => (long)stack!["Quantity"]!);

    /// <summary>
    /// Every icon asked for gets an entry, so the comparisons can index it directly.
    /// </summary>
    Dictionary<string, long> Bag(Caller caller, IEnumerable<string> icons) =>
        icons.ToDictionary(icon => icon, icon => (long)Read(caller, me => me.Count(ItemKind.Named(icon))));
}
