/*
 * Serves both client views of the market, the consignment list and the stalls, so both buy
 * requests end in Purchase and both withdrawals in TakeBack. A listing is born in Put, which takes
 * the goods from the seller through MarketGoods; Conclude and TakeBack hand them on before Remove
 * drops the row. MarketResidents also calls Put, Conclude and FreePoint. Conclude charges nobody,
 * so its caller must take the buyer's payment first. A listing whose time is over can't be bought,
 * yet keeps its goods, slot and stall point until it is taken back.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The player market: one table of listings, shown both as the consignment list of the market's keeper and as stalls in its
/// square. The buyer pays the price and the fee; the seller's gold comes without a request of the seller's client, so it
/// shows on the bar at the next log-in.
/// </summary>
sealed class Market(World world, Secrets secrets)
{
    const string Gone = "Món hàng này đã được bán hoặc đã được thu về.";
    const string Missing = "Không tìm thấy rương hàng.";

    // Passing state, so that a refused purchase still counts its wrong PIN.
    readonly Dictionary<string, DateTimeOffset> pinLockedUntil = [];

    static MarketRules Rules => MarketRules.Current;

    /// <summary>
    /// The robbed count is capped at the open slots: 5 robbed with 4 open are reported as 4.
    /// </summary>
    [Get("ChoTrois")]
    InfoPlayerChoTroi Slots(Character me)
    {
        var robbed = Robbed(me);
        return new(
            OpenSlots(me),
            Math.Min(robbed, OpenSlots(me)),
            [.. Own(me).Select(l => new KyGuiRespones(l.Id, l.Goods, l.Count, l.Type, l.HasPin, l.Gold))]
        );
    }

    [Get("ChoTrois/shop")]
    IEnumerable<ShopChoTroiRespones> List(Character me, ItemType type) =>
        Showing(me).Where(listing => InTab(listing.Type, type)).Select(Listed);

    [Get("ChoTrois/shop-info", Public = true)]
    ShopChoTroiRespones Find(string idshop) => Listed(Open(idshop));

    /// <summary>
    /// The checks here, the search for a stall point included, come before the first payment, so
    /// none of them turns away a seller who has already paid.
    /// </summary>
    [Post("ChoTrois/sell", Guarded = true)]
    string Sell(Character me, int idItem, int soluong, int goldSell, ItemType typeItem, string maPin = "")
    {
        Require(goldSell >= 1, "Giá bán phải lớn hơn 0.");
        Require(maPin.Length == 0 || IsPin(maPin), "Mã pin phải gồm đúng 6 chữ số.");
        // Own listings count even when their time is over, and a robbed slot counts until it
        // reopens: of 5 open slots, 3 listings and 2 robbed leave none.
        Require(Own(me).Count + Robbed(me) < OpenSlots(me), "Bạn đã hết chỗ ký gửi. Nâng cấp vip để mở thêm.");
        var point = FreePoint() ?? throw Refusal("Chợ đã kín chỗ bày hàng, hãy quay lại sau.");
        me.Pay(Price.Of("KY_GUI_SHOP"));
        if (maPin.Length > 0)
            me.Pay(Price.Of("KY_SHOP_MAPIN"));
        var listing = Put(
            me,
            typeItem,
            idItem,
            soluong,
            goldSell,
            point,
            maPin.Length > 0 ? secrets.Hash(maPin) : null
        );
        return $"Đã ký gửi, mã rương #{listing.Id}.";
    }

    [Post("chotrois/buy", Guarded = true)]
    string Buy(Character me, int id, string maPin = "") => Purchase(me, id, maPin);

    [Post("ChoTrois/shop/delete")]
    string Cancel(Character me, int id)
    {
        TakeBack(me, id);
        return "Đã thu hàng về kho.";
    }

    [Get("ChoTroiTuDos/GetKyGui")]
    IEnumerable<ShopChoTroiTuDoRespones> OwnStalls(Character me) => Own(me).Select(Stall);

    /// <summary>
    /// An idShop of -1 asks for the whole square; another value narrows the answer to that stall,
    /// or to nothing if it is the player's own, over or gone.
    /// </summary>
    [Get("ChoTroiTuDos/shop")]
    IEnumerable<ShopChoTroiTuDoRespones> Stalls(Character me, int idShop) =>
        Showing(me).Where(listing => idShop == -1 || listing.Id == idShop).Select(Stall);

    [Post("ChoTroiTuDos/xoashop", Guarded = true)]
    void CancelStall(Character me, int id) => TakeBack(me, id);

    [Post("ChoTroiTuDos/Buy", Guarded = true)]
    string BuyStall(Character me, int id, string mapin = "") => Purchase(me, id, mapin);

    // The client tells of a purchase in two forms, after the server has already told the square; a stall that somebody
    // still shows is taken off again.
    [On("BUY_SHOP_CHO_TROI")]
    void Bought(Player player, int? id = null, int? value = null)
    {
        // A listing still in the table, even one that is over, gets no answer here.
        if ((id ?? value) is { } shop && world.Table<Listing>().Find(shop) is null)
            player.Send("XOA_SHOP_CHO_TROI", new { ID = shop });
    }

    [Listen]
    void TellSales(RoomJoined joined)
    {
        // News waits through joins that don't bring the player online, and is cleared once sent,
        // so that it is told a single time.
        var untold = joined.Player.Character.State<MarketSeller>().Untold;
        if (!joined.CameOnline || untold.Count == 0)
            return;

        joined.Player.Send("THONG_BAO", new { mes = string.Join("<br>", untold) });
        untold.Clear();
    }

    /// <summary>Stalls whose time is over leave everybody's square but their seller's.</summary>
    [Every(10)]
    void CloseStalls()
    {
        // The flag lets each expiry go out once, although the job repeats and the listing stays in
        // the table.
        foreach (var listing in world.Table<Listing>().Where(listing => listing.IsOver && !listing.IsOverAnnounced))
        {
            listing.IsOverAnnounced = true;
            Announce("XOA_SHOP_CHO_TROI", new { ID = listing.Id }, except: listing.SellerId);
        }
    }

    public Listing Put(Character seller, ItemType type, int id, int count, int gold, string point, string? pinHash)
    {
        // Price and fee must fit an int together, because buyers pay them as one sum. At a fee of
        // 5 percent, 2,100,000,000 would come to 2,205,000,000, above the limit of 2,147,483,647,
        // and is refused.
        Require((long)gold + gold * (long)Rules.FeePercent / 100 <= int.MaxValue, "Giá bán quá cao.");
        // TakeIn refuses by throwing, so it must run before the row is added. The listing records
        // the type it returns: for stacks that is the kind's own, not the one the client sent.
        var (kind, goods) = MarketGoods.TakeIn(world, seller, type, id, count);
        var listing = world
            .Table<Listing>()
            .Add(
                new()
                {
                    SellerId = seller.Id,
                    Type = kind,
                    Goods = goods,
                    Count = count,
                    Gold = gold,
                    PinHash = pinHash,
                    Point = point,
                    ListedAt = world.Now,
                    Until = world.Now.AddHours(Rules.StallHours),
                }
            );
        // The ID travels as a string here, but as a number in XOA_SHOP_CHO_TROI.
        Announce("TREO_SHOP_TU_DO", new { ID = $"{listing.Id}" }, except: seller.Id);
        return listing;
    }

    /// <summary>Hands the goods over and pays the seller, who is told now or at the next arrival.</summary>
    public void Conclude(Listing listing, Character buyer)
    {
        MarketGoods.HandOver(listing, buyer);
        var seller = listing.Seller;
        // The seller earns the asking price alone; the fee that the buyer paid on top is not
        // passed on.
        seller.EarnUpToCeiling(Price.Gold(listing.Gold));
        var news =
            $"Rương #{listing.Id} đã bán được {NumberText(listing.Gold)} vàng. "
            + "Số vàng sẽ hiện trên thanh tiền ở lần đăng nhập sau.";
        if (seller.Player is null)
            seller.State<MarketSeller>().Untold.Add(news);
        seller.Notify(news);
        Remove(listing);
    }

    /// <summary>
    /// Gives the first "stall-" point of the market map that no listing holds, or null when the
    /// square is full. Listings that are over still hold theirs, so two stalls can't share a point.
    /// </summary>
    public string? FreePoint()
    {
        var taken = world.Table<Listing>().All.Select(listing => listing.Point).ToHashSet();
        return Terrain
            .Of(Rules.Map)!
            .Map.Points.Keys.Where(name => name.StartsWith("stall-", StringComparison.Ordinal))
            .FirstOrDefault(name => !taken.Contains(name));
    }

    /// <summary>
    /// Only the digits 0 to 9 pass, and leading zeros count: "000123" is a PIN, "123" is not.
    /// </summary>
    public static bool IsPin(string pin) => pin.Length == 6 && pin.All(char.IsAsciiDigit);

    string Purchase(Character me, int id, string pin)
    {
        var listing = world.Table<Listing>().Find(id);
        Require(listing is not null && !listing.IsOver, Gone);
        Require(listing!.SellerId != me.Id, "Bạn không thể mua hàng của chính mình.");
        // The PIN comes before the payment, so a wrong one costs time but no gold.
        if (listing.HasPin)
            CheckPin(me, listing, pin);
        me.Pay(Price.Gold(listing.Gold + listing.Fee));
        Conclude(listing, me);
        return $"Bạn đã lấy rương #{listing.Id}.";
    }

    /// <summary>
    /// The lock belongs to the buyer, not to the listing: after one wrong PIN, every listing with a
    /// PIN is closed to that character until the time is up, even to the right digits.
    /// </summary>
    void CheckPin(Character me, Listing listing, string pin)
    {
        // A character without an entry gets the default date, far in the past, so the difference
        // is negative and passes. The message rounds up: 4.2 minutes left are told as 5.
        var lockedFor = pinLockedUntil.GetValueOrDefault(me.Id) - world.Now;
        Require(
            lockedFor <= TimeSpan.Zero,
            $"Bạn vừa nhập sai mã pin, hãy thử lại sau {Math.Ceiling(lockedFor.TotalMinutes)} phút."
        );
        // The form is tested first, so a hash made from anything but six digits, as the residents
        // use, can't be matched. A malformed or empty PIN counts as a wrong one and locks too.
        if (IsPin(pin) && secrets.Matches(listing.PinHash, pin))
            return;

        pinLockedUntil[me.Id] = world.Now.AddMinutes(Rules.PinLockMinutes);
        throw Refusal($"Sai mã pin! Bạn bị phạt {Rules.PinLockMinutes} phút không được lấy hàng có mã.");
    }

    /// <summary>
    /// Unlike a purchase, this accepts a listing that is over, which is how a seller recovers
    /// unsold goods.
    /// </summary>
    void TakeBack(Character me, int id)
    {
        var listing = world.Table<Listing>().Find(id);
        Require(listing is not null && listing.SellerId == me.Id, Gone);
        MarketGoods.GiveBack(listing!);
        Remove(listing!);
    }

    void Remove(Listing listing)
    {
        world.Table<Listing>().Remove(listing);
        // Nobody is excepted, so the seller's own client drops the stall as well.
        Announce("XOA_SHOP_CHO_TROI", new { ID = listing.Id });
    }

    /// <summary>
    /// Text that is not a number, an unknown id and a listing that is over all end in the same 404.
    /// </summary>
    Listing Open(string idshop) =>
        int.TryParse(idshop, out var id) && world.Table<Listing>().Find(id) is { IsOver: false } listing
            ? listing
            : throw Refusal(Missing, 404);

    /// <summary>
    /// Reaches only players who stand on the market map; with no exception given, that includes the
    /// seller.
    /// </summary>
    void Announce(string name, object payload, string? except = null)
    {
        foreach (var player in world.Rooms.Players)
            if (player.Room.Map.Id == Rules.Map && player.Character.Id != except)
                player.Send(name, payload);
    }

    List<Listing> Own(Character me) => world.Table<Listing>().Where(listing => listing.SellerId == me.Id);

    List<Listing> Showing(Character me) =>
        world.Table<Listing>().Where(listing => listing.SellerId != me.Id && !listing.IsOver);

    static int OpenSlots(Character me) => Math.Min(Rules.OpenSlots + VipLevels.Of(me), Rules.Slots);

    /// <summary>
    /// Forgets the slots that have reopened while counting, so even a plain read changes the
    /// seller's state. A slot is free from the very moment of its time.
    /// </summary>
    static int Robbed(Character me)
    {
        var robbed = me.State<MarketSeller>().RobbedUntil;
        robbed.RemoveAll(until => until <= me.World.Now);
        return robbed.Count;
    }

    // The items tab holds every kind that has no tab of its own.
    static bool InTab(ItemType kind, ItemType tab) =>
        kind == tab || tab == ItemType.VATPHAM && kind is not (ItemType.COIN or ItemType.TRANG_BI or ItemType.POKEMON);

    static ShopChoTroiRespones Listed(Listing l) =>
        new(l.Id, l.Goods, l.Count, MarketGoods.UpOf(l), l.Gold, l.Fee, l.HasPin, l.Type, MarketGoods.Describe(l));

    ShopChoTroiTuDoRespones Stall(Listing l)
    {
        // The lookup relies on the point having come from FreePoint, which takes its names from
        // this same map.
        var spot = Terrain.Of(Rules.Map)!.Map.Points[l.Point];
        return new(
            l.Id,
            l.Goods,
            MarketGoods.IconOf(l),
            l.Count,
            l.Gold,
            l.Fee,
            l.HasPin,
            spot.X,
            spot.Y,
            l.Type,
            l.IsOver
        );
    }
}
