namespace DongHanh.Client.Economy;

/// <summary>An offer that can show its price on a line of its own.</summary>
public sealed class ItemShopVatPhamVip : OfferCard
{
    readonly Label txtName = Strong();
    readonly Label txtPrice = Strong().OneLine();

    public ItemShopVatPhamVip()
    {
        Texts.Add(txtName);
        Texts.Add(txtPrice);
    }

    public void SetInfo(ShopVatPhamSellRespones item) => Show(item.IconID, item.Type, item.GetInfoShop());

    public void SetInfo(ShopChoTroiRespones listing, InventoryItemRespones item) =>
        Show(item.IconID, item.Type, $"{item.GetInfoSell()}<br>{listing.GetInfoShop()}");

    public void SetInfo(ShopChoTroiRespones listing) =>
        Show(listing.ItemBase.IconID, listing.ItemBase.Type, $"{listing.GetName()}<br><br>{listing.GetInfoShop()}");

    public void SetInfo(Pokemon pokemon, string giaban) =>
        Show(pokemon.IDAniPokemon, ITEM_TYPE.POKEMON, $"{pokemon.GetInfoSellMini()}<br>{giaban}");

    public void SetInfo(string IconID, string name, int price, MoneyType typePrice, ITEM_TYPE typeItem) =>
        Show(IconID, typeItem, name, $"{typePrice.ToStringIcon()} {price.ToStringN0()}");

    void Show(string iconID, ITEM_TYPE type, string name, string price = "")
    {
        ShowIcon(iconID, type);
        (txtName.Text, txtPrice.Text) = (name, price);
        txtPrice.SetActive(price != "");
    }
}
