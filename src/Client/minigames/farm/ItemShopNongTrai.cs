/*
 * Shows one offer of the farm shop, with text that SetInfo builds from its name, price, info and
 * growth buffs. The selection belongs to UIShopNongTrai, which calls Click on the chosen card and
 * UnClick on the rest.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>A seed or a pot on sale.</summary>
public sealed class ItemShopNongTrai : OfferCard
{
    readonly Label txtInfo = Body().FontSize(24).With(label => label.ShrinkToFit = true);

    public ItemShopNongTrai() => Texts.Add(txtInfo.Tall(190)).VerticalAlign = VerticalAlign.Middle;

    public void SetInfo(ShopVatPhamSellRespones item)
    {
        ShowIcon(item.IconID, item.Type, item.Rate);
        var growth = (int)item.GetBuff(STRING_Attributes.TimeThuHoachCayTrong);
        var time = item.SecondsExpires != 0 && growth > 0 ? $"({GrowthTime(growth)})" : "";
        var yield = growth > 0 ? $"Cấp độ: 1<br>Sản lượng: {item.GetBuff("SoLuongThuHoach")}" : "";
        txtInfo.Text =
            $"<b>{item.Name}</b> {time}<br>Giá: {item.Price.ToStringN0()}{item.TypeMoney.ToStringIcon()}<br>{item.Info}{yield}";
        UnClick();
    }

    public void Click() => Background = Surfaces.SelectedCard;

    public void UnClick() => Background = Surfaces.Card;

    /// <summary>
    /// Splits the seconds into three units and drops those that are zero: 3700 gives "1 giờ 1 phút
    /// 40 giây", 7200 just "2 giờ".
    /// </summary>
    static string GrowthTime(int seconds)
    {
        (int Count, string Unit)[] parts =
        [
            (seconds / 3600, "giờ"),
            (seconds % 3600 / 60, "phút"),
            (seconds % 60, "giây"),
        ];
        return string.Join(' ', parts.Where(part => part.Count > 0).Select(part => $"{part.Count} {part.Unit}"));
    }
}
