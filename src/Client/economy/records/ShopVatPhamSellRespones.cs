namespace DongHanh.Client.Economy;

/// <summary>An offer of an item or, away from a shop, just the description of one.</summary>
public sealed class ShopVatPhamSellRespones : DescribedItem
{
    public int ID;
    public int IDItembase;
    public ITEM_RATE Rate;
    public bool IsLocked;
    public bool IsUse;

    /// <summary>How long it lasts, 0 for ever.</summary>
    public int SecondsExpires;
    public int Price;
    public MoneyType TypeMoney;

    /// <summary>The price, when it is paid in materials.</summary>
    public List<ItemNguyenLieu> NguyenLieus = [];

    /// <summary>How many one purchase gives.</summary>
    public int SoLuongNhan;

    string PriceLines =>
        TypeMoney == MoneyType.KHAC
            ? string.Concat(NguyenLieus.Select(MaterialLink))
            : $"{Price.ToStringN0()}{TypeMoney.ToStringIcon()}";

    public string GetInfoShop() => $"{Name}{(SoLuongNhan == 1 ? "" : $"x{SoLuongNhan}")}\n\n{PriceLines}";

    public string GetInfoShopDetail(string chisodetail = "") => $"{GetInfoChoTroi(chisodetail)}Giá bán: {PriceLines}";

    public string GetInfoChoTroi(string chisodetail = "") =>
        $"<b>{Name}</b><br>{Info}{(chisodetail == "" ? "" : $": {chisodetail}")}\n";

    /// <summary>Despite the name, true when the rarity background is shown.</summary>
    public bool IsHiddenBG() => Rate != ITEM_RATE.COMMON;

    static string MaterialLink(ItemNguyenLieu material, int index) =>
        $"{material.SoLuong} <link={index}><color=blue><u>{material.Name}</u></color></link>\n";
}
