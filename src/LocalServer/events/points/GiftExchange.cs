/*
 * Lets an event's NPC trade single-material offers for gifts, as a thin layer over EventShop. List
 * shows the offers with what is left of each, and Exchange finds the chosen one and leaves the
 * sale to shop.Sell.
 */
namespace DongHanh.LocalServer;

/// <summary>The gifts that an event's NPC gives for its material, from the stock that the whole server shares.</summary>
sealed class GiftExchange(EventShop shop)
{
    [Get("EventInfos/GetDSQuas", Public = true)]
    IEnumerable<object> List(int idEvent) =>
        Find(idEvent)
            .Offers.Where(offer => offer.Materials.Count == 1)
            .Select(offer => new Gift(offer, shop.Left(Find(idEvent), offer)));

    [Post("EventInfos/doiqua")]
    string Exchange(Character me, int idEvent, int idQua, int soluong)
    {
        var festival = Find(idEvent);
        // An offer with several materials is refused as unknown, just as List leaves it out,
        // because a Gift can describe only one.
        var offer =
            Array.Find(festival.Offers, offer => offer.Id == idQua && offer.Materials.Count == 1)
            ?? throw Refusal("Quà này không có.", 404);
        return shop.Sell(me, festival, offer, soluong);
    }

    sealed class Gift(FestivalOffer offer, int left) : FestivalOfferFigures(offer, left)
    {
        /// <summary>
        /// Single throws unless there is exactly one material, so a Gift may be built only from
        /// offers filtered as in List.
        /// </summary>
        readonly KeyValuePair<string, int> material = offer.Materials.Single();

        public string Description => WireJson.Description(Kind);
        public bool IsVoHan => Offer.Endless;
        public int DiemCanDoi => material.Value;
        public int IDItemNguyenLieu => ItemKind.Named(material.Key).Id;
        public string NameNguyenLieuDoi => ItemKind.Named(material.Key).Name;
    }

    static Festival Find(int idEvent) =>
        Festival.All.FirstOrDefault(festival => festival.Id == idEvent) ?? throw Refusal("Sự kiện này không mở.", 404);
}
