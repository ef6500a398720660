namespace DongHanh.Client.Frame;

/// <summary>An icon and the time that is left, on screen or in the world. It counts only while it is shown.</summary>
public class UITimeDown : Widget
{
    readonly Image avatar = Picture(40);
    readonly Label txtTime = HudText().OneLine();
    TimeSpan timeCountdown;
    string strFromatTime = "";
    Action? actionstop;

    public UITimeDown()
    {
        (Background, Padding) = (Surfaces.Pill, new(10, 4, 18, 4));
        Add(Row(avatar, txtTime.At(Anchor.Left)).Spaced(8));
    }

    public string Text => txtTime.Text;

    /// <summary>The first text comes with the next tick, and is already a second short.</summary>
    /// <param name="sfromat">A custom format of <see cref="TimeSpan"/>; empty for "1m 5s".</param>
    public void SetInfo(string IconID, ITEM_TYPE type, TimeSpan time, string sfromat = "") =>
        (avatar.Sprite, timeCountdown, strFromatTime) = (SpriteManager.instance.GetSprite(IconID, type), time, sfromat);

    public void AddActionStop(Action? action) => actionstop = action;

    public virtual void StopCountDown()
    {
        actionstop?.Invoke();
        SetActive(false);
    }

    protected override void OnShown()
    {
        Scale = Vector2.One;
        TimemerManager.AddAction(this, Tick);
    }

    protected override void OnHidden() => (timeCountdown, txtTime.Text) = (TimeSpan.Zero, "");

    void Tick()
    {
        // An earlier listener of this very tick may have hidden it.
        if (!IsShown)
            return;

        timeCountdown += GameSetting.TimeSubOneSecond;
        if (timeCountdown < TimeSpan.Zero)
            StopCountDown();
        else
            txtTime.Text =
                strFromatTime == "" ? timeCountdown.ToString_FormatNgayGio2() : timeCountdown.ToString(strFromatTime);
    }
}
