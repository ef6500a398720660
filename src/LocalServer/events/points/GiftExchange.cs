namespace DongHanh.LocalServer;

/// <summary>The gifts that an event's NPC gives for its material, from the stock that the whole server shares.</summary>
sealed class GiftExchange(EventShop shop)
{
    [Get("EventInfos/GetDSQuas", Public = true)]
    IEnumerable<object> List(int idEvent) =>
        Find(idEvent)
            .Offers.Where(offer => offer.Materials.Count == 1)
            .Select(offer =>
            {
                var (kind, material) = (ItemKind.Named(offer.Item), offer.Materials.Single());
                var paid = ItemKind.Named(material.Key);
                return new
                {
                    ID = offer.Id,
                    IDItemBase = kind.Id,
                    kind.Name,
                    IconID = kind.Icon,
                    kind.Type,
                    Description = WireJson.Description(kind),
                    SoLuongNhan = offer.Count,
                    SoLuongAllServer = shop.Left(Find(idEvent), offer),
                    IsVoHan = offer.Endless,
                    DiemCanDoi = material.Value,
                    IDItemNguyenLieu = paid.Id,
                    NameNguyenLieuDoi = paid.Name,
                };
            });

    [Post("EventInfos/doiqua")]
    string Exchange(Character me, int idEvent, int idQua, int soluong)
    {
        var festival = Find(idEvent);
        var offer =
            Array.Find(festival.Offers, offer => offer.Id == idQua && offer.Materials.Count == 1)
            ?? throw Refusal("Quà này không có.", 404);
        return shop.Sell(me, festival, offer, soluong);
    }

    static Festival Find(int idEvent) =>
        Festival.All.FirstOrDefault(festival => festival.Id == idEvent) ?? throw Refusal("Sự kiện này không mở.", 404);
}
