/*
 * Draws a tattoo slot in one of three states, chosen by which setter is called. All of them go
 * through Show, which repaints the slot and drops the handlers of its former use, so a reused slot
 * can switch state freely.
 */
namespace DongHanh.Client.Pets;

/// <summary>A tattoo slot: tattooed, open, or locked until a level.</summary>
public sealed class ItemHinhXam : Button
{
    readonly Image avatar = new() { Padding = 18 };
    readonly Label txtLvKhoa = Badge();
    readonly Widget objLvKhoa;

    public ItemHinhXam()
    {
        Background = Art("ui/slot");
        Add(avatar.Floating(Anchor.Fill));
        objLvKhoa = Add(Ribbon(txtLvKhoa).Floating(Anchor.Bottom, 0, 8));
    }

    /// <summary>
    /// A tattoo answers to Pressed, whereas open and locked slots answer to Clicked.
    /// </summary>
    public void SetInfo(HinhXamRespones tattoo, Action pressed)
    {
        Show(SpriteManager.instance.GetSprite(tattoo.IconID, ITEM_TYPE.HINH_XAM), isLocked: false);
        Pressed.Add(pressed);
    }

    public void SetInfo(Action clicked)
    {
        Show(null, isLocked: false);
        Clicked.Add(clicked);
    }

    public void SetKhoa(int openingLevel, Action clicked)
    {
        Show(Art("ui/icon-lock"), isLocked: true);
        txtLvKhoa.Text = $"{openingLevel}";
        Clicked.Add(clicked);
    }

    /// <summary>
    /// Must run before a handler is added, as it clears both lists. A lock is drawn at 0.6 of full
    /// size, and only then does the level ribbon show.
    /// </summary>
    void Show(Sprite? sprite, bool isLocked)
    {
        (avatar.Sprite, avatar.Scale) = (sprite, new(isLocked ? 0.6f : 1));
        objLvKhoa.SetActive(isLocked);
        Pressed.Clear();
        Clicked.Clear();
    }
}
