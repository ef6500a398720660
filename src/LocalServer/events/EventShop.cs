/*
 * Sells event goods from a stock kept in the world's state, so each sale lowers what all players
 * see. Left works out the remainder for List, Sell, Announce and Describe. Buy and Announce get
 * only an offer id and resolve it through Find, while Sell expects a festival and an offer that
 * belong together. Sales are stored by offer id alone, so ids must not repeat across events.
 */
namespace DongHanh.LocalServer;

/// <summary>The events' goods, of which the whole server shares one stock.</summary>
sealed class EventShop(World world, OpenEvents events)
{
    [Get("ShopTranhMuas", Public = true)]
    IEnumerable<object> List(int idevent)
    {
        var festival =
            Festival.All.FirstOrDefault(open => open.Id == idevent) ?? throw Refusal("Sự kiện chưa mở.", 404);
        return festival.Offers.Where(offer => Left(festival, offer) > 0).Select(offer => Describe(festival, offer));
    }

    [Post("ShopTranhMuas/buy")]
    string Buy(Character me, int idItem, int soluong)
    {
        var (festival, offer) = Find(idItem);
        return Sell(me, festival, offer, soluong);
    }

    /// <summary>Takes one of the shared stock's packs, paid in money or materials.</summary>
    public string Sell(Character me, Festival festival, FestivalOffer offer, int soluong)
    {
        var (kind, left) = (ItemKind.Named(offer.Item), Left(festival, offer));
        Require(soluong >= 1 && soluong <= offer.MostAtOnce, $"Mỗi lần chỉ mua được từ 1 đến {offer.MostAtOnce} phần.");
        Require(soluong <= left, left == 0 ? "Món này đã hết hàng." : $"Chỉ còn {left} phần.");
        me.Pay(offer.Price * soluong);
        me.Take(offer.Materials, soluong);
        me.Give(kind, offer.Count * soluong);
        // Stock minus left is what this round has sold so far. With a stock of 100 and 40 left,
        // buying 5 stores 65, and Left then gives 35. After a new round has begun left is the full
        // stock, so the same sum restarts the count at 5.
        world.State<EventSales>().ByOffer[offer.Id] = new(events.EndOf(festival), offer.Stock - left + soluong);
        return $"Bạn nhận được {offer.Count * soluong} {kind.Name}.";
    }

    // The buyer only names the offer; the figure that everybody hears is the server's own.
    [On("BUY_SHOP_TRANH_MUA")]
    void Announce(int value)
    {
        var (festival, offer) = Find(value);
        world.Broadcast("BUY_SHOP_TRANH_MUA", new { id = $"{offer.Id}", soluong = Left(festival, offer) });
    }

    static (Festival, FestivalOffer) Find(int offerId) =>
        OpenEvents.Holding(festival => festival.Offers, offer => offer.Id == offerId, "Sự kiện không bán món này.");

    /// <summary>
    /// A sales record counts only if its round end equals the event's present one; a record of an
    /// earlier round is ignored and the stock is full again without any reset. An endless offer
    /// skips the record, so its figure stays at Stock.
    /// </summary>
    public int Left(Festival festival, FestivalOffer offer) =>
        !offer.Endless
        && world.State<EventSales>().ByOffer.TryGetValue(offer.Id, out var sales)
        && sales.RoundEnd == events.EndOf(festival)
            ? offer.Stock - sales.Sold
            : offer.Stock;

    Listed Describe(Festival festival, FestivalOffer offer) =>
        new(offer, Left(festival, offer), events.EndOf(festival), festival.Days);

    sealed class Listed(FestivalOffer offer, int left, DateTimeOffset ends, int days)
        : FestivalOfferFigures(offer, left)
    {
        public int Price => Offer.Price.Amount;
        public Currency TypeMoney => Offer.Price.Currency;
        /// <summary>
        /// The start is not stored but counted back from the end: an event of 7 days that ends on 8
        /// March began on 1 March.
        /// </summary>
        public DateTimeOffset TimeSell => ends.AddDays(-days);
        public DateTimeOffset TimeEndSell => ends;
        public int InputMuaTrenLuot => Offer.MostAtOnce;
        public IEnumerable<object> DSNguyenLieu => ItemCounts.Describe(Offer.Materials);
    }

    sealed record Sales(DateTimeOffset RoundEnd, int Sold);

    sealed class EventSales
    {
        public Dictionary<int, Sales> ByOffer { get; } = [];
    }
}
