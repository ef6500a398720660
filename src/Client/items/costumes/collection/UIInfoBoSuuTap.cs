/*
 * Pops up a picture beside a text, both handed in through SetInfo. The picture is looked up from
 * an icon id and an item type, and a second call simply replaces both, so nothing else about the
 * piece is kept.
 */
namespace DongHanh.Client.Items;

/// <summary>What one piece of a collection is and what it brings.</summary>
[Template("Prefabs/NewUI/ThoiTrangs/UIInfoBoSuuTap")]
public sealed class UIInfoBoSuuTap : PopupBasic
{
    readonly Image avatar = new Image { ComesWhenPainted = true }.Sized(180);
    readonly Label txtInfo = Body().FontSize(26);

    public Sprite? Avatar => avatar.Sprite;

    public void SetInfo(string iconID, ITEM_TYPE typeThoiTrang, string info)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, typeThoiTrang);
        txtInfo.Text = info;
    }

    protected override Widget Layout()
    {
        var picture = Showcase(avatar).Wide(260).With(box => box.MinSize = new(0, 260));
        return Window("Bộ sưu tập", Row(picture, txtInfo.Growing().At(Anchor.AlongMiddle)).Spaced(24), 900);
    }
}
