/*
 * Switches one slot between its three states: SetInfo for a tattoo, SetEmpty for an open or locked
 * slot. Both start with Show, which sets the picture and the lock badge and clears both handler
 * lists, so handlers have to be added after it.
 */
namespace DongHanh.Client.Pets;

/// <summary>A tattoo slot: tattooed, open, or locked until a level.</summary>
public sealed class ItemHinhXam : Button
{
    readonly Image avatar = new() { Padding = 22 };
    readonly Label txtLvKhoa = Badge();
    readonly Widget objLvKhoa;

    public ItemHinhXam()
    {
        Background = Art("ui/slot");
        Add(avatar.Floating(Anchor.Fill));
        objLvKhoa = Add(Ribbon(txtLvKhoa).Floating(Anchor.Bottom, 0, 8));
    }

    public void SetInfo(HinhXamRespones tattoo, Action pressed)
    {
        Show(SpriteManager.instance.GetSprite(tattoo.IconID, ITEM_TYPE.HINH_XAM), isLocked: false);
        Pressed.Add(pressed);
    }

    public void SetEmpty(int openingLevel, int petLevel)
    {
        // Reaching the level is enough: a slot for level 20 is locked at 19 and open at 20.
        var isLocked = petLevel < openingLevel;
        Show(isLocked ? Art("ui/icon-lock") : null, isLocked);
        txtLvKhoa.Text = $"{openingLevel}";
        if (isLocked)
            Clicked.Add(() => Notice($"Mở khóa khi pet đạt cấp độ: {openingLevel}"));
    }

    void Show(Sprite? sprite, bool isLocked)
    {
        (avatar.Sprite, avatar.Padding) = (sprite, isLocked ? 44 : 18);
        objLvKhoa.SetActive(isLocked);
        Pressed.Clear();
        Clicked.Clear();
    }
}
