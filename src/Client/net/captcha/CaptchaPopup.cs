using System.Buffers.Text;

namespace DongHanh.Client.Net;

/// <summary>A human check against the clock. When the time is up it closes without an answer.</summary>
/// <param name="countdownFormat">The text over the check, with {0} for the seconds left.</param>
public abstract class CaptchaPopup(string countdownFormat) : PopupBasic
{
    int second;

    protected Label txtTimeSecond { get; } = Strong().FontSize(30).Centred();

    /// <summary>Null for what is no picture; the check runs all the same.</summary>
    protected static Sprite? Decode(string base64) =>
        Base64.IsValid(base64) ? ImageSprite.TryDecode(Convert.FromBase64String(base64)) : null;

    protected void CountDownFrom(int time)
    {
        second = time;
        txtTimeSecond.Text = string.Format(countdownFormat, second);
    }

    protected override void OnShown()
    {
        base.OnShown();
        TimemerManager.AddAction(this, Tick);
    }

    void Tick()
    {
        CountDownFrom(second - 1);
        if (second <= 0)
            Close();
    }
}
