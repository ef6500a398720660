namespace DongHanh.Client.Events;

/// <summary>"Event ends in:" and the time left, a second less each second. At zero it stops and ends its screen.</summary>
public sealed class EventCountdown : Label
{
    Action ended = () => { };

    public EventCountdown() => (Style, Wrap, ShrinkToFit) = (TextStyles.Caption, false, true);

    public TimeSpan Left { get; private set; }

    /// <summary>Counts down from <paramref name="left"/> on the shared one-second tick, subscribed once.</summary>
    public void SetTimeEnd(TimeSpan left, Action ended)
    {
        (Left, this.ended) = (left, ended);
        ShowTimeEnd();
        TimemerManager.RemoveAction(CountTime);
        TimemerManager.AddAction(CountTime);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        TimemerManager.RemoveAction(CountTime);
    }

    void ShowTimeEnd() => Text = "Event ends in: <color=green>" + Left.ToString_FormatNgayGio2(includeSeconds: true);

    void CountTime()
    {
        Left -= TimeSpan.FromSeconds(1);
        if (Left <= TimeSpan.Zero)
        {
            TimemerManager.RemoveAction(CountTime);
            ended();
            return;
        }
        ShowTimeEnd();
    }
}
