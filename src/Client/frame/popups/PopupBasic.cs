namespace DongHanh.Client.Frame;

/// <summary>
/// A screen over the map. It covers the whole window, is built once, and is then only hidden and shown again. While it
/// is shown the left menu and the joystick are away.
/// </summary>
public abstract class PopupBasic : Widget
{
    static long frameCached = -1;
    static bool isAnyPopupOpeningCached;

    readonly Latest loads = new();
    Action? actionClose;
    Widget? frame;
    Widget? roof;

    /// <summary>Shown inside another popup's window: its content alone, with no window of its own.</summary>
    public bool IsInside { get; init; }

    /// <summary>False for what belongs to the HUD.</summary>
    public virtual bool BlockWorldInput => true;

    /// <summary>True for a popup that draws only a few pieces over the world and the HUD, such as a picker of a point.</summary>
    public virtual bool LeavesWorldInSight => false;

    /// <summary>Set by <see cref="Window(string, Widget, float?, float?)"/>.</summary>
    protected Button? btnClose { get; set; }

    /// <summary>The list whose pooled rows go back to their pool when the popup is hidden or loaded anew.</summary>
    protected Scroll? scroll { get; set; }

    /// <summary>Whether a popup that blocks the world is open. The answer is kept for the rest of the frame.</summary>
    public static bool IsAnyPopupOpening()
    {
        if (frameCached != Time.Frame)
            (frameCached, isAnyPopupOpeningCached) = (
                Time.Frame,
                Singleton.Find<PopupManage>()?.FrontPopup is not null
            );
        return isAnyPopupOpeningCached;
    }

    /// <summary>
    /// The box of the window on screen, with the roof and the close button that stand out of it: what a notice must leave
    /// clear. Nothing for a popup that draws no window or is hidden.
    /// </summary>
    public Rect? FrameBounds
    {
        get
        {
            if (frame is not { IsActiveInTree: true })
                return null;

            var (box, children) = (frame.WorldBounds, frame.Children);
            for (var i = 0; i < children.Count; i++)
                if (children[i] is Widget { IsActive: true, IsFloating: true } standing)
                    box = box.Union(standing.WorldBounds);
            return box;
        }
    }

    /// <summary>
    /// Draws the roof and the close button, which stand out of the frame, or not while another window stands in front of
    /// this one: the front window's alone then stand above the dimmed frames behind it.
    /// </summary>
    internal void StandOut(bool front)
    {
        var opacity = front ? 1 : 0;
        btnClose?.Opacity = opacity;
        roof?.Opacity = opacity;
    }

    /// <summary>Sets what the next <see cref="Close"/> runs, once.</summary>
    public void AddActionClose(Action action) => actionClose = action;

    public virtual void Close()
    {
        var action = actionClose;
        actionClose = null;
        action?.Invoke();
        SetActive(false);
        AnItemsScroll();
        GameManager.instance.ShowMenuTienIch(true);
    }

    /// <summary>Fills the screen each time it is shown, before the caller that opened it goes on.</summary>
    public virtual void LoadData() => AnItemsScroll();

    public virtual void AnItemsScroll() => scroll?.Content.HideChildren();

    protected abstract Widget Layout();

    /// <summary>The token of a load whose reply must fill nothing once a later load has begun or the popup has closed.</summary>
    protected CancellationToken NewLoad() => loads.Begin(WhileShown);

    /// <summary>Makes the popup's <see cref="scroll"/> of a column or grid of pooled rows.</summary>
    protected Scroll ScrollList(Flow rows) => scroll = ScrollWell(rows);

    /// <summary>The framed window over the dimmed map, with its title and close button; by default as large as its content.</summary>
    protected Widget Window(string title, Widget content, float? width = null, float? height = null) =>
        Window(Styled(TextStyles.Title, title), content, width, height);

    /// <summary>A window whose title changes.</summary>
    protected Widget Window(Label title, Widget content, float? width = null, float? height = null)
    {
        if (IsInside)
            return content;

        btnClose = IconButton("ui/icon-close", 76).Floating(Anchor.TopRight, 16, 16);
        title.Style = TextStyles.Title;
        roof = Roof(title).Floating(Anchor.Top, 0, 52);
        var panel = Panel(content, roof, btnClose).Padded(new(48, 66, 48, 46));
        (panel.Width, panel.Height, panel.MinSize, panel.MaxSize) = (width, height, new(640, 0), new(1800, 950));
        panel.AddComponent(new FrontWindow());
        frame = panel;
        return new Scrim(new PopIn(panel).At(Anchor.Centre, 0, -24));
    }

    protected override void OnCreated() => Add(Layout());

    protected override void OnStarted() => btnClose?.Clicked.Add(Close);

    protected override void OnShown()
    {
        GameManager.instance.ShowMenuTienIch(false);
        LoadData();
    }

    protected override void OnHidden()
    {
        AnItemsScroll();
        GameManager.instance.ShowMenuTienIch(true);
    }
}
