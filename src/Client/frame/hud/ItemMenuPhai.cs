/*
 * Shows one quick slot and turns gestures on it into signals: a tap raises actionClick, and the
 * end of a drag raises actionDrag with a point of the world. It uses no item itself; UIMenuPhai
 * listens to the signals and calls SetInfo when the slot's contents change. The icon and number
 * change through Show, and the wait between taps through SetCooldown, which OnFrame runs down.
 */
namespace DongHanh.Client.Frame;

/// <summary>A quick slot. A click uses its item, a drag uses it on a point of the map, and a long press chooses another.</summary>
public sealed class ItemMenuPhai : Button
{
    const float Side = 88;

    readonly Image avatar = Picture(62).Floating(Anchor.Centre);
    readonly Widget hint = Column(Icon("ui/icon-add", 30).At(Anchor.Centre), Caption("Giữ").FontSize(18).Centred())
        .Spaced(0)
        .With(column => column.Opacity = 0.6f);
    readonly Image imgFillCountTimeUse = Icon("ui/slot", Side).With(image => image.Color = Palette.Dim);
    readonly Label txtSoLuong = Badge().FontSize(22);
    float timeContUse;

    public ItemMenuPhai()
    {
        (Background, IsDraggable, LongPressSeconds) = (Art("ui/slot"), true, GameSetting.TimeLongClick);
        this.Sized(Side).OnClick(Tap);
        Add(hint.Floating(Anchor.Centre));
        Add(avatar);
        Add(imgFillCountTimeUse.Floating(Anchor.Centre));
        Add(txtSoLuong.Floating(Anchor.BottomRight, -9, 4));
        ResetUI();
    }

    public Signal actionClick { get; } = new();

    /// <summary>Raised with the point of the world on which the item was let go.</summary>
    public Signal<Vector2> actionDrag { get; } = new();

    public string QuantityText => txtSoLuong.Text;

    public void SetInfo(InventoryRespones item)
    {
        // A stack that is used up comes in with a quantity of zero and empties the slot, its
        // cooldown included.
        if (item.Quantity <= 0)
            ResetUI();
        else
            Show(SpriteManager.instance.GetSprite(item.IconID, item.Type), $"{item.Quantity}");
    }

    public void ResetUI()
    {
        Show(null, "");
        SetCooldown(0);
    }

    protected override void OnFrame()
    {
        // Stopped at zero, so that the last frame leaves no sliver of fill and Tap answers again.
        if (timeContUse > 0)
            SetCooldown(Math.Max(0, timeContUse - Time.Delta));
    }

    protected override void OnDragBegin() => avatar.SortingOrder = 1;

    protected override void OnDrag(Vector2 delta) => avatar.Offset = LocalPointer;

    protected override void OnDragEnd()
    {
        (avatar.Offset, avatar.SortingOrder) = (default, null);
        actionDrag.Raise(Stage.Current.Input.Pointer.InWorld);
    }

    void Tap()
    {
        if (timeContUse > 0)
            return;

        actionClick.Raise();
        SetCooldown(GameSetting.timeCountUseItem);
    }

    void Show(Sprite? icon, string quantity)
    {
        (avatar.Sprite, txtSoLuong.Text) = (icon, quantity);
        // ResetUI passes no number, while a stack on show has at least 1, so the hint appears only
        // in an empty slot.
        hint.SetActive(quantity == "");
    }

    /// <summary>
    /// The fill is the share of the wait still left: halfway through timeCountUseItem it is 0.5.
    /// </summary>
    void SetCooldown(float seconds) =>
        (timeContUse, imgFillCountTimeUse.FillAmount) = (seconds, seconds / GameSetting.timeCountUseItem);
}
