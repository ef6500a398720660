namespace DongHanh.Client.MiniGames;

/// <summary>
/// The fishing popup: the cast button, and the reel with its tension bar. Holding the mouse button or Space raises the
/// tension, letting go lowers it, and the turn ends when it leaves its bounds. What a catch is, is not this popup's to know.
/// </summary>
[Template("Prefabs/CauCa/UICauCa")]
public sealed class UICauCa : PopupBasic
{
    const float ShowButtonAfter = 2;
    const float TensionAtStart = 50;
    const float MostTension = 100;

    readonly Latest delayedShow = new();

    public static UICauCa? instance { get; private set; }

    public ButtonMenu objBtnQuangCau { get; } = PrimaryButton("Quăng cần");
    public Widget objKeoCau { get; private set; } = null!;
    public Bar sliderThuocCau { get; } = Meter(Palette.Jade, 28);

    /// <summary>The tension, from 0 to 100.</summary>
    public float valueSlider { get; private set; } = TensionAtStart;

    /// <summary>Tension gained or lost a second.</summary>
    public float speedSlider { get; private set; } = 10;
    public bool IsQuangCau { get; private set; }
    public bool IsKeoCau { get; private set; }
    public bool IsMouseDown { get; private set; }

    public override bool BlockWorldInput => false;

    protected override Widget Layout()
    {
        objBtnQuangCau.OnClick(ClickQuangCau);
        objKeoCau = Plate(Column(HudText("Giữ chuột hoặc phím cách để kéo cần"), sliderThuocCau.Wide(420)).Spaced(10))
            .At(Anchor.Bottom, 0, 150);
        return Stack(objBtnQuangCau.At(Anchor.Bottom, 0, 40), objKeoCau);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        objBtnQuangCau.SetActive(false);
        if (instance is { IsDestroyed: false })
        {
            Destroy();
            return;
        }
        instance = this;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    // Not the popup base's: fishing leaves the HUD menus where they are until a cast.
    protected override void OnShown()
    {
        DelayShowButtonQuangCau(ShowButtonAfter).Forget();
        objKeoCau.SetActive(false);
    }

    protected override void OnHidden() => delayedShow.Cancel();

    protected override void OnFrame()
    {
        if (!IsQuangCau && Stage.Current.Input.PressedKeys.Contains(Key.Escape))
            ClickQuangCau();
        if (!IsKeoCau)
            return;

        var input = Stage.Current.Input;
        IsMouseDown = input.Pointer.IsDown || input.IsDown(Key.Space);
        valueSlider += (IsMouseDown ? speedSlider : -speedSlider) * Time.Delta;
        if (valueSlider >= MostTension || valueSlider <= 0)
        {
            valueSlider = Math.Clamp(valueSlider, 0, MostTension);
            sliderThuocCau.Value = valueSlider / MostTension;
            End();
            return;
        }
        sliderThuocCau.Value = valueSlider / MostTension;
    }

    public void ClickQuangCau()
    {
        objBtnQuangCau.SetActive(false);
        GameManager.instance.ShowMenuTienIch(false);
        IsQuangCau = true;
    }

    public void KeoCau()
    {
        (IsKeoCau, IsMouseDown) = (true, false);
        objKeoCau.SetActive(true);
        valueSlider = TensionAtStart;
        sliderThuocCau.Value = valueSlider / MostTension;
    }

    /// <param name="loaica">The kind of fish, which the popup does not show.</param>
    public void EndCau(int loaica)
    {
        (IsKeoCau, IsQuangCau) = (false, false);
        DelayShowButtonQuangCau(3).Forget();
        objKeoCau.SetActive(false);
        GameManager.instance.ShowMenuTienIch(true);
    }

    public void End()
    {
        IsKeoCau = false;
        DelayShowButtonQuangCau(5).Forget();
        objKeoCau.SetActive(false);
        GameManager.instance.ShowMenuTienIch(true);
        (IsQuangCau, IsMouseDown) = (false, false);
    }

    public void EmitCauHut() => (IsKeoCau, IsQuangCau) = (false, false);

    public void SetSpeed(float s) => speedSlider = s;

    public async Task DelayShowButtonQuangCau(float time)
    {
        var show = delayedShow.Begin(WhileShown);
        await Wait.Seconds(time, show);
        if (!IsQuangCau)
            objBtnQuangCau.SetActive(true);
    }
}
