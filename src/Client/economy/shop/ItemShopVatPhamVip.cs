/*
 * Fills a card with a picture, a name label and a price label. The overloads for shop goods and
 * listings put their whole text into the name label. Only the overload that takes a price of its
 * own fills the second line.
 */
namespace DongHanh.Client.Economy;

/// <summary>An offer whose name and price stand on lines of their own.</summary>
public sealed class ItemShopVatPhamVip : OfferCard
{
    readonly Label txtName = Strong().With(label => label.ShrinkToFit = true);
    readonly Label txtPrice = Body().OneLine();

    public ItemShopVatPhamVip()
    {
        Texts.Add(txtName.Tall(84));
        Texts.Add(txtPrice);
    }

    /// <summary>
    /// Each overload writes both labels, so a card that is filled again keeps no price from the
    /// offer before.
    /// </summary>
    public void SetInfo(ShopVatPhamSellRespones item)
    {
        ShowIcon(item.IconID, item.Type, item.Rate);
        (txtName.Text, txtPrice.Text) = (item.GetInfoShop(), "");
    }

    public void SetInfo(ShopChoTroiRespones listing, InventoryItemRespones item)
    {
        ShowIcon(item.IconID, item.Type, item.Rate);
        (txtName.Text, txtPrice.Text) = ($"{item.GetInfoSell()}<br>{listing.GetInfoShop()}", "");
    }

    public void SetInfo(ShopChoTroiRespones listing)
    {
        ShowIcon(listing.ItemBase.IconID, listing.ItemBase.Type);
        (txtName.Text, txtPrice.Text) = ($"{listing.ItemBase.Name}<br><br>{listing.GetInfoShop()}", "");
    }

    public void SetInfo(string IconID, string name, int price, MoneyType typePrice, ITEM_TYPE typeItem)
    {
        ShowIcon(IconID, typeItem);
        (txtName.Text, txtPrice.Text) = (name, $"{typePrice.ToStringIcon()} {price.ToStringN0()}");
    }
}
