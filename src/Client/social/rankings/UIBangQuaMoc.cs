/*
 * Lists an event's milestones in a grid and lets the player claim them in place. SetInfo ignores
 * the tops and player it is given and starts Fill, which finds the open event, loads the player's
 * standing and then builds a cell for each milestone. Each cell's claim runs POST_NhanQua, which
 * updates the cell and the shown points locally, without a reload.
 */
namespace DongHanh.Client.Social;

/// <summary>A board of a points event's milestones with the player's points, claimed without leaving the board.</summary>
[Template("Prefabs/ANews/BangXepHangs/UIBangQuaMoc")]
public sealed class UIBangQuaMoc : UIBangXepHang
{
    const int HideDelayMilliseconds = 1000;

    readonly Image avatarDiemYC = new Image().Sized(56);
    readonly Label txtDiemTichLuy = Heading().OneLine();
    readonly Grid cells = Grid(4).Spaced(14);
    string iconDiemYC = "";

    public InfoQuaDaNhan? info { get; private set; }
    public EventRespone? infoEvent { get; private set; }

    public override void SetInfo(int IDEvent, List<IndexTopBangXepHang> tops, IndexTopBangXepHang player) =>
        Fill(IDEvent).Quietly();

    protected override Widget Layout()
    {
        var points = Row(Caption("Điểm tích lũy:"), avatarDiemYC, txtDiemTichLuy).Spaced(10).Centred();
        return Window(txtTitle, Column(txtTimeEnd, Band(points), ScrollList(cells).Growing()).Spaced(8), 1240, 860);
    }

    async Task Fill(int IDEvent)
    {
        // A missing event manager and an event absent from the open list end alike: an error is
        // shown and the board closes before anything is loaded.
        if (UIEventManager.instance?.ListEventOpen.Find(ev => ev.ID == IDEvent) is not { } ev)
        {
            UIThongBao.instance.ShowError("Event đã kết thúc!", 3);
            Close();
            return;
        }

        var load = NewLoad();
        infoEvent = ev;
        iconDiemYC = PointsIcon.Show(avatarDiemYC, ev);
        AnItemsScroll();
        txtTitle.Text = ev.Name;
        // The standing is kept in info as well as handed to the cells, because POST_NhanQua later
        // takes spent points off it. It must be loaded first, since the milestone list is asked
        // for with it.
        var standing = info = await MilestoneBoard.Standing(ev.ID, load);
        txtDiemTichLuy.Text = standing.Diem.ToStringN0();
        foreach (var milestone in await MilestoneBoard.Listed(ev.ID, standing, load))
        {
            var row = cells.Take<ItemUIQuaSanBoss>();
            // A milestone that costs no points reads "Nhận" once the points pass it.
            var claimable = !milestone.IsSubDiemDoiQua && standing.Diem > milestone.DiemToiThieu;
            row.SetMilestone(milestone, standing, iconDiemYC, claimable, () => POST_NhanQua(milestone, row), load)
                .Quietly();
        }
    }

    async Task POST_NhanQua(MocTichDiemEventRespones milestone, ItemUIQuaSanBoss row)
    {
        if (milestone.IsSubDiemDoiQua && !await Confirm($"Bạn muốn dùng {milestone.DiemToiThieu} điểm để đổi không?"))
            return;

        Notice(await MilestoneBoard.Claim(milestone));
        await Wait.Milliseconds(HideDelayMilliseconds, WhileShown);
        // The cell goes when nothing is left to claim here: the milestone costs no points, the
        // personal limit is 1, or the server-wide stock was at most 1. One that costs points, with
        // a personal limit of 3 and no server limit, stays.
        if (
            !milestone.IsSubDiemDoiQua
            || milestone.SoLuongGioiHanCaNhan == 1
            || (milestone.IsGioiHanServer && milestone.SoLuongAllServer <= 1)
        )
            row.SetActive(false);
        // Only milestones that cost points lower the total: 500 points less a milestone of 200
        // shows 300.
        if (milestone.IsSubDiemDoiQua && info is { } standing)
        {
            standing.Diem -= milestone.DiemToiThieu;
            txtDiemTichLuy.Text = standing.Diem.ToStringN0();
        }
    }
}
