/*
 * Holds a market listing and builds its price, quantity and description texts for the detail
 * popup, using GoldSell and SoLuong inherited from MarketOffer.
 */
namespace DongHanh.Client.Economy;

/// <summary>A listing of the consignment market.</summary>
public sealed class ShopChoTroiRespones : MarketOffer
{
    public int Up;
    public bool HasMaPin;
    public ShopVatPhamSellRespones ItemBase = new();

    public string GetName() => ItemBase.Name;

    public string GetSoLuong() => $"Số lượng: {SoLuong.ToStringN0()}";

    public string GetInfoSellDetailInventory() => ItemBase.Info;

    public string GetInfoShop() => $"Giá trị: {GoldSell.ToStringN0()}{STRING_ICON.GOLD}";
}
