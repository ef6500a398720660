/*
 * Draws a narrow tile with an icon above one centred line of text. SetInfo looks the icon up by id
 * and type and shows the amount exactly as given, so number formatting is the caller's work.
 */
namespace DongHanh.Client.Items;

/// <summary>One material that enhancing a costume takes, with how many.</summary>
public sealed class ItemNLCuongHoaThoiTrang : Column
{
    readonly Image avatar = new Image { ComesWhenPainted = true }.Sized(72);
    readonly Label txtSoLuong = Strong().OneLine().Centred();

    public ItemNLCuongHoaThoiTrang()
    {
        (Gap, Padding, Background) = (6, 12, Surfaces.Rounded(Palette.Well, 16, Palette.WellEdge));
        Add(avatar.At(Anchor.Centre));
        Add(txtSoLuong);
        this.Wide(124);
    }

    public Sprite? Avatar => avatar.Sprite;

    public string Text => txtSoLuong.Text;

    public void SetInfo(string iconID, ITEM_TYPE type, string info)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, type);
        txtSoLuong.Text = info;
    }
}
