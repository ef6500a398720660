/*
 * Sends bursts of identical or competing requests to a test server and checks that each action
 * succeeds as often as its rules allow and that balances still add up. Three tables keyed by name
 * hold scenarios: Cases for one player repeating a request, Trades for two buyers after one offer,
 * and Lives for packets on a socket. A theory for each table looks its scenario up, prepares it,
 * reads the starting values, sends the burst and compares. Preparation must finish before the
 * starting values are read, or its own costs would count as the burst's. The remaining facts cover
 * contests that need their own set-up.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

/// <summary>Impatient clients: the same request many times at once must take effect only as often as it is allowed.</summary>
public sealed class RepeatTests : ServerTest
{
    /// <summary>
    /// Must stay above the largest Allowed in the table, which is 5, or the limits would not be
    /// reached. Tests with two players use half of it for each, 25 and 25.
    /// </summary>
    const int Times = 50;
    /// <summary>
    /// Founds a guild with the caller as its first member. Later requests reach it as IDGuild=7,
    /// the number passed here as IconGuild, so a change here has to be checked against them.
    /// </summary>
    const string Found = "POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_";
    const int Badge = 7153;
    const int KiteOffer = 2003;
    const int SpendingMilestone = 1013;
    const int LimitedMilestone = 1014;

    // From the catalogue: a scratch ticket costs a gem, and the arena's first rank earns 50 points an hour.
    const int ScratchPrice = 1;
    const int FirstRankPoints = 50;

    /// <summary>
    /// Looked up when the class is first used. Single throws unless exactly one festival in the
    /// catalogue has a pass, and that would fail the tests of this class together, not just those
    /// about passes.
    /// </summary>
    static readonly int SpinEvent = Festival.HostedBy("NPCSpin").Id;
    static readonly int PassEvent = Festival.All.Single(festival => festival.Pass is not null).Id;
    static readonly int WheelEvent = Festival.HostedBy("NPCQuaySo").Id;

    static ItemKind Kind(string icon) => ItemKind.Named(icon);

    /// <summary>
    /// A request that the caller sends <see cref="Times"/> times at once, after <paramref name="Arrange"/> has left room
    /// for <paramref name="Allowed"/> of them. Each one that is answered with success moves <paramref name="Gained"/> by
    /// <paramref name="Each"/>, and <paramref name="Spent"/>, where given, by <paramref name="Cost"/> the other way.
    /// </summary>
    sealed record Case(
        Func<RepeatTests, Caller, Task<string>> Arrange,
        int Allowed,
        Func<RepeatTests, Caller, Task<long>> Gained,
        long Each,
        Func<RepeatTests, Caller, Task<long>>? Spent = null,
        long Cost = 0
    );

    /// <summary>
    /// Reads a value straight from the character and wraps it in a finished task, so that it fits
    /// the same shape as measures that have to ask the server by request.
    /// </summary>
    static Func<RepeatTests, Caller, Task<long>> Held(Func<Character, long> read) =>
        (test, caller) => Task.FromResult(test.Read(caller, read));

    static long Points(Character me) => me.Balance(Currency.DIEM_CONGHIEN_BANG);

    /// <summary>
    /// The preparations and measures are delegates and run only inside a test, but plain numbers
    /// such as LotteryPrice.Amount or Kites.Paper.Points are read as the table is built, before a
    /// test has its server. They must therefore come from settings that are available without one.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["a contribution, up to the day's limit"] = new(
            async (test, an) =>
            {
                // Founding happens during preparation, so the 1,000 gems it costs are gone before
                // the starting values are read.
                await an.Ok(Found);
                // Five contributions cost 5,000 gold. A million leaves plenty over, so that the
                // day's limit is what stops the sixth and not the wallet.
                test.Arrange(an, me => me.Earn(Price.Gold(1_000_000)));
                return "POST CongHienBangs/conghien?ID=1&soluong=1";
            },
            Allowed: 5,
            Held(Points),
            10,
            Held(me => me.Balance(Currency.GOLD)),
            1000
        ),
        ["a guild founded"] = new(
            (test, an) => Task.FromResult(Found),
            Allowed: 1,
            Held(me => Guild.Of(me) is null ? 0 : 1),
            1,
            Held(me => me.Balance(Currency.COIN)),
            1000
        ),
        ["a guild's research"] = new(
            async (test, an) =>
            {
                // Nothing is gained that this case can read, so the single SO_TAY_NGHIEN_CUU used
                // up is the proof. None is given here: the founder must already hold one after the
                // guild is founded.
                await an.Ok(Found);
                return "POST NghienCuuGuilds?idNghienCuu=1";
            },
            Allowed: 1,
            (_, an) => Task.FromResult(0L),
            0,
            Held(me => me.Count(Kind("SO_TAY_NGHIEN_CUU"))),
            1
        ),
        ["a guild shop purchase, up to the points held"] = new(
            async (test, an) =>
            {
                await an.Ok(Found);
                // At 20 points apiece, 50 points pay for two purchases and leave 10, too few for a
                // third. This relies on the founder starting with fewer than 10 points.
                test.Arrange(an, me => me.Earn(new(50, Currency.DIEM_CONGHIEN_BANG)));
                return "POST ShopBangHoi/buyshop?ID=1&soluongmua=1";
            },
            Allowed: 2,
            Held(me => me.Count(Kind("DAN_TRUC_CO"))),
            1,
            Held(Points),
            20
        ),
        ["a guild shop purchase, up to the day's limit"] = new(
            async (test, an) =>
            {
                await an.Ok(Found);
                // Enough points for 500 purchases, so the day's limit of three is the only thing
                // left to refuse the rest; three cost 60 points.
                test.Arrange(an, me => me.Earn(new(10_000, Currency.DIEM_CONGHIEN_BANG)));
                return "POST ShopBangHoi/buyshop?ID=1&soluongmua=1";
            },
            Allowed: 3,
            Held(me => me.Count(Kind("DAN_TRUC_CO"))),
            1,
            Held(Points),
            20
        ),
        ["a send from the guild's storage, up to its stack"] = new(
            async (test, an) =>
            {
                await an.Ok(Found);
                // The founder sends to their own bag, so one player's readings show both sides:
                // the bag grows by one as the storage shrinks by one. The storage has to hold five
                // of these when the guild is founded.
                return $"POST KhoBangs/send?SoLuong=1&IDItemKho={await StackId(an, "DAN_TRUC_CO")}&IDPlayerNhan={an.PlayerId}";
            },
            Allowed: 5,
            Held(me => me.Count(Kind("DAN_TRUC_CO"))),
            1,
            (_, an) => Stored(an, "DAN_TRUC_CO"),
            1
        ),
        ["a costume bought for the guild"] = new(
            async (test, an) =>
            {
                await an.Ok(Found);
                // Would pay for ten costumes at 100,000 each. The repeats must therefore be
                // refused because the guild has the costume already, not for want of gold.
                test.Arrange(an, me => me.Earn(Price.Gold(1_000_000)));
                return $"POST ThoiTrangGuilds/buy?idthoitrang={Badge}&maruonghas=_";
            },
            Allowed: 1,
            (_, an) => Task.FromResult(0L),
            0,
            Held(me => me.Balance(Currency.GOLD)),
            100_000
        ),
        ["a brew started in the guild's furnace"] = new(
            async (test, an) =>
            {
                await an.Ok(Found);
                // The pet is given inside Read instead of Arrange because its id is needed for the
                // request.
                var pet = test.Read(an, me => me.GivePet(Species.Of("chep"), 3).Id);
                // Flowers for three brews at two each, so that a second brew is not refused merely
                // for lack of them. The gain is measured as -1 because the pet leaves the player's
                // list once its brew starts.
                test.Arrange(an, me => me.Give(Kind("HOA_SEN"), 2 * 3));
                return $"POST LuyenDans?IDPokemon={pet}&IDDanDuoc=1&MaRuongHas=_";
            },
            Allowed: 1,
            async (_, an) => (await an.Json("GET Pokemons/listpet")).AsArray().Count,
            -1,
            Held(me => me.Count(Kind("HOA_SEN"))),
            2
        ),
        ["a guild costume taken by a member"] = new(
            async (test, an) =>
            {
                await an.Ok(Found);
                // Pays for the guild's own purchase below, which costs 100,000 and must come
                // first: the guild has to own the costume before a member can take it.
                test.Arrange(an, me => me.Earn(Price.Gold(1_000_000)));
                // Taking the costume costs 20 points, so 10,000 cannot be what limits it; a second
                // piece must be refused because the member has one.
                test.Arrange(an, me => me.Earn(new(10_000, Currency.DIEM_CONGHIEN_BANG)));
                await an.Ok($"POST ThoiTrangGuilds/buy?idthoitrang={Badge}&maruonghas=_");
                return $"POST ThoiTrangGuilds/nhan?idthoitrang={Badge}";
            },
            Allowed: 1,
            Held(me => OwnedCostume.OwnedBy(me).Count(piece => piece.Icon == "HUY_HIEU_BANG")),
            1,
            Held(Points),
            20
        ),
        ["a guild ring given"] = new(
            async (test, an) =>
            {
                await an.Ok(Found);
                // The founder gives the ring to themselves. Only the number of worn rings is
                // checked, and no cost is claimed for it.
                return $"POST NhanBangs/mang?IDNhan=1&IDPlayerNhan={an.PlayerId}";
            },
            Allowed: 1,
            (_, an) => Wearers(an),
            1
        ),
        ["a guild ring extended, up to the points held"] = new(
            async (test, an) =>
            {
                await an.Ok(Found);
                // A ring can be extended only while somebody wears it, so it is handed out first.
                await an.Ok($"POST NhanBangs/mang?IDNhan=1&IDPlayerNhan={an.PlayerId}");
                // Two extensions at 50 points use 100 of the 120, and the 20 left cannot pay for a
                // third.
                test.Arrange(an, me => me.Earn(new(120, Currency.DIEM_CONGHIEN_BANG)));
                return "POST NhanBangs/giahan?idnhan=1";
            },
            Allowed: 2,
            (_, an) => Task.FromResult(0L),
            0,
            Held(Points),
            50
        ),
        ["a spin house's new slot, up to the wallet's gold"] = new(
            async (test, an) =>
            {
                await an.Ok("POST EventSpins/create");
                // The price is asked of the server and not written down here. As it is unknown
                // when the table is built, Cost is 0, which makes the theory skip the check of the
                // amount spent.
                var price = (int)(await an.Json($"GET EventSpins/house-price?IDEvent={SpinEvent}"))["Price"]!;
                // Pays away everything above one price, so the second send finds the wallet short.
                // If the starting gold were below the price, the amount to pay would be negative.
                test.Arrange(an, me => me.Pay(Price.Gold(me.Balance(Currency.GOLD) - price)));
                return "POST EventSpins/house-slot?maruonghas=_";
            },
            Allowed: 1,
            Held(me => me.State<SpinEntry>().Houses.Count),
            1,
            Held(me => me.Balance(Currency.GOLD)),
            0
        ),
        ["a spin house raised, up to the event's gold"] = new(
            async (test, an) =>
            {
                // The reply to creating the entry already carries the first house and the price of
                // raising it, so no second request is needed.
                var house = (await an.Json("POST EventSpins/create"))["Houses"]![0]!;
                var price = (long)house["PriceUp"]!;
                // Sets the event's own gold to exactly one raise. The level then climbs by 1, and
                // a second raise has nothing to pay with.
                test.Arrange(an, me => me.State<SpinEntry>().Coin = price);
                return $"POST EventSpins/house-up?idhouse={house["ID"]}";
            },
            Allowed: 1,
            Held(me => me.State<SpinEntry>().Houses[0].LevelId),
            1,
            Held(me => me.State<SpinEntry>().Coin),
            0
        ),
        ["wheel turns bought, up to the gems held"] = new(
            async (test, an) =>
            {
                // Opening the wheel's page comes first, so that anything it changes is part of the
                // starting values and is not mistaken for a gain.
                await an.Ok("GET QuaySos/playerinfo");
                var package = (await an.Json($"GET QuaySos/shop?idevent={WheelEvent}&isquayvip=True"))[0]!;
                var price = (int)package["Price"]!;
                // Leaves gems for exactly three turns at whatever the first package costs. That
                // price is known only at run time, hence the Cost of 0 in this case.
                test.Arrange(an, me => me.Pay(Price.Gems(me.Balance(Currency.COIN) - 3 * price)));
                return $"POST QuaySos/buy?iditem={package["ID"]}&soluong=1&maruonghas=_";
            },
            Allowed: 3,
            Held(me => me.State<WheelTurns>().Vip),
            1,
            Held(me => me.Balance(Currency.COIN)),
            0
        ),
        ["a wheel turn, up to the turns held"] = new(
            async (test, an) =>
            {
                await an.Ok("GET QuaySos/playerinfo");
                // Set after the page has been opened, so that the count is exactly 2 when the
                // burst starts. Each turn taken shows as -1, and no separate spending is measured.
                test.Arrange(an, me => me.State<WheelTurns>().Vip = 2);
                return $"POST QuaySos/quayso?idevent={WheelEvent}&maruonghas=_&isquayvip=True";
            },
            Allowed: 2,
            Held(me => me.State<WheelTurns>().Vip),
            -1
        ),
        ["lottery tickets, up to the gems held"] = new(
            (test, an) =>
            {
                var price = LotteryPrice;
                // Uses the currency that the setting names and leaves exactly three tickets' worth
                // of it. The tickets themselves are not counted; the amount spent shows how many
                // were sold.
                test.Arrange(an, me => me.Pay(new(me.Balance(price.Currency) - 3 * price.Amount, price.Currency)));
                return Task.FromResult("POST VeSos/buy?numberveso=07&soluongmua=1&maruonghas=_");
            },
            Allowed: 3,
            (_, an) => Task.FromResult(0L),
            0,
            Held(me => me.Balance(LotteryPrice.Currency)),
            LotteryPrice.Amount
        ),
        ["an event shop purchase, up to the materials held"] = new(
            (test, an) =>
            {
                // One kite costs 30, so 90 buys three. The number holds as long as a new character
                // brings fewer than 30 of this material along.
                test.Arrange(an, me => me.Give(Kind("DIEM_MUA_HE"), 3 * 30));
                return Task.FromResult($"POST ShopTranhMuas/buy?iditem={KiteOffer}&soluong=1");
            },
            Allowed: 3,
            Held(me => me.Count(Kind("CANH_DIEU_VANG"))),
            1,
            Held(me => me.Count(Kind("DIEM_MUA_HE"))),
            30
        ),
        ["a season pass's VIP ticket"] = new(
            (test, an) =>
            {
                // Earns enough for three tickets at 300, so the repeats must fail because the pass
                // is already open. The gain is that flag read as 0 or 1.
                test.Arrange(an, me => me.Earn(Price.Gems(1_000)));
                return Task.FromResult($"POST BattlePasses/MoVePass?idVePass={PassEvent}&maruonghas=_");
            },
            Allowed: 1,
            async (_, an) =>
                (bool)(await an.Json($"POST BattlePasses/GetInfo?idEvent={PassEvent}"))["IsMoPassVip"]! ? 1 : 0,
            1,
            Held(me => me.Balance(Currency.COIN)),
            300
        ),
        ["season pass points, up to the gems held"] = new(
            (test, an) =>
            {
                // Leaves 60 gems, or three purchases at 20; each adds 10 points to the pass.
                test.Arrange(an, me => me.Pay(Price.Gems(me.Balance(Currency.COIN) - 3 * 20)));
                return Task.FromResult($"POST BattlePasses/buydiem?idEvent={PassEvent}&soluong=1&maruonghas=_");
            },
            Allowed: 3,
            async (_, an) => (int)(await an.Json($"POST BattlePasses/GetInfo?idEvent={PassEvent}"))["DiemTichLuy"]!,
            10,
            Held(me => me.Balance(Currency.COIN)),
            20
        ),
        ["a season pass tier"] = new(
            async (test, an) =>
            {
                // Buys two lots of 10 points so that the tier can be claimed. Buying is part of
                // the preparation; the claim alone is repeated, and it brings three potions once.
                await an.Ok($"POST BattlePasses/buydiem?idEvent={PassEvent}&soluong=2&maruonghas=_");
                return $"POST BattlePasses/NhanQua?idEvent={PassEvent}&idPass=501";
            },
            Allowed: 1,
            Held(me => me.Count(Kind("BINH_MAU"))),
            3
        ),
        ["a new year package"] = new(
            (test, an) =>
                Task.FromResult("POST ShopTanNiens/buy?IDShop=2302&SoLuong=1&MaRuongHas=_&IsBuyByXuXanh=true"),
            Allowed: 1,
            (_, an) => Task.FromResult(0L),
            0,
            Held(me => me.Balance(Currency.VI_VND)),
            20_000
        ),
        ["a spending milestone, up to the points held"] = new(
            (test, an) =>
            {
                // Sets the score outright instead of adding to it: 90 points at 30 a claim make
                // three claims, each worth two items, and end at 0.
                test.Arrange(an, me => ScoreOf(me, SpendingMilestone).Points = 90);
                return Task.FromResult($"POST EventTichDiems/quamoc?idmoc={SpendingMilestone}");
            },
            Allowed: 3,
            Held(me => me.Count(Kind("BINH_MANA_VUA"))),
            2,
            Held(me => (long)ScoreOf(me, SpendingMilestone).Points),
            30
        ),
        ["a milestone with a personal limit"] = new(
            (test, an) =>
            {
                // Sixty-six claims at 150 points would be affordable, more than are sent, so only
                // the personal limit can hold the count at one.
                test.Arrange(an, me => ScoreOf(me, LimitedMilestone).Points = 10_000);
                return Task.FromResult($"POST EventTichDiems/quamoc?idmoc={LimitedMilestone}");
            },
            Allowed: 1,
            Held(me => me.Count(Kind("RUONG_VANG"))),
            1,
            Held(me => (long)ScoreOf(me, LimitedMilestone).Points),
            150
        ),
        ["arena gifts, up to the points held"] = new(
            async (test, an) =>
            {
                // Two hours at the first rank earn 2 × 50 = 100 points, which pay for five gifts
                // at 20. Each gift brings five potions, 25 in all.
                await test.Defend(an, hours: 2);
                // Points earned by guarding have to be claimed before the shop takes them; without
                // this step there would be nothing to spend.
                await an.Ok("POST LoiDaiChiens/NhanDiemTichLuy");
                return "POST ShopEventAutos/buy?idqua=7400&soluong=1";
            },
            Allowed: 5,
            Held(me => me.Count(Kind("BINH_MAU_VUA"))),
            5,
            (_, an) => ArenaPoints(an, "DiemTichLuyEvent"),
            20
        ),
        ["an arena gift, up to the day's limit"] = new(
            async (test, an) =>
            {
                // Twenty hours earn 1,000 points, enough for four gifts at 250. Only two may
                // succeed, so the limit is the day's and not the points'.
                await test.Defend(an, hours: 20);
                await an.Ok("POST LoiDaiChiens/NhanDiemTichLuy");
                return "POST ShopEventAutos/buy?idqua=7402&soluong=1";
            },
            Allowed: 2,
            Held(me => me.Count(Kind("RUONG_BAC"))),
            1,
            (_, an) => ArenaPoints(an, "DiemTichLuyEvent"),
            250
        ),
        ["the arena's points claimed"] = new(
            async (test, an) =>
            {
                // Leaves the 100 points unclaimed, because claiming is what is repeated. One
                // success must move them all from the claimable count to the spendable one, and
                // the later sends must find nothing.
                await test.Defend(an, hours: 2);
                return "POST LoiDaiChiens/NhanDiemTichLuy";
            },
            Allowed: 1,
            (_, an) => ArenaPoints(an, "DiemTichLuyEvent"),
            2 * FirstRankPoints,
            (_, an) => ArenaPoints(an, "DiemTichLuyNhanDuoc"),
            2 * FirstRankPoints
        ),
        ["arena opponents drawn anew, up to the gems held"] = new(
            async (test, an) =>
            {
                // No hours pass, since the pet only has to be posted; points play no part here.
                await test.Defend(an, hours: 0);
                // Leaves 60 gems, enough for three draws at 20. The opponents drawn are not
                // compared, only the payments.
                test.Arrange(an, me => me.Pay(Price.Gems(me.Balance(Currency.COIN) - 3 * 20)));
                return "POST LoiDaiChiens/ResetDoiThuMoi";
            },
            Allowed: 3,
            (_, an) => Task.FromResult(0L),
            0,
            Held(me => me.Balance(Currency.COIN)),
            20
        ),
        ["a tower built on one spot of the territory"] = new(
            async (test, an) =>
            {
                await an.Ok(Found);
                // The fund could pay for three towers. One success and a fund down by 20,000
                // therefore show that the occupied spot refused the rest.
                test.Arrange(an, me => Guild.Of(me)!.Fund = 3 * 20_000);
                return "POST CongTrinhBangs/xaycongtrinh?idCongTrinh=2&x=6&y=-4";
            },
            Allowed: 1,
            async (_, an) => (await an.Json("GET CongTrinhBangs")).AsArray().Count,
            1,
            Held(me => Guild.Of(me)!.Fund),
            20_000
        ),
        ["scratch tickets, up to the gems held"] = new(
            (test, an) =>
            {
                // Tickets that win nothing, so that the wallet shows only what was paid.
                test.Server.Run(world => world.Dice.Loaded = 0.999);
                // Leaves three gems for three tickets at one gem each.
                test.Arrange(an, me => me.Pay(Price.Gems(me.Balance(Currency.COIN) - 3 * ScratchPrice)));
                return Task.FromResult("POST VeSoBiAn/MuaVeSoBiAn");
            },
            Allowed: 3,
            (_, an) => Task.FromResult(0L),
            0,
            Held(me => me.Balance(Currency.COIN)),
            ScratchPrice
        ),
        ["spins staked, up to the spins held"] = new(
            async (test, an) =>
            {
                await an.Ok("POST EventSpins/create");
                // Three alike of nothing that asks for a target, so that every spin may follow the one before.
                test.Server.Run(world => world.Dice.Loaded = 0.999);
                // Three spins at a stake of one each. The entry has to exist before its spins can
                // be set, which is why it is created first.
                test.Arrange(an, me => me.State<SpinEntry>().Spins = 3);
                return $"POST EventSpins/spin?xDatCuoc=1&idEvent={SpinEvent}";
            },
            Allowed: 3,
            Held(me => me.State<SpinEntry>().Spins),
            -1
        ),
        ["paper kites flown, up to the kites held"] = new(
            (test, an) =>
            {
                // Exactly three kites, so the fourth send has none to fly. Each one flown costs a
                // kite and adds the points that the catalogue gives for a paper kite.
                test.Arrange(an, me => Keep(me, Kites.Paper.Item, 3));
                return Task.FromResult("POST EventMuaHeVuiVe/DoiQua?isDoiQuaNhanh=false&isDieuMau=false");
            },
            Allowed: 3,
            Held(me => me.Count(Kind(Kites.Points))),
            Kites.Paper.Points,
            Held(me => me.Count(Kind(Kites.Paper.Item))),
            1
        ),
        ["bamboo chopped, up to the energy held"] = new(
            (test, an) =>
            {
                // Read from the same setting as the case's Cost, so the energy left over and the
                // expected spending change together if the setting does.
                var cost = GameSettings.Numbers["NL_THU_HOACH_TRUC"];
                test.Arrange(an, me => me.Pay(new(me.Balance(Currency.NANG_LUONG) - 3 * cost, Currency.NANG_LUONG)));
                return Task.FromResult("POST EventMuaHes/cay-truc");
            },
            Allowed: 3,
            (_, an) => Task.FromResult(0L),
            0,
            Held(me => me.Balance(Currency.NANG_LUONG)),
            GameSettings.Numbers["NL_THU_HOACH_TRUC"]
        ),
        ["ornaments hung on the tree, up to the ornaments held"] = new(
            (test, an) =>
            {
                // Three ornaments allow three sends. The gain is read from the tree's total for
                // the whole server, whose dots are stripped before parsing, so that "1.000" would
                // count as 1000.
                test.Arrange(an, me => Keep(me, Tree.Ornament, 3));
                return Task.FromResult("POST EventNoels/trangtri");
            },
            Allowed: 3,
            async (_, an) => long.Parse((await an.Ok("GET EventNoels/diemserver")).Replace(".", "")),
            Tree.PerOrnament,
            Held(me => me.Count(Kind(Tree.Ornament))),
            1
        ),
        ["a gem board offer made"] = new(
            (test, an) => Task.FromResult("POST ShopTraoDoiNgocGolds?coinSell=100&gold=5000&haspin=false&maruonghas=_"),
            Allowed: 1,
            async (_, an) => (await an.Ok("GET ShopTraoDoiNgocGolds/GetKyGui")).Length > 0 ? 1 : 0,
            1,
            Held(me => me.Balance(Currency.COIN)),
            100
        ),
        ["a gem board offer withdrawn"] = new(
            async (test, an) =>
            {
                // Making the offer takes 100 gems before the starting values are read. The one
                // successful withdrawal must bring exactly those 100 back.
                await an.Ok("POST ShopTraoDoiNgocGolds?coinSell=100&gold=5000&haspin=false&maruonghas=_");
                return "POST ShopTraoDoiNgocGolds/xoashop";
            },
            Allowed: 1,
            Held(me => me.Balance(Currency.COIN)),
            100
        ),
        ["stones consigned, up to the market's slots and the stones held"] = new(
            (test, an) =>
            {
                // With exactly two stones the third send has nothing to list, and each stone must
                // move from the bag to the listings.
                test.Arrange(an, me => Keep(me, "DA_CUONG_HOA_1", 2));
                return Task.FromResult(Consign("DA_CUONG_HOA_1"));
            },
            Allowed: 2,
            (_, an) => Listed(an),
            1,
            Held(me => me.Count(Kind("DA_CUONG_HOA_1"))),
            1
        ),
        ["a pet consigned"] = new(
            (test, an) =>
            {
                // The pet is given inside Read because its id goes into the request. Once listed
                // it is gone from the player's pets, so both sides move by one.
                var pet = test.Read(an, me => me.GivePet(Species.Of("chep"), 5).Id);
                return Task.FromResult(
                    $"POST ChoTrois/sell?IDItem={pet}&Soluong=1&GoldSell=500&TypeItem={(int)ItemType.POKEMON}&MaRuongHas=_"
                );
            },
            Allowed: 1,
            (_, an) => Listed(an),
            1,
            async (_, an) => (await an.Json("GET Pokemons/listpet")).AsArray().Count,
            1
        ),
        ["a consignment taken back"] = TakenBack(id => $"POST ChoTrois/shop/delete?id={id}"),
        ["a stall taken back"] = TakenBack(id => $"POST ChoTroiTuDos/xoashop?id={id}&maruonghas=_"),
        ["a slot of the mystery shop bought"] = new(
            async (test, an) =>
            {
                // Plenty of both gems and gold, so that the first slot can be paid for whichever
                // of the two it asks.
                test.Arrange(an, me => me.Earn(Price.Gems(100_000)));
                test.Arrange(an, me => me.Earn(Price.Gold(10_000_000)));
                // The slot is taken from the shop as the server shows it, not from a fixed id.
                // Success is seen in the list getting one entry shorter, hence -1.
                var slot = (await an.Json("GET ShopBiAns"))[0]!;
                return $"POST ShopBiAns?idShop={slot["IDShop"]}&maruonghas=_";
            },
            Allowed: 1,
            async (_, an) => (await an.Json("GET ShopBiAns")).AsArray().Count,
            -1
        ),
        ["a gift code redeemed"] = new(
            (test, an) => Task.FromResult("POST Gifcodes/NhapGifCode?code=CHAOLANG"),
            Allowed: 1,
            Held(me => me.Count(Kind("HOP_BI_AN"))),
            1
        ),
        ["the day's check-in"] = new(
            (test, an) => Task.FromResult($"POST DiemDanhs/diem-danh?idEvent={CheckInEvent.Id}"),
            Allowed: 1,
            async (_, an) =>
                (await an.Json($"GET DiemDanhs/trang-thai?idEvent={CheckInEvent.Id}"))["info"]!["IDQuaDaNhan"]!
                    .AsArray()
                    .Count,
            1
        ),
        ["a bounty placed"] = new(
            async (test, an) =>
            {
                // A second player is needed as the target. The placer pays the 100 gems named in
                // the request and 5,000 on top, out of what a new character starts with.
                var binh = await test.SignUp("binh");
                return $"POST LenhTruyNa/TaoLenhTruyNa?idPlayerTruyNa={binh.PlayerId}&songoc=100";
            },
            Allowed: 1,
            (_, an) => Task.FromResult(0L),
            0,
            Held(me => me.Balance(Currency.COIN)),
            100 + 5000
        ),
        ["gold from the wallet, up to the wallet"] = new(
            (test, an) =>
            {
                // Leaves 30,000 in the wallet, enough for three exchanges of 10,000, each of which
                // adds 50,000 gold.
                test.Arrange(an, me => me.Pay(new(me.Balance(Currency.VI_VND) - 3 * 10_000, Currency.VI_VND)));
                return Task.FromResult("POST DoiViSangTiens?idMoc=1&maruonghas=_");
            },
            Allowed: 3,
            Held(me => me.Balance(Currency.GOLD)),
            50_000,
            Held(me => me.Balance(Currency.VI_VND)),
            10_000
        ),
        ["a newcomer's package"] = new(
            (test, an) => Task.FromResult("POST GoiNaps/Buy?idNap=1"),
            Allowed: 1,
            Held(me => me.Count(Kind("TUI_QUA_NAP"))),
            1,
            Held(me => me.Balance(Currency.VI_VND)),
            20_000
        ),
        ["the item shop's potions, up to the gold held"] = new(
            (test, an) =>
            {
                // The item shop may sell the same potion in larger packs; the pattern picks the
                // single one, so that each purchase adds exactly one. Three of them use up the
                // gold left below.
                var potion = Offer.All.Single(offer => offer is { Item: "BINH_MAU", Count: 1 });
                test.Arrange(an, me => me.Pay(Price.Gold(me.Balance(Currency.GOLD) - 3 * potion.Cost.Amount)));
                return Task.FromResult($"POST ShopItem/shop-buy?id={potion.Id}&soluong=1&maruonghas=_");
            },
            Allowed: 3,
            Held(me => me.Count(Kind("BINH_MAU"))),
            1
        ),
    };

    /// <summary>
    /// The theory receives names, not cases, because a case is made of delegates. Plain strings let
    /// the test runner list and start each scenario on its own.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// Runs one entry of the table from preparation to final count. The number of successes must
    /// match exactly, so a refusal too many fails as surely as a success too many.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public async Task Sent_many_times_at_once_it_takes_effect_as_often_as_allowed_and_no_more(string name)
    {
        var @case = Cases[name];
        var an = await SignUp();
        // Has to come before the readings on the next line: it changes balances, and it returns
        // the request that the burst repeats.
        var line = await @case.Arrange(this, an);
        var (gained, spent) = (await @case.Gained(this, an), await Spent());

        // WhenAll starts all the sends before it waits for the first, which is what makes the
        // requests overlap.
        var replies = await Task.WhenAll(Enumerable.Range(0, Times).Select(_ => an.Send(line)));

        var ok = replies.Count(reply => reply.Status == 200);
        // A repeat may only succeed or be refused politely. Another status, such as a server error
        // under load, fails the test and shows the reply.
        Assert.All(replies, reply => Assert.True(reply.Status is 200 or 400, $"{reply.Status} {reply.Text}"));
        Assert.All(replies.Where(reply => reply.Status != 200), reply => Assert.NotEmpty(reply.Text));
        Assert.Equal(@case.Allowed, ok);
        // Counts from the successes actually seen: two purchases at 1 each must leave the bag 2
        // above its starting count.
        Assert.Equal(gained + ok * @case.Each, await @case.Gained(this, an));
        // Skipped where no spending is given or its Cost is 0; there the number of successes and
        // the check against negative balances have to do.
        if (@case.Spent is not null && @case.Cost > 0)
            Assert.Equal(spent - ok * @case.Cost, await Spent());
        NothingBelowZero(an);

        // Returns 0 for a case without a spending measure, so that the starting values can be read
        // in one line.
        Task<long> Spent() => @case.Spent?.Invoke(this, an) ?? Task.FromResult(0L);
    }

    /// <summary>
    /// Here the limit is one shared by the server. Each buyer alone could buy out the stock, so
    /// neither the materials nor a personal limit may decide the outcome.
    /// </summary>
    [Fact]
    public async Task Two_players_racing_for_one_shared_stock_take_no_more_than_it_holds()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        var stock = Festival.All.SelectMany(festival => festival.Offers).Single(offer => offer.Id == KiteOffer).Stock;
        // One kite costs 30, so each buyer can pay for the entire stock.
        foreach (var buyer in new[] { an, binh })
            Arrange(buyer, me => me.Give(Kind("DIEM_MUA_HE"), stock * 30));

        // Alternates the two buyers and sends twice as many requests as there are kites, so
        // exactly half must be refused.
        var replies = await Task.WhenAll(
            Enumerable
                .Range(0, stock)
                .SelectMany(_ => new[] { an, binh })
                .Select(buyer => buyer.Send($"POST ShopTranhMuas/buy?iditem={KiteOffer}&soluong=1"))
        );

        Assert.Equal(stock, replies.Count(reply => reply.Status == 200));
        // Holds for each buyer however the race ends: every kite bought stands for 30 materials
        // paid. With four kites, 120 fewer materials and 4 × 30 cancel out.
        foreach (var buyer in new[] { an, binh })
            Assert.Equal(
                stock * 30,
                Read(buyer, me => me.Count(Kind("DIEM_MUA_HE")) + 30 * me.Count(Kind("CANH_DIEU_VANG")))
            );
        Assert.Equal(
            stock,
            Read(an, me => me.Count(Kind("CANH_DIEU_VANG"))) + Read(binh, me => me.Count(Kind("CANH_DIEU_VANG")))
        );
        Assert.Contains("hết hàng", await an.Refused($"POST ShopTranhMuas/buy?iditem={KiteOffer}&soluong=1"));
    }

    /// <summary>
    /// Combines two limits on one milestone: each player may claim once, and the server keeps a
    /// count of its own that must drop by one for each of them.
    /// </summary>
    [Fact]
    public async Task A_milestone_limited_on_the_server_is_counted_once_for_each_of_two_players()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        // Far more than the 150 points of one claim, so that points do not stop the repeats.
        foreach (var claimer in new[] { an, binh })
            Arrange(claimer, me => ScoreOf(me, LimitedMilestone).Points = 10_000);
        var festival = Festival.All.Single(festival => festival.Milestones.Any(m => m.Id == LimitedMilestone));

        var replies = await Task.WhenAll(
            Enumerable
                .Range(0, Times / 2)
                .SelectMany(_ => new[] { an, binh })
                .Select(claimer => claimer.Send($"POST EventTichDiems/quamoc?idmoc={LimitedMilestone}"))
        );

        Assert.Equal(2, replies.Count(reply => reply.Status == 200));
        var left = (await an.Json($"GET EventTichDiems/quamoc?idEvent={festival.Id}"))
            .AsArray()
            .Single(milestone => (int)milestone!["ID"]! == LimitedMilestone)!;
        var limit = festival.Milestones.Single(m => m.Id == LimitedMilestone).Server;
        // Two updates made at the same moment must both be counted. If one overwrote the other,
        // the number left would be the limit minus 1.
        Assert.Equal(limit - 2, (int)left["SoLuongAllServer"]!);
        Assert.Equal(1, Read(an, me => me.Count(Kind("RUONG_VANG"))));
        Assert.Equal(1, Read(binh, me => me.Count(Kind("RUONG_VANG"))));
    }

    /// <summary>
    /// The racing requests all come from the leader and differ only in the member named, so the
    /// ring itself has to be the thing that admits one holder.
    /// </summary>
    [Fact]
    public async Task A_leader_handing_one_ring_to_two_members_at_once_gives_it_to_one()
    {
        var (an, binh, chi) = (await SignUp(), await SignUp("binh"), await SignUp("chi"));
        await an.Ok(Found);
        // Members are let in automatically, so the two requests to join take effect without the
        // leader approving each one.
        await an.Ok("POST BangHois/CapNhatInfoGuild?khauhieu=Mời&IsAutoDuyetThanhVien=True");
        foreach (var member in new[] { binh, chi })
            await member.Ok("POST BangHois/XinVaoGuld?IDGuild=7");

        var replies = await Task.WhenAll(
            Enumerable
                .Range(0, Times / 2)
                .SelectMany(_ => new[] { binh, chi })
                .Select(member => an.Send($"POST NhanBangs/mang?IDNhan=1&IDPlayerNhan={member.PlayerId}"))
        );

        Assert.Equal(1, replies.Count(reply => reply.Status == 200));
        Assert.Equal(1, await Wearers(an));
    }

    /// <summary>
    /// Takes three at a time from one stack for two receivers, one of whom is the sender. It guards
    /// the sum of what is stored and what is held.
    /// </summary>
    [Fact]
    public async Task A_stack_of_the_guilds_storage_sent_to_two_members_at_once_is_shared_out_and_never_doubled()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        await an.Ok(Found);
        await an.Ok("POST BangHois/CapNhatInfoGuild?khauhieu=Mời&IsAutoDuyetThanhVien=True");
        await binh.Ok("POST BangHois/XinVaoGuld?IDGuild=7");
        var stack = await StackId(an, "BANH_CHUNG");
        var stored = await Stored(an, "BANH_CHUNG");
        var before = Read(an, me => me.Count(Kind("BANH_CHUNG"))) + Read(binh, me => me.Count(Kind("BANH_CHUNG")));

        var replies = await Task.WhenAll(
            Enumerable
                .Range(0, Times / 2)
                .SelectMany(_ => new[] { an, binh })
                .Select(member =>
                    an.Send($"POST KhoBangs/send?SoLuong=3&IDItemKho={stack}&IDPlayerNhan={member.PlayerId}")
                )
        );

        var after = Read(an, me => me.Count(Kind("BANH_CHUNG"))) + Read(binh, me => me.Count(Kind("BANH_CHUNG")));
        // Whole division, as a send of three needs three in the stack: a stack of 10 would allow
        // three sends and keep 1. This holds while the 50 sends are enough to empty the stack.
        Assert.Equal(stored / 3, replies.Count(reply => reply.Status == 200));
        // What the two bags gained plus what is still stored must equal the starting stack, so
        // nothing is lost or made twice.
        Assert.Equal(stored, after - before + await Stored(an, "BANH_CHUNG"));
    }

    /// <summary>
    /// Either member of the guild may harvest, so the brew has to be used up by the first success,
    /// whoever sends it.
    /// </summary>
    [Fact]
    public async Task An_elixir_harvested_by_two_members_at_once_goes_to_one_of_them()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        await an.Ok(Found);
        await an.Ok("POST BangHois/CapNhatInfoGuild?khauhieu=Mời&IsAutoDuyetThanhVien=True");
        await binh.Ok("POST BangHois/XinVaoGuld?IDGuild=7");
        var pet = Read(an, me => me.GivePet(Species.Of("chep"), 3).Id);
        // Two flowers are the price of one brew, and only one is started.
        Arrange(an, me => me.Give(Kind("HOA_SEN"), 2));
        await an.Ok($"POST LuyenDans?IDPokemon={pet}&IDDanDuoc=1&MaRuongHas=_");
        var brew = (int)(await an.Json("GET LuyenDans/guild?IDGuild=7"))["ID"]!;
        // Moves time on so that the brew is ready; a harvest sent before that would not test the
        // race.
        Pass(61);

        var replies = await Task.WhenAll(
            Enumerable
                .Range(0, Times / 2)
                .SelectMany(_ => new[] { an, binh })
                .Select(member => member.Send($"POST LuyenDans/thuhoach?ID={brew}"))
        );

        Assert.Equal(1, replies.Count(reply => reply.Status == 200));
        Assert.Equal(
            1,
            Read(an, me => me.Count(Kind("DAN_LINH_HOA"))) + Read(binh, me => me.Count(Kind("DAN_LINH_HOA")))
        );
    }

    /// <summary>
    /// An offer that the seller puts up, for <paramref name="Price"/> gold; <paramref name="Buy"/> is the line that takes it.
    /// <paramref name="Goods"/> counts what changes hands, wherever it is held but on offer.
    /// </summary>
    sealed record Trade(Func<Caller, Task<int>> Offer, Func<int, string> Buy, int Price, Func<Character, long> Goods);

    /// <summary>
    /// The first two entries put up the same kind of listing but buy it through different requests,
    /// so both ways must respect a sale made by either buyer.
    /// </summary>
    static readonly Dictionary<string, Trade> Trades = new()
    {
        ["a consignment"] = StoneListed(id => $"POST chotrois/buy?id={id}&maruonghas=_"),
        ["a stall"] = StoneListed(id => $"POST ChoTroiTuDos/Buy?ID={id}&maruonghas=_&mapin="),
        ["a gem board offer"] = new(
            async seller =>
            {
                await seller.Ok("POST ShopTraoDoiNgocGolds?coinSell=100&gold=5000&haspin=false&maruonghas=_");
                // The offer's id is not taken from the reply to making it but read back from the
                // seller's own offer.
                return (int)(await seller.Json("GET ShopTraoDoiNgocGolds/GetKyGui"))["ID"]!;
            },
            id => $"POST ShopTraoDoiNgocGolds/Buy?ID={id}&mapin=&maruonghas=_",
            5000,
            me => me.Balance(Currency.COIN)
        ),
    };

    /// <summary>A stone at the market for 500 gold, bought through the door given.</summary>
    static Trade StoneListed(Func<int, string> buy) =>
        new(
            async seller =>
            {
                // Takes the first listing shown, which is the right one because the seller has
                // just put up their only stone.
                await seller.Ok(Consign("DA_CUONG_HOA_1"));
                return (int)(await seller.Json("GET ChoTrois"))["Shops"]![0]!["ID"]!;
            },
            buy,
            500,
            me => me.Count(Kind("DA_CUONG_HOA_1"))
        );

    public static TheoryData<string> TradeNames => [.. Trades.Keys];

    /// <summary>
    /// The goods are counted over all three players before the offer, while it stands and after the
    /// sale. They may be missing only while on offer.
    /// </summary>
    [Theory]
    [MemberData(nameof(TradeNames))]
    public async Task Two_players_racing_for_one_offer_take_it_once_and_the_goods_are_in_one_place(string name)
    {
        var trade = Trades[name];
        var (an, binh, chi) = (await SignUp(), await SignUp("binh"), await SignUp("chi"));
        var all = new[] { an, binh, chi };
        var held = all.Sum(caller => Read(caller, trade.Goods));
        var id = await trade.Offer(an);
        // What left the players' hands when the offer was made. The check further down that it is
        // above zero makes sure that the offer really took something away.
        var offered = held - all.Sum(caller => Read(caller, trade.Goods));
        // Read after the offer is made, so that anything the seller paid to list it does not blur
        // the price received.
        var gold = all.Select(caller => Read(caller, me => (long)me.Balance(Currency.GOLD))).ToList();

        var replies = await Task.WhenAll(
            Enumerable
                .Range(0, Times / 2)
                .SelectMany(_ => new[] { binh, chi })
                .Select(buyer => buyer.Send(trade.Buy(id)))
        );

        Assert.Equal(1, replies.Count(reply => reply.Status == 200));
        Assert.True(offered > 0);
        Assert.Equal(held, all.Sum(caller => Read(caller, trade.Goods)));
        var after = all.Select(caller => Read(caller, me => (long)me.Balance(Currency.GOLD))).ToList();
        Assert.Equal(gold[0] + trade.Price, after[0]);
        // Positions 1 and 2 are the buyers. Gold may have changed for exactly one of them, so the
        // loser has not been charged.
        Assert.Single(new[] { 1, 2 }, buyer => after[buyer] != gold[buyer]);
        Assert.All(all, NothingBelowZero);
        // At least one losing buyer must hear that the offer is gone, either by status 404 or by a
        // text containing this word.
        Assert.Contains(replies, reply => reply.Status == 404 || reply.Text.Contains("đã"));
    }

    /// <summary>
    /// A socket event that the caller, standing in the village, sends <see cref="Times"/> times at once; the answers
    /// under its name that <paramref name="Took"/> are those that took effect, and each moves <paramref name="Spent"/>
    /// by <paramref name="Cost"/>.
    /// </summary>
    sealed record Live(
        Func<RepeatTests, Caller, Task<string>> Arrange,
        string Answer,
        Func<JsonNode, bool> Took,
        Func<Character, long> Spent,
        long Cost
    );

    /// <summary>
    /// Packets are kept as raw text so that the same one can be written again and again. Unlike in
    /// Cases, a Cost of 0 is checked here: it means that the balance must not move.
    /// </summary>
    static readonly Dictionary<string, Live> Lives = new()
    {
        ["a trial gate opened for the ticket's price"] = new(
            async (test, an) =>
            {
                // Sent ahead of reading the code, so that the trial's own check has run before the
                // gate is asked to open.
                await an.Emit("CHECK_IDPLAYER_VUOT_AI");
                var code = test.Read(an, Trials.CodeFor);
                // The doubled dollar signs make only doubled braces a placeholder, so the single
                // braces of the JSON stay as they are.
                return $$"""42["CHECK_OPEN_VUOT_AI",{"value":"PRICE","code":"{{code}}"}]""";
            },
            "CHECK_OPEN_VUOT_AI",
            answer => (bool)answer["status"]!,
            me => me.Balance(TrialTicket.Currency),
            TrialTicket.Price
        ),
        ["an auction bid at the starting price"] = new(
            (_, an) => Task.FromResult("""42["DAU_GIA",{"ID":401,"PriceDauGia":20000}]"""),
            "DAU_GIA",
            _ => true,
            me => me.Balance(Currency.GOLD),
            0
        ),
        ["a leading auction bid withdrawn"] = new(
            async (_, an) =>
            {
                // There must be a leading bid to withdraw. It is placed during preparation, so the
                // gold compared is that held after the bid, and the single withdrawal costs 2,000
                // of it.
                await an.Emit("DAU_GIA", new { ID = 401, PriceDauGia = 20000 });
                return """42["HUY_DAUGIA",{"ID":401}]""";
            },
            "HUY_DAUGIA",
            answer => (int)answer["PricePhatHuyDauGia"]! > 0,
            me => me.Balance(Currency.GOLD),
            2000
        ),
    };

    public static TheoryData<string> LiveNames => [.. Lives.Keys];

    /// <summary>
    /// Answers on a socket do not pair up with requests as HTTP replies do. Success is therefore
    /// counted among the answers that arrive under the event's name and satisfy Took.
    /// </summary>
    [Theory]
    [MemberData(nameof(LiveNames))]
    public async Task An_event_sent_many_times_at_once_takes_effect_once(string name)
    {
        var live = Lives[name];
        var an = await Join();
        var packet = await live.Arrange(this, an);
        var spent = Read(an, live.Spent);

        // Writes the packets one after another without waiting for an answer between them.
        for (var time = 0; time < Times; time++)
            await an.WritePacket(packet);
        // The answers are counted only after this; counting earlier could miss some that are still
        // on their way.
        await an.Settle();

        Assert.Equal(1, an.All(live.Answer).Count(live.Took));
        Assert.Equal(spent - live.Cost, Read(an, live.Spent));
        NothingBelowZero(an);
    }

    /// <summary>
    /// Both players offer the starting price of the same lot. The first bid to be handled takes the
    /// lead, and an equal one must not replace it.
    /// </summary>
    [Fact]
    public async Task Two_players_bidding_one_price_at_once_leave_one_leader()
    {
        var (an, binh) = (await Join(), await Join("binh"));

        for (var time = 0; time < Times / 2; time++)
            foreach (var bidder in new[] { an, binh })
                await bidder.WritePacket("""42["DAU_GIA",{"ID":401,"PriceDauGia":20000}]""");
        await an.Settle();
        await binh.Settle();

        var anLeads = an.All("DAU_GIA").Count == 1;
        // Only the accepted bid is answered under this name, so the two connections together must
        // have received one answer.
        Assert.Equal(1, an.All("DAU_GIA").Count + binh.All("DAU_GIA").Count);
        await an.Emit("GET_DATA_DAUGIA");
        var lot = an.One("GET_DATA_DAUGIA").AsArray().Single(lot => (int)lot!["ID"]! == 401)!;
        Assert.Equal(20000, (int)lot["PriceDauGia"]!);
        // The auction list must name the same leader as the answers did, seen from the first
        // player's side: true if they won the race, false if the other did.
        Assert.Equal(anLeads, (bool)lot["IsPlayerGiaCaoNhat"]!);
    }

    /// <summary>
    /// One player repeats a single stake in one round. The answers carry a result flag, so refused
    /// repeats are told apart from the one that was accepted.
    /// </summary>
    [Fact]
    public async Task A_dice_stake_sent_many_times_at_once_is_taken_once()
    {
        var an = await Join("an", DiceTable.Fairground);
        Pass(1);
        // Read after joining and after time has moved, so that the difference at the end is the
        // stake alone.
        var gems = Read(an, me => me.Balance(Currency.COIN));

        for (var bet = 0; bet < Times; bet++)
            await an.WritePacket("""42["DAT_CUOT_TAIXIU",{"sotien":1000,"betType":"TAI"}]""");
        await an.Settle();

        Assert.Equal(1, an.All("DAT_CUOT_TAIXIU").Count(answer => (bool)answer["result"]!));
        Assert.Equal(gems - 1000, Read(an, me => me.Balance(Currency.COIN)));
    }

    /// <summary>
    /// Two limits meet at this table: a bettor may stake once, and the host must be able to cover
    /// the stakes. With 30,000 gems the host covers one stake of 20,000, but not the 40,000 of two.
    /// </summary>
    [Fact]
    public async Task Stakes_sent_many_times_at_once_at_a_card_table_are_placed_once_and_within_the_hosts_cover()
    {
        var (an, binh, chi) = (
            await Join("an", DiceTable.Fairground),
            await Join("binh", DiceTable.Fairground),
            await Join("chi", DiceTable.Fairground)
        );
        // Tops the host up to exactly 30,000 by earning the difference, which assumes that a new
        // character starts with no more than that.
        Arrange(an, me => me.Earn(Price.Gems(30_000 - me.Balance(Currency.COIN))));
        // The host opens the table before the others enter, since there is nothing to enter until
        // then.
        await an.Emit("MO_PHONG3LA");
        foreach (var bettor in new[] { binh, chi })
        {
            // Each bettor could pay for five stakes, so a refusal cannot come from the bettor's
            // own purse.
            Arrange(bettor, me => me.Earn(Price.Gems(100_000)));
            await bettor.Emit("VAO_PHONG3LA");
        }
        var gems = new[] { an, binh, chi }.Select(player => Read(player, me => me.Balance(Currency.COIN))).ToList();

        for (var stake = 0; stake < Times / 2; stake++)
            foreach (var bettor in new[] { binh, chi })
                await bettor.WritePacket("""42["DAT_CUOT_3LA",{"sotien":20000}]""");
        await binh.Settle();
        await chi.Settle();
        // The host's connection is settled as well, because the stakes placed are counted from
        // what the host was told.
        await an.Settle();

        // Each stake of 20,000 that was placed is told to the whole table, and the host covers only one of them.
        var placed = an.All("DAT_CUOT_3LA").Where(told => (bool)told["result"]!).ToList();
        Assert.Single(placed);
        // Placing a stake moves no gems yet, so all three must hold what they held before the
        // burst.
        Assert.Equal(gems, new[] { an, binh, chi }.Select(player => Read(player, me => me.Balance(Currency.COIN))));
    }

    static Price LotteryPrice => Price.Of("PRICE_MUA_VE_SO");

    /// <summary>A pet posted to guard the arena, alone on its ladder, for the hours given.</summary>
    async Task Defend(Caller an, int hours)
    {
        // With 0 hours the pet is posted and nothing is earned. The clock is moved by hand, so the
        // points depend on the hours given and not on how long the test runs.
        var pet = Read(an, me => me.GivePet(Species.Of("chep"), 5).Id);
        await an.Ok($"POST LoiDaiChiens/ChonPetPhongThu?IDPokemon={pet}");
        Clock.Advance(TimeSpan.FromHours(hours));
    }

    /// <summary>A stone put up at the market, and then the line that takes the listing back.</summary>
    static Case TakenBack(Func<int, string> line) =>
        new(
            async (test, an) =>
            {
                // One stone goes from the bag to the market during preparation, so the starting
                // values are no stone and one listing. A single success turns them into one stone
                // and no listing.
                test.Arrange(an, me => Keep(me, "DA_CUONG_HOA_1", 1));
                await an.Ok(Consign("DA_CUONG_HOA_1"));
                return line((int)(await an.Json("GET ChoTrois"))["Shops"]![0]!["ID"]!);
            },
            Allowed: 1,
            Held(me => me.Count(Kind("DA_CUONG_HOA_1"))),
            1,
            (_, an) => Listed(an),
            1
        );

    /// <summary>Exactly so many of a kind in the bag, whatever a new character starts with.</summary>
    static void Keep(Character me, string icon, int count)
    {
        // Gives first and takes the surplus after, which works for an empty bag too. With 2 held
        // and 3 wanted, the count rises to 5 and 2 are taken; with none held, nothing is taken.
        me.Give(Kind(icon), count);
        if (me.Count(Kind(icon)) > count)
            me.Take(Kind(icon), me.Count(Kind(icon)) - count);
    }

    /// <summary>
    /// The key picks one of the counters in the same reply: points still to be claimed, or points
    /// ready to be spent.
    /// </summary>
    static async Task<long> ArenaPoints(Caller an, string key) =>
        (int)(await an.Json("GET LoiDaiChiens/GetPetPhongThu"))[key]!;

    static Festival CheckInEvent => Festival.All.First(festival => festival.CheckIn.Length > 0);

    static ItemKind TrialTicket => GameSettings.Item("ID_SHOP_VEVUOTAI");

    /// <summary>
    /// Festivals without kites give null, and OfType drops those before the first is taken.
    /// </summary>
    static FestivalKites Kites => Festival.All.Select(festival => festival.Kites).OfType<FestivalKites>().First();

    static FestivalTree Tree => Festival.All.First(festival => festival.Tree is not null).Tree!;

    static string Consign(string icon) =>
        $"POST ChoTrois/sell?IDItem={Kind(icon).Id}&Soluong=1&GoldSell=500&TypeItem={(int)Kind(icon).Type}&MaRuongHas=_";

    static async Task<long> Listed(Caller seller) => (await seller.Json("GET ChoTrois"))["Shops"]!.AsArray().Count;

    /// <summary>
    /// Finds the festival that the milestone belongs to and returns the character's score for it.
    /// Cases set Points on the result and later read it back the same way, so it must be the live
    /// score and not a copy.
    /// </summary>
    static EventScores.ScoreRound ScoreOf(Character me, int milestone) =>
        me
            .World.Feature<EventScores>()
            .Of(me, Festival.All.Single(festival => festival.Milestones.Any(m => m.Id == milestone)));

    /// <summary>
    /// Adds up all stacks of the kind and gives 0 when none is left, which the final counts rely on
    /// after a stack has been emptied.
    /// </summary>
    static async Task<long> Stored(Caller member, string icon) =>
        (await member.Json("GET KhoBangs"))
            .AsArray()
            .Where(stack => (int)stack!["IDItembase"]! == Kind(icon).Id)
            .Sum(stack => (long)stack!["Quantity"]!);

    /// <summary>
    /// Needs exactly one stack of the kind and throws otherwise, so it is used before the burst,
    /// while the stack is still there.
    /// </summary>
    static async Task<int> StackId(Caller member, string icon) =>
        (int)
            (await member.Json("GET KhoBangs")).AsArray().Single(stack => (int)stack!["IDItembase"]! == Kind(icon).Id)![
                "ID"
            ]!;

    /// <summary>
    /// A ring that nobody wears is still listed, with an empty player id, so only the others are
    /// counted.
    /// </summary>
    static async Task<long> Wearers(Caller member) =>
        (await member.Json("GET NhanBangs?IDGuild=7")).AsArray().Count(ring => (string?)ring!["IDPlayer"] != "");

    /// <summary>
    /// Goes through every currency, not just the one that a scenario spends, and names the one that
    /// failed. A race that charged twice could show here even where no cost is compared.
    /// </summary>
    void NothingBelowZero(Caller caller) =>
        Assert.All(
            Enum.GetValues<Currency>(),
            currency => Assert.True(Read(caller, me => me.Balance(currency)) >= 0, $"{currency}")
        );
}
