/*
 * Turns presses and drags on a recipe's card into reading or cooking. OnPress starts a timer that
 * opens the recipe's popup if the card is still held, and OnRelease closes it. A drag closes that
 * popup too, hands the picture to the kitchen's DragLayer and, when it ends over the cooking slot,
 * calls NauThucAn. The flag isDragged links the drag methods and is set for unlocked recipes only.
 */
namespace DongHanh.Client.Items;

/// <summary>
/// A recipe's card. Held still, it shows the recipe until let go; dragged onto the cooking slot, it cooks the dish. A
/// locked recipe can be read but not dragged.
/// </summary>
public sealed class ItemNguyenLieuNhaBep : Button
{
    const int ReloadMilliseconds = 1000;

    readonly Image avatar = Picture(88);
    readonly Image objLocked = Icon("ui/icon-lock", 40).Floating(Anchor.TopRight, -8, -8);
    readonly Label txtName = Caption().Centred().OneLine();
    readonly Label txtLvYeuCau = Badge().FontSize(22).Floating(Anchor.TopLeft, 12, -8);
    NguyenLieuMonAnRespones? recipe;
    /// <summary>
    /// Closes the recipe popup this card opened; null while none is open.
    /// </summary>
    Action? actionUnClick;
    bool isDragged;

    public ItemNguyenLieuNhaBep()
    {
        (Background, Padding, IsDraggable, Height) = (Art("ui/slot"), new(10, 12), true, 170);
        Add(Column(avatar.At(Anchor.Centre).Growing(), txtName).Spaced(4));
        Add(objLocked);
        Add(txtLvYeuCau);
        Pressed.Add(OnPress);
        Released.Add(OnRelease);
    }

    public bool IsOpen { get; private set; }
    public NguyenLieuMonAnRespones? Recipe => recipe;

    public void SetInfo(NguyenLieuMonAnRespones item, int level)
    {
        recipe = item;
        // The required level itself counts as enough: with LvOpen 5, level 4 leaves the card
        // locked, dimmed and labelled Lv.5, while level 5 opens it.
        IsOpen = level >= item.LvOpen;
        avatar.Sprite = SpriteManager.instance.GetSprite(item.IconID, ITEM_TYPE.NULL);
        txtName.Text = item.Name;
        objLocked.SetActive(!IsOpen);
        txtLvYeuCau.Text = IsOpen ? "" : $"Lv.{item.LvOpen}";
        avatar.Opacity = IsOpen ? 1 : 0.5f;
    }

    /// <summary>Asks the kitchen to cook the recipe, and reloads the kitchen once it has begun.</summary>
    public static async Task NauThucAn(NguyenLieuMonAnRespones item)
    {
        await Post("NhaBeps/Nau")
            .Authorized()
            .With("ID", item.ID)
            .With("IsNauAll", UINhaBep.instance.IsNauAll)
            .Waiting()
            .Send();
        await Wait.Milliseconds(ReloadMilliseconds, UINhaBep.instance.WhileShown);
        UINhaBep.instance.LoadData();
    }

    /// <summary>
    /// A card hidden while held may get no release of its own, so its popup is closed here.
    /// </summary>
    protected override void OnHidden() => OnRelease();

    protected override void OnDragBegin()
    {
        // A card on its way to the pot is not being read.
        OnRelease();
        if (!IsOpen || recipe is null)
            return;

        isDragged = true;
        // Only the card's own picture turns invisible, as the drag layer now shows it under the
        // pointer; OnDragEnd brings it back.
        avatar.Opacity = 0;
        UINhaBep.instance.tfRoot.Carry(avatar.Sprite);
    }

    protected override void OnDrag(Vector2 delta)
    {
        if (isDragged)
            UINhaBep.instance.tfRoot.Carry(avatar.Sprite);
    }

    protected override void OnDragEnd()
    {
        // A locked card receives drag events as well, but never set the flag, so its end of drag
        // must not cook anything.
        if (!isDragged)
            return;

        isDragged = false;
        avatar.Opacity = 1;
        UINhaBep.instance.tfRoot.Drop();
        var pointer = Stage.Current.Input.Pointer.OnCanvas;
        if (recipe is { } dish && UINhaBep.instance.tfItemDangNau.WorldBounds.Contains(pointer))
            NauThucAn(dish).Forget();
    }

    void OnPress()
    {
        Wait.Seconds(GameSetting.TimeLongClick, WhileShown)
            .OnCompleted(() =>
            {
                // Checked after the delay, not at the press: by then the card may have been let go
                // or be on its way to the pot.
                if (IsPressed && !isDragged && recipe is { } item)
                    ShowInfo(item);
            });
    }

    void ShowInfo(NguyenLieuMonAnRespones item)
    {
        var info = PopupManage.Open<UIInfoNguyenLieuNau>();
        info.SetInfo(item);
        actionUnClick = () => info.Close();
    }

    void OnRelease()
    {
        // The field is emptied before the call, so a close that leads back here finds nothing left
        // to close.
        var close = actionUnClick;
        actionUnClick = null;
        close?.Invoke();
    }
}
