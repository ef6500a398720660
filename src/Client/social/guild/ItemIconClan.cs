/*
 * Shows a guild emblem as a button whose background tells whether it is selected.
 */
namespace DongHanh.Client.Social;

/// <summary>An emblem that a founder may choose.</summary>
public sealed class ItemIconClan : Button
{
    readonly Image avatar = new();

    public ItemIconClan() => this.Padded(14).Tall(150).Add(avatar);

    public void SetInfo(int iconID, Action action)
    {
        avatar.Sprite = SpriteManager.instance.GetSpriteClan(iconID);
        // Filling clears the selection, so the chosen emblem must be marked with Click afterwards.
        Click(false);
        SetActive(true);
        Clicked.Set(action);
    }

    public void Click(bool value) => Background = value ? Surfaces.SelectedCard : Surfaces.Card;
}
