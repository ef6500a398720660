/*
 * Writes a shop offer as markup, with PriceLines supplying the price to both the short and the
 * long text.
 */
namespace DongHanh.Client.Items;

/// <summary>An offer of the costume shop.</summary>
public sealed class ThoiTrangSellModel : ThoiTrangModel
{
    public int Price;
    public MoneyType TypeMoney;

    /// <summary>The price, when it is paid in materials.</summary>
    public List<ItemNguyenLieu> ListNguyenLieu = [];

    /// <summary>
    /// For KHAC, Price is ignored and each material gives its own line; an empty list gives no
    /// text.
    /// </summary>
    string PriceLines =>
        TypeMoney == MoneyType.KHAC
            ? string.Concat(ListNguyenLieu.Select(MaterialLink))
            : $"{Price.ToStringN0()}{TypeMoney.ToStringIcon()}\n";

    public string GetNameShop() => $"{Name}<br>{PriceLines}";

    public string GetInfoSell() =>
        $"{GetChiSo()}\nThời gian sử dụng: {TimeSpan.FromSeconds(SecondHDS).ToString_FormatNgayGio()}\nGiá bán: {PriceLines}";

    /// <summary>
    /// Select supplies the index, so a link's id is the material's place in ListNguyenLieu, counted
    /// from 0.
    /// </summary>
    static string MaterialLink(ItemNguyenLieu material, int index) =>
        $"<size=24><color=blue>{material.SoLuong} <link={index}><u>{material.Name}</u></link></color>\n";
}
