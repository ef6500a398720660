namespace DongHanh.Client.Net;

/// <summary>Says that the connection is gone, and returns to the login screen by button or after a countdown.</summary>
[Template("Prefabs/UI/UIMatKetNoi")]
public sealed class UIMatKetNoi : PopupBasic
{
    const int CountdownSeconds = 30;

    readonly Label txtNoiDung = Styled(TextStyles.Question).Centred();
    string content = "";

    // Full from the start: a window shown before it is given its text would otherwise log out at its first tick.
    int timeLogOut = CountdownSeconds;

    public void SetNoiDung(string noidung)
    {
        (content, timeLogOut) = (noidung, CountdownSeconds);
        ShowCountdown();
    }

    protected override Widget Layout()
    {
        var window = Window(
            "Mất kết nối",
            Column(Icon("ui/icon-warning", 96), txtNoiDung, PrimaryButton("Kết nối lại", ClickKetNoiLai)).Spaced(24),
            width: 860
        );
        btnClose!.SetActive(false);
        return window;
    }

    protected override void OnShown()
    {
        base.OnShown();
        TimemerManager.AddAction(this, AutoLogOut);
    }

    static void ClickKetNoiLai() => GameManager.instance.LogOutNotPostDisconnect();

    void AutoLogOut()
    {
        timeLogOut--;
        ShowCountdown();
        if (timeLogOut <= 0)
            ClickKetNoiLai();
    }

    void ShowCountdown() => txtNoiDung.Text = $"{content}<br>Tự động thoát sau: {timeLogOut}s";
}
