/*
 * Draws one ingredient as a framed picture above its amount; the constructor builds the column
 * once, and SetInfo replaces just the picture and the number, so a card can be refilled.
 */
namespace DongHanh.Client.Items;

/// <summary>An ingredient of the recipe being read.</summary>
public sealed class ItemInfoNguyenLieuNau : Column
{
    readonly Image avatar = Picture(72);
    readonly Label txtSoLuong = Strong().Centred().OneLine();

    public ItemInfoNguyenLieuNau()
    {
        Gap = 4;
        Add(Stack(avatar.At(Anchor.Centre)).Sized(96).With(slot => slot.Background = Art("ui/slot")));
        Add(txtSoLuong);
    }

    public void SetInfo(string iconID, int soluong)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, ITEM_TYPE.VATPHAM);
        txtSoLuong.Text = $"{soluong}";
    }
}
