/*
 * Draws one reward as a framed picture with its count in the corner, and SetInfo fills it and ties
 * the press to a notice.
 */
namespace DongHanh.Client.Social;

/// <summary>One reward of a prize tier: its picture and count; a press names it.</summary>
public sealed class QuaUITopEvent : Button
{
    readonly Image avatar = new Image().Sized(72);
    readonly Label txtSoLuong = Badge().FontSize(22);

    public QuaUITopEvent()
    {
        (Background, Padding) = (Art("rates/COMMON"), 10);
        this.Sized(96).Add(avatar.At(Anchor.Centre));
        Add(txtSoLuong.Floating(Anchor.BottomRight, -8, 4));
    }

    public void SetInfo(string iconID, int soLuongQua, ITEM_TYPE type, string name)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, type);
        txtSoLuong.Text = soLuongQua.ToStringN0();
        // The handler captures this call's count and name, so a press on 5 of a reward announces
        // "5" and that name.
        Clicked.Set(() => Notice($"{soLuongQua.ToStringN0()} {name}"));
        SetActive(true);
    }
}
