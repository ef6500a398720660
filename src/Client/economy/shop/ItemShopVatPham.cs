/*
 * Fills a card with one picture and one label. Each overload for a particular source boils it down
 * to an icon, a text, a type and, where there is one, a rate. They end in the last overload, which
 * sets picture and label together.
 */
namespace DongHanh.Client.Economy;

/// <summary>An offer whose name and price are one text.</summary>
public sealed class ItemShopVatPham : OfferCard
{
    readonly Label txtInfo = Strong().With(label => label.ShrinkToFit = true);

    public ItemShopVatPham() => Texts.Add(txtInfo.Tall(120)).VerticalAlign = VerticalAlign.Middle;

    public void SetInfo(ShopVatPhamSellRespones item) => SetInfo(item.IconID, item.GetInfoShop(), item.Type, item.Rate);

    public void SetInfo(ShopChoTroiRespones listing, InventoryItemRespones item) =>
        SetInfo(item.IconID, $"UP:{listing.Up} <br>{listing.GetInfoShop()}", item.Type, item.Rate);

    /// <summary>
    /// No rate is passed on here, so the picture gets the COMMON background.
    /// </summary>
    public void SetInfo(ShopChoTroiRespones listing) =>
        SetInfo(listing.ItemBase.IconID, listing.GetInfoShop(), listing.ItemBase.Type);

    public void SetInfoPokemonSell(Pokemon pokemon, string giaban) =>
        SetInfo(pokemon.IDAniPokemon, $"Cấp: {pokemon.Lv}<br>{giaban}", ITEM_TYPE.POKEMON);

    public void SetInfo(string IconID, string info, ITEM_TYPE typeItem, ITEM_RATE rate = ITEM_RATE.COMMON)
    {
        ShowIcon(IconID, typeItem, rate);
        txtInfo.Text = info;
    }
}
