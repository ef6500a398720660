/*
 * Lists and sells the catalogue's offers, and lets other features join in through published
 * events. List publishes a ShopShelf and appends what listeners put on it. Buy looks the id up
 * among its own offers first, and publishes a Purchase for an id that it does not hold.
 */
namespace DongHanh.LocalServer;

static class ItemShop
{
    const int MostAtOnce = 99;

    /// <summary>A tab lists the items of its own type and of the types that have no tab and are shelved with it.</summary>
    [Get("ShopItem", Public = true)]
    static IEnumerable<ShopVatPhamSellRespones> List(World world, ItemType type)
    {
        var shelves = CatalogueFolder.File<Dictionary<ItemType, ItemType>>("shop/shelves");
        return Offer
            .All.Where(offer => offer.Kind.Type == type || shelves.GetValueOrDefault(offer.Kind.Type) == type)
            .Select(Describe)
            .Concat(world.Publish(new ShopShelf(type)).Offers);
    }

    [Post("ShopItem/shop-buy", Guarded = true)]
    static string Buy(World world, Character me, int id, int soluong)
    {
        Require(soluong is >= 1 and <= MostAtOnce, $"Mỗi lần chỉ mua được từ 1 đến {MostAtOnce} món.");
        // Ids start at 1, so id 1 is index 0. An id of 0 or below, or past the end, gives null
        // here and goes to the listeners, who take over payment and delivery; a null receipt means
        // that none of them sold it.
        if (Offer.All.ElementAtOrDefault(id - 1) is not { } offer)
            return world.Publish(new Purchase(me, id, soluong)).Receipt
                ?? throw Refusal("Cửa hàng không bán món này.", 404);

        // A barter offer costs 0 in money and is paid by its materials on the next line, so both
        // calls serve either kind of offer.
        me.Pay(offer.Cost * soluong);
        me.Take(offer.Materials, soluong);
        me.Give(offer.Kind, offer.Count * soluong);
        me.Did(Deed.BUY);
        return $"Đã mua {offer.Count * soluong} {offer.Kind.Name}.";
    }

    static ShopVatPhamSellRespones Describe(Offer offer) =>
        ShopVatPhamSellRespones.Of(offer.Kind) with
        {
            ID = offer.Id,
            Price = offer.Cost.Amount,
            TypeMoney = offer.Cost.Currency,
            SoLuongNhan = offer.Count,
            NguyenLieus = ItemNguyenLieu.Of(offer.Materials),
        };
}
