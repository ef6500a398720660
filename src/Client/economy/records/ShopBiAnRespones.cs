/*
 * Carries one good of the mystery shop; UIShopBiAn buys it by IDShop and charges Price in
 * TypeMoney.
 */
namespace DongHanh.Client.Economy;

/// <summary>One slot of the mystery shop.</summary>
public sealed class ShopBiAnRespones : DescribedItem
{
    public int IDShop;
    public int Price;
    public MoneyType TypeMoney;
    public int Quantity;
    public bool IsLocked;
    public bool IsOneBox;
    public bool IsUse;

    public string GetSoLuong() => Quantity == 1 ? "" : $"{Quantity}";
}
