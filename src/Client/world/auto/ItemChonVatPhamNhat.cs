/*
 * Shows one item as a card with its sprite and name, and passes changes of its check box to the
 * action given to SetInfo.
 */
namespace DongHanh.Client.World;

public sealed class ItemChonVatPhamNhat : Widget
{
    readonly Image avatar = Picture(56);
    readonly Label txtName = Body().OneLine();
    readonly Toggle toggleChon;

    public ItemChonVatPhamNhat() => Add(Card(toggleChon = CheckBox(Row(avatar, txtName.Growing()).Spaced(10))));

    public string IconID { get; private set; } = "";

    public void SetInfo(string iconID, string nameItem, ITEM_TYPE type, bool isOn, Action<bool> action)
    {
        (IconID, txtName.Text, avatar.Sprite) = (iconID, nameItem, SpriteManager.instance.GetSprite(iconID, type));
        SetChosen(isOn);
        // Cleared first, so that a card filled again for another item does not also call the
        // earlier action.
        toggleChon.Changed.Clear();
        toggleChon.Changed.Add(action);
    }

    public void SetChosen(bool isOn) => toggleChon.SetSilently(isOn);
}
