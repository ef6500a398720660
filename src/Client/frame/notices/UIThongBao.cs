namespace DongHanh.Client.Frame;

/// <summary>The one toast: waiting, done and error texts. While it says to wait, nothing behind it can be pressed.</summary>
[Template("Prefabs/UI/UIThongBao")]
public sealed class UIThongBao : Widget, ISingleton
{
    const float ShortSeconds = 3;
    const float LoadingSeconds = 100;

    static readonly Sprite spriteDone = Surfaces.Rounded(Palette.Plate with { A = 0.96f }, 18, Palette.Gold, 2.5f);
    static readonly Sprite spriteError = Surfaces.Rounded(Color.Hex("#b5301f"), 18, Color.Hex("#ffd9c4"), 2.5f);

    // From the top of the screen, where the toast stands unless a window reaches up there.
    const float Drop = 20;

    // The least room between the toast and a window or the edge of the screen.
    const float Clearance = 6;

    readonly Image iconLoad = Icon("ui/spinner");
    readonly Label txtContent = HudText().Centred().With(label => label.MaxLines = 14);
    readonly Widget imgPanel;
    readonly Widget holder;
    readonly Latest hideTimer = new();
    Rect? windowPlacedFor;

    public UIThongBao()
    {
        imgPanel = Stack(Row(iconLoad, txtContent.Growing()));

        // Errors are not brought to the front, so the panel lies on a layer that no popup dims.
        holder = Add(new PopIn(imgPanel) { SortingOrder = 10 }.At(Anchor.Top));
        Fit(false);
    }

    public static UIThongBao instance => Singleton.Get<UIThongBao>();

    public string Text => txtContent.Text;
    public bool IsLoading => IsActive && iconLoad.IsActive;
    public bool IsError => imgPanel.Background == spriteError;

    public void Show(string context) => Show(context, false, ShortSeconds);

    /// <returns>A token that is cancelled when this text is gone.</returns>
    public CancellationToken ShowLoading(string content = "Xin chờ") => Show(content, true, LoadingSeconds);

    public CancellationToken Show(string content, bool showIconLoad, float timeShow)
    {
        MoveLast();
        return Present(content, spriteDone, showIconLoad, timeShow);
    }

    public void ShowError(string content = "Lỗi rồi", float timeShow = ShortSeconds) =>
        Present(content, spriteError, false, timeShow);

    public void ShowError(Exception err) => ShowError(err.Message);

    public void Stop() => SetActive(false);

    protected override void OnStarted()
    {
        if (Text.Length == 0)
            Stop();
    }

    protected override void OnShown()
    {
        if (ThongBaoGame.instance is { IsShown: true })
            Stop();
    }

    protected override void OnFrame() => iconLoad.Rotation = -360 * Time.Now;

    protected override void OnLateFrame()
    {
        if (Window() != windowPlacedFor)
            Place();
    }

    CancellationToken Present(string content, Sprite panel, bool isLoading, float seconds)
    {
        SetActive(true);
        (txtContent.Text, imgPanel.Background, BlocksPointer) = (content, panel, isLoading);
        iconLoad.SetActive(isLoading);
        Place();

        var showing = hideTimer.Begin(WhileShown);
        Wait.Seconds(seconds, showing).OnCompleted(Stop);
        return showing;
    }

    /// <summary>
    /// Puts the toast at the top of the screen; where a window reaches up there, makes it a narrow band in the
    /// larger room above or below the window, so that it covers neither the window's title nor its buttons.
    /// </summary>
    void Place()
    {
        // Laid out first, so that a window opened in this frame is where it will be drawn.
        Fit(false);
        windowPlacedFor = Window();
        if (windowPlacedFor is not { } window || !Matrix3x2.Invert(WorldMatrix, out var toLocal))
            return;

        var (box, screen) = (window.Transformed(toLocal), Bounds);
        var (above, below) = (screen.Max.Y - box.Max.Y, box.Min.Y - screen.Min.Y);
        if (above >= Drop + imgPanel.Size.Y + Clearance)
            return;

        Fit(true);
        var centre = above >= below ? (screen.Max.Y + box.Max.Y) / 2 : (screen.Min.Y + box.Min.Y) / 2;

        // A band of several lines that the room cannot hold lies over the window's frame rather than off the screen.
        var half = Math.Min(holder.Size.Y / 2 + Clearance, screen.Height / 2);
        centre = Math.Clamp(centre, screen.Min.Y + half, screen.Max.Y - half);
        holder.Offset = new(0, centre + holder.Size.Y / 2 - screen.Max.Y);
    }

    /// <summary>Every open window, the front one and those behind it, as one box.</summary>
    static Rect? Window() =>
        Singleton.Find<PopupManage>()?.OpenFrames.Aggregate((Rect?)null, (all, box) => all?.Union(box) ?? box);

    /// <summary>The full toast, or the band that fits the room of a window's margin, in text no smaller than a label's.</summary>
    void Fit(bool band)
    {
        txtContent.FontSize(band ? 21 : 27);
        iconLoad.Sized(band ? 30 : 44);
        imgPanel.Padding = band ? new(24, 6) : new(36, 18);
        imgPanel.MinSize = band ? new(240, 0) : new(320, 80);
        imgPanel.MaxSize = new(band ? 1800 : 1300, 900);
        holder.Offset = new(0, -Drop);
        LayOutNow();
    }
}
