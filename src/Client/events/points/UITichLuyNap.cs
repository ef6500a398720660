/*
 * Shows how much the player has spent during an event and which reward tiers that reaches. SetInfo
 * fetches the spending, then the tiers, and makes a row for each, remembered by its group so that
 * NhanQua can mark it once the server has answered. The rows are not reloaded after a claim; the
 * mark on the row is the only change.
 */
namespace DongHanh.Client.Events;

/// <summary>What the player has spent from the wallet during a spending event, and the tiers that it reaches.</summary>
[Template("Prefabs/Events/UITichLuyNap")]
public sealed class UITichLuyNap : PopupBasic
{
    readonly Label txtTitle = Body().FontSize(28);
    readonly Column rows = Column().Spaced(10);
    readonly Dictionary<int, ItemQuaGioiThieu> dsItemQua = [];

    public InfoQuaDaNhan? info { get; private set; }

    public async Task SetInfo(EventRespone ev)
    {
        var load = NewLoad();
        // Forgotten along with the old rows, so that a claim answered during the reload can't mark
        // a row that now stands for something else.
        dsItemQua.Clear();
        AnItemsScroll();
        txtTitle.Text = "";
        var standing = info = await Get("EventInfos/GetDiemTichLuy")
            .Authorized()
            .With("IDEvent", ev.ID)
            .Until(load)
            .Read<InfoQuaDaNhan>();
        txtTitle.Text =
            $"{ev.Name}, bạn đã tiêu: <color=green><b>{standing.Diem.ToStringN0()} {MoneyType.VI_VND.ToStringIcon()}</b></color> - sự kiện kết thúc: {ev.GetTimeEnd()}";
        var tiers = await ScriptsTongs.GetQuas(ev.ID);
        // GetQuas isn't given the token, so a load given up meanwhile is stopped here, before it
        // adds rows.
        if (load.IsCancellationRequested)
            return;

        foreach (var tier in tiers)
        {
            var row = rows.Take<ItemQuaGioiThieu>();
            row.SetInfo(tier);
            // Reaching the threshold exactly is enough: 500 spent opens a tier that needs 500.
            row.AddActionNhan(standing.Diem >= tier.DiemToiThieu, () => NhanQua(ev.ID, tier.GroupTop));
            if (standing.DSQuaDaNhan.Contains(tier.GroupTop))
                row.SetDaNhan();
            dsItemQua[tier.GroupTop] = row;
        }
    }

    public override void Close()
    {
        base.Close();
        // A claim answered after closing then finds no row to mark.
        dsItemQua.Clear();
    }

    protected override Widget Layout() =>
        Window("Tích lũy tiêu", Column(Band(txtTitle), ScrollList(rows)).Spaced(12), 1300, 860);

    async Task NhanQua(int IDEvent, int IDGroup)
    {
        Notice(await Post("EventInfos/NhanPhanThuongTopEvent").Authorized().With("IDEvent", IDEvent).Waiting().Text());
        // The server may have handed out more, but only this row was asked for.
        if (dsItemQua.TryGetValue(IDGroup, out var row))
            row.SetDaNhan();
    }
}
