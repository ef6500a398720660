/*
 * Draws a socket button in one of three states, set by SetLock, SetUnLock and SetInfo. Each passes
 * its look to Show and then replaces or clears the click handler, so a reused button keeps nothing
 * of its former state.
 */
namespace DongHanh.Client.Items;

/// <summary>One gem socket of a piece of equipment: locked, open or filled.</summary>
public sealed class ItemInfoNgocKham : Button
{
    readonly Image sLock = Icon("ui/icon-lock", 36);
    readonly Image imgNgocKham = Picture(50);

    public ItemInfoNgocKham()
    {
        this.Sized(72).Background = Art("rates/COMMON");
        Add(sLock);
        Add(imgNgocKham);
    }

    public bool IsLocked => sLock.IsActive;

    public void SetLock()
    {
        Show(isLocked: true, gem: null);
        Clicked.Set(() => Notice("Tăng phẩm trang bị để mở khóa!"));
    }

    public void SetUnLock()
    {
        Show(isLocked: false, gem: null);
        Clicked.Clear();
    }

    public void SetInfo(string iconID, ITEM_TYPE type, Action action)
    {
        Show(isLocked: false, SpriteManager.instance.GetSprite(iconID, type));
        Clicked.Set(action);
    }

    /// <summary>
    /// Activates the button as well, which UIInfoTrangBiInKhoItem relies on after BeginFill has
    /// hidden its sockets.
    /// </summary>
    void Show(bool isLocked, Sprite? gem)
    {
        (imgNgocKham.Sprite, Opacity) = (gem, isLocked ? 0.55f : 1);
        sLock.SetActive(isLocked);
        SetActive(true);
    }
}
