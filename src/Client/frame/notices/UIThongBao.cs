namespace DongHanh.Client.Frame;

/// <summary>The one toast: waiting, done and error texts. While it says to wait, nothing behind it can be pressed.</summary>
[Template("Prefabs/UI/UIThongBao")]
public sealed class UIThongBao : Widget, ISingleton, INotice
{
    const float ShortSeconds = 3;
    const float LoadingSeconds = 100;

    static readonly Sprite spriteDone = Surfaces.Rounded(Palette.Plate with { A = 0.96f }, 18, Palette.Gold, 2.5f);
    static readonly Sprite spriteError = Surfaces.Rounded(Color.Hex("#b5301f"), 18, Color.Hex("#ffd9c4"), 2.5f);

    // From the top of the screen, where the toast stands unless a window reaches up there.
    const float Drop = 20;

    readonly Image iconLoad = Icon("ui/spinner");
    readonly Label txtContent = HudText().Centred().With(label => label.MaxLines = 14);
    readonly Widget imgPanel;
    readonly ClearOfWindows placement;
    readonly Latest hideTimer = new();

    public UIThongBao()
    {
        imgPanel = Stack(Row(iconLoad, txtContent.Growing()));

        // Errors are not brought to the front, so the panel lies on a layer that no popup dims.
        var holder = Add(new PopIn(imgPanel) { SortingOrder = 10 }.At(Anchor.Top));
        placement = AddComponent(new ClearOfWindows(holder, Drop, Fit));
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

    CancellationToken Present(string content, Sprite panel, bool isLoading, float seconds)
    {
        SetActive(true);
        (txtContent.Text, imgPanel.Background, BlocksPointer) = (content, panel, isLoading);
        iconLoad.SetActive(isLoading);
        placement.Place();

        var showing = hideTimer.Begin(WhileShown);
        Wait.Seconds(seconds, showing).OnCompleted(Stop);
        return showing;
    }

    /// <summary>The full toast, or the band that fits the room of a window's margin, in text no smaller than a label's.</summary>
    void Fit(bool band)
    {
        txtContent.FontSize(band ? 21 : 27);
        iconLoad.Sized(band ? 30 : 44);
        imgPanel.Padding = band ? new(24, 6) : new(36, 18);
        imgPanel.MinSize = band ? new(240, 0) : new(320, 80);
        imgPanel.MaxSize = new(band ? 1800 : 1300, 900);
    }
}
