/*
 * Shows one costume icon as a pressable square with two independent marks, a check and a gold
 * ground. SetInfo gives the cell its picture and clears both marks; the owner then sets the check,
 * the action and, on a press, the gold.
 */
namespace DongHanh.Client.Items;

/// <summary>A costume's square in the wardrobe, with a mark for the one worn and one for the one last opened.</summary>
public sealed class ItemThoiTrang : Button
{
    readonly Image avatar = new() { ComesWhenPainted = true };
    readonly Image objChecked = new Image { Sprite = Art("ui/icon-check") }
        .Sized(36)
        .Hidden();
    readonly Widget objSelected = new Widget { Background = Surfaces.Rounded(Palette.Gold, 16) }.Hidden();

    public ItemThoiTrang()
    {
        (Anchor, Padding, Background) = (Anchor.Centre, 14, Surfaces.Rounded(Palette.Well, 16, Palette.WellEdge));
        this.Sized(124);
        Add(objSelected.Floating(Anchor.Fill));
        Add(avatar);
        Add(objChecked.Floating(Anchor.TopRight, -4, -4));
    }

    public Sprite? Avatar => avatar.Sprite;

    /// <summary>
    /// Clears both marks, so ShowChecked(true) has to follow this call, not precede it.
    /// </summary>
    public void SetInfo(string id, ITEM_TYPE type)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(id, type);
        SetActive(true);
        ShowChecked(false);
        UnClick();
    }

    public void ShowChecked(bool value) => objChecked.SetActive(value);

    public void AddAction(Action action) => Clicked.Set(action);

    /// <summary>
    /// Marks this cell alone; unmarking the one chosen before is up to the owner.
    /// </summary>
    public void Click() => objSelected.SetActive(true);

    public void UnClick() => objSelected.SetActive(false);
}
