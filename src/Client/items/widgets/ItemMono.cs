namespace DongHanh.Client.Items;

/// <summary>A small slot for an icon, with one action for a click and another for a long press.</summary>
public sealed class ItemMono : Button
{
    const int TimeLongClick = 1;
    const int Nothing = -1;

    readonly Image imgAvatar = new();
    Action? actionLongClick;
    int ID = Nothing;

    public ItemMono()
    {
        (Background, Padding, LongPressSeconds) = (Art("rates/COMMON"), 14, TimeLongClick);
        this.Sized(76).Add(imgAvatar);
        // Always listened to, so that a long press never counts as a click.
        LongPressed.Add(() => actionLongClick?.Invoke());
    }

    public string NameItem { get; set; } = "";
    public Sprite? Avatar => imgAvatar.Sprite;

    public bool IsNull() => ID == Nothing;

    public string GetName() => NameItem;

    public void SetInfo(int iDItembase, string iconID, ITEM_TYPE type) =>
        (ID, imgAvatar.Sprite) = (iDItembase, SpriteManager.instance.GetSprite(iconID, type));

    public void SetNull()
    {
        (ID, imgAvatar.Sprite, actionLongClick) = (Nothing, null, null);
        Clicked.Clear();
    }

    public void SetKhoa()
    {
        SetNull();
        imgAvatar.Sprite = SpriteManager.instance.sLocked;
    }

    /// <summary>Adds to what a click does.</summary>
    public void AddAction(Action action) => Clicked.Add(action);
}
