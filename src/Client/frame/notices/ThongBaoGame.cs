/*
 * Shows a large centred notice that ends in one of two ways: by its close button, or by a timer
 * when it has none. Show and ShowError both fill the same panel, so a later text replaces the
 * earlier one. Close and the timer both end in Stop, which hides it.
 */
namespace DongHanh.Client.Frame;

/// <summary>The large notice, which can stay until the player closes it.</summary>
[Template("Prefabs/ThongBao/ThongBaoGame")]
public sealed class ThongBaoGame : Widget, ISingleton
{
    public static readonly Signal closeThongBaoGame = new();

    readonly Label txtContent = Styled(TextStyles.Question).Centred();
    readonly Button buttonClose = IconButton("ui/icon-close", 76).Floating(Anchor.TopRight, 16, 16);
    readonly Latest hideTimer = new();

    public ThongBaoGame()
    {
        var panel = Panel(new Scroll(txtContent), buttonClose.OnClick(Close)).Wide(1000);
        (panel.MinSize, panel.MaxSize) = (new(0, 260), new(1000, 860));
        Add(new PopIn(panel).At(Anchor.Centre));
    }

    public static ThongBaoGame? instance => Singleton.Find<ThongBaoGame>();

    public void Show(string content, bool IsShowButtonClose, float timeShow)
    {
        hideTimer.Cancel();
        ShowError(content, timeShow, IsShowButtonClose);
    }

    /// <summary>Leaves a running hide timer as it is.</summary>
    public void ShowError(string content, float timeShow, bool IsShowButtonClose)
    {
        UIThongBao.instance.Stop();
        SetActive(true);
        MoveLast();
        txtContent.Text = content;
        buttonClose.SetActive(IsShowButtonClose);
        // With a button no timer is started and timeShow goes unused; the menu stays hidden until
        // Close brings it back.
        if (IsShowButtonClose)
            GameManager.instance.ShowMenuTienIch(false);
        else
            hideTimer.After(timeShow, Stop);
    }

    public void Close()
    {
        // Only this path raises the signal; a notice that times out goes straight to Stop.
        closeThongBaoGame.Raise();
        Stop();
        GameManager.instance.ShowMenuTienIch(true);
    }

    public void Stop()
    {
        // Otherwise a timer still pending could hide the next notice early.
        hideTimer.Cancel();
        SetActive(false);
    }
}
