/*
 * Adds a time label to an event NPC and opens the exchange of points. Label and click both depend
 * on OpenEvent: without one the label stays blank and the click does nothing.
 */
namespace DongHanh.Client.Events;

/// <summary>The hunter of Thủ Triều, who turns boss-hunt points into rewards while the hunt is open.</summary>
[Template("Prefabs/MapObjects/NPCSanBoss")]
public sealed class NPCSanBoss : NPCBasicEvent
{
    readonly Label txtTimeEnd = Badge().Tinted(Palette.Critical);

    public NPCSanBoss()
        : base("beast-hunter", "Thủy quái lại nổi lên rồi! Săn được bao nhiêu điểm, đến đây đổi quà.", "Đổi điểm")
    {
        var time = Add(Pill(txtTimeEnd));
        (time.Position, time.SortingOrder, time.Pivot) = (new(0, -0.6f), WorldOrder.Names, new(0.5f, 1));
    }

    public override void ClickShowUIDoiQua()
    {
        if (OpenEvent is { } ev)
            PopupManage.Open<UIDoiQuaSanBoss>().SetInfo(ev.ID, ev.TimeEnd.ToConvertUTCToLocalTime()).Forget();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Cleared before the check, so that the time of an earlier event does not stay on show.
        txtTimeEnd.Text = "";
        if (OpenEvent is not { } ev)
            return;

        txtTimeEnd.Text = ev.GetTimeEnd();
    }
}
