/*
 * Shows one gift of the points shop with its exchange button; the price and the limits come from
 * the gift's own ToString, and the caller supplies the purchase.
 */
namespace DongHanh.Client.Events;

/// <summary>A gift of the points shop.</summary>
public sealed class ItemShopDiemEvent : Widget
{
    /// <summary>
    /// Property initializers run before the constructor's body, so the widgets declared below
    /// already exist here.
    /// </summary>
    public ItemShopDiemEvent() =>
        Add(
            Card(
                Row(
                    avatar.Sized(120),
                    Column(txtName, txtInfo).Spaced(4).Centred().Growing(),
                    btnBuy.Wide(170).At(Anchor.Centre)
                )
            )
        );

    public ItemVatPham avatar { get; } = new();
    public Label txtName { get; } = Strong().OneLine();
    public Label txtInfo { get; } = Caption();
    public ButtonMenu btnBuy { get; } = SecondaryButton("Đổi");

    public void SetInfo(UIShopDoiEvent.ShopEventRespones gift, Func<Task> buy)
    {
        SetActive(true);
        avatar.SetInfo(gift.IconID, "", gift.Type);
        txtName.Text = string.Format("{0}x{1} ", gift.Name, gift.SoLuongNhan);
        txtInfo.Text = gift.ToString();
        btnBuy.AddAction(buy);
    }
}
