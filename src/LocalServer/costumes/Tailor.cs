/*
 * Lists the costumes on sale by type and sells them by answering the shared purchase event.
 */
namespace DongHanh.LocalServer;

/// <summary>The costume shop. Its offers are bought through the item shop's purchase.</summary>
sealed class Tailor
{
    [Get("ShopItem/shopthoitrang", Public = true)]
    static IEnumerable<ThoiTrangSellModel> List(ItemType type) =>
        Costume.All.Where(costume => costume.OnSale && costume.Type == type).Select(ThoiTrangSellModel.Of);

    [Listen]
    void Sell(Purchase purchase)
    {
        // An id that is no costume on sale is passed over, since other listeners such as Forge
        // hear the same purchase.
        if (Costume.Find(purchase.Id) is not { OnSale: true } costume)
            return;

        var me = purchase.Buyer;
        Require(purchase.Count == 1, "Mỗi lần chỉ mua được một bộ.");
        // Materials replace the price; the two are not charged together.
        if (costume.Materials.Count > 0)
            me.Take(costume.Materials);
        else
            me.Pay(new(costume.Price, costume.Currency));
        OwnedCostume.Give(me, costume);
        purchase.Receipt = $"Bạn đã mua {costume.Name}. Hãy vào Thời trang để mặc thử!";
    }
}
