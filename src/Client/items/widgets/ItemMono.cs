namespace DongHanh.Client.Items;

/// <summary>An icon slot that tells a tap from a press of a second or more. A long press with nothing to do does nothing.</summary>
public sealed class ItemMono : Button
{
    readonly Image imgAvatar = new() { IsActive = false, ComesWhenPainted = true };
    Action? actionLongClick;

    public ItemMono()
    {
        (Background, Padding, LongPressSeconds) = (Art("rates/COMMON"), 14, TimeLongClick);
        this.Sized(96).Add(imgAvatar);
        LongPressed.Set(() => actionLongClick?.Invoke());
    }

    public const float TimeLongClick = 1;

    /// <summary>-1 while empty.</summary>
    public int ID { get; private set; } = -1;

    /// <summary>Set by the screen that places it, when it wants one.</summary>
    public string NameItem { get; set; } = "";

    public Sprite? Avatar => imgAvatar.IsActive ? imgAvatar.Sprite : null;

    public int GetID() => ID;

    public bool IsNull() => ID == -1;

    public string GetName() => NameItem;

    /// <summary>Shows the item; what a tap does stays as it was.</summary>
    public void SetInfo(int iDItembase, string iconID, ITEM_TYPE type)
    {
        Show(SpriteManager.instance.GetSprite(iconID, type));
        ID = iDItembase;
    }

    public void SetNull()
    {
        imgAvatar.SetActive(false);
        Forget();
    }

    public void SetKhoa()
    {
        Show(SpriteManager.instance.sLocked);
        Forget();
    }

    /// <summary>Adds to what a tap does.</summary>
    public void AddAction(Action action) => Clicked.Add(action);

    /// <summary>Replaces what a long press does.</summary>
    public void AddActinLongClick(Action action) => actionLongClick = action;

    void Show(Sprite? icon)
    {
        imgAvatar.Sprite = icon;
        imgAvatar.SetActive(true);
    }

    void Forget()
    {
        (ID, actionLongClick) = (-1, null);
        Clicked.Clear();
    }
}
