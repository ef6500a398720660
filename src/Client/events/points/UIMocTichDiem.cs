/*
 * Shows an event's milestones against the player's points and claims them one at a time. SetInfo
 * starts everything: it shows what the event itself carries, then fetches the player's standing,
 * then the milestones for that standing, one row each. A claim posts, pauses, and calls SetInfo
 * again with the kept event, so points and rows are read afresh from the server instead of being
 * edited in place.
 */
namespace DongHanh.Client.Events;

/// <summary>The milestones of a points event, with the player's points, claimed here until the event ends.</summary>
[Template("Prefabs/Events/UIMocTichDiem")]
public sealed class UIMocTichDiem : PopupBasic
{
    const int ReloadDelayMilliseconds = 1000;

    readonly Image avatarDiemYC = new Image().Sized(56);
    readonly Label txtTitle = new();
    readonly Label txtDiemTichLuy = Heading().OneLine();
    readonly EventCountdown txtTimeEnd = new();
    readonly Grid rows = Grid(5).Spaced(14);
    string iconDiemYC = "";

    public InfoQuaDaNhan? info { get; private set; }
    public EventRespone? infoEvent { get; private set; }

    public async Task SetInfo(EventRespone ev)
    {
        var load = NewLoad();
        infoEvent = ev;
        iconDiemYC = PointsIcon.Show(avatarDiemYC, ev);
        AnItemsScroll();
        txtTitle.Text = ev.Name;
        txtTimeEnd.SetTimeEnd(ev.TimeEnd.ToConvertUTCToLocalTime(), Close);
        // Awaited before the list, because both the listing and the rows are worked out from this
        // standing. Until it arrives, info still holds the previous one.
        var standing = info = await MilestoneBoard.Standing(ev.ID, load);
        txtDiemTichLuy.Text = standing.Diem.ToStringN0();
        foreach (var milestone in await MilestoneBoard.Listed(ev.ID, standing, load))
            rows.Take<ItemUIQuaSanBoss>()
                .SetMilestone(milestone, standing, iconDiemYC, claimable: false, () => POST_NhanQua(milestone), load)
                .Quietly();
    }

    protected override Widget Layout()
    {
        var points = Row(Caption("Điểm tích lũy:"), avatarDiemYC, txtDiemTichLuy).Spaced(10);
        var header = Row(points.Growing(), txtTimeEnd.At(Anchor.Centre)).Spaced(20);
        return Window(txtTitle, Column(Band(header), ScrollList(rows)).Spaced(12), 1520, 860);
    }

    async Task POST_NhanQua(MocTichDiemEventRespones milestone)
    {
        // A milestone that doesn't spend points is claimed at once, since the first test then
        // skips the question.
        if (
            milestone.IsSubDiemDoiQua
            && !await Confirm($"Bạn muốn dùng {milestone.DiemToiThieu.ToStringN0()} điểm để đổi không?")
        )
            return;

        Notice(await MilestoneBoard.Claim(milestone));
        await Wait.Milliseconds(ReloadDelayMilliseconds, WhileShown);
        if (infoEvent is { } ev)
            await SetInfo(ev);
    }
}
