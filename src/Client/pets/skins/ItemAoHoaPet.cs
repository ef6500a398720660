/*
 * Shows one look as a button with a lock in its corner. SetInfo paints it locked and without a
 * handler, and SetOpen then lifts the lock and sets the click, so SetInfo must come first.
 */
namespace DongHanh.Client.Pets;

/// <summary>A look of the potter's list: tinted and dead until its collection entry is unlocked.</summary>
public sealed class ItemAoHoaPet : Button
{
    readonly Image avatar = new() { ComesWhenPainted = true, Padding = 12 };
    readonly Image lockMark = Icon("ui/icon-lock", 40);

    public ItemAoHoaPet()
    {
        (Background, MinSize) = (Surfaces.Card, new(200, 200));
        Add(avatar.Floating(Anchor.Fill));
        Add(lockMark.Floating(Anchor.BottomRight, -8, 8));
    }

    /// <summary>
    /// Read from the lock mark itself, so there is no second flag to keep in step.
    /// </summary>
    public bool IsOpen => !lockMark.IsActive;

    public void SetInfo(string key)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(key, ITEM_TYPE.POKEMON);
        avatar.Color = Palette.Lacking;
        lockMark.SetActive(true);
        Clicked.Clear();
    }

    public void SetOpen(Func<Task> action)
    {
        avatar.Color = Color.White;
        lockMark.SetActive(false);
        Clicked.Set(action);
    }
}
