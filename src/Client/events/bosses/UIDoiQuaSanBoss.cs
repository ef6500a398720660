/*
 * Lists the reward tiers that the player has not yet claimed in a boss hunt. SetInfo reads the
 * points and claimed tiers, then the tiers themselves, and builds a row for each one still open. A
 * row leads to Exchange for confirmation and on to NhanQua, which claims the tier and calls
 * SetInfo again, so the points and rows come from the server and are not adjusted locally.
 */
namespace DongHanh.Client.Events;

/// <summary>The tiers of a boss hunt, each bought once with its points; the list is rebuilt from the server after each.</summary>
[Template("Prefabs/Events/UIDoiQuaSanBoss")]
public sealed class UIDoiQuaSanBoss : PopupBasic
{
    readonly Label txtDiemTichLuy = Heading().OneLine();
    readonly EventCountdown txtTimeEnd = new();
    readonly Grid rows = Grid(4).Spaced(14);

    public InfoQuaDaNhan? info { get; private set; }

    public async Task SetInfo(int IDEvent, TimeSpan timeEvent)
    {
        var load = NewLoad();
        txtTimeEnd.SetTimeEnd(timeEvent, Close);
        AnItemsScroll();
        // The local copy keeps one load consistent, since info can be replaced by another SetInfo
        // during the awaits below.
        var standing = info = await Get("EventInfos/GetDiemTichLuy")
            .Authorized()
            .With("IDEvent", IDEvent)
            .Until(load)
            .Read<InfoQuaDaNhan>();
        txtDiemTichLuy.Text = standing.Diem.ToStringN0();
        var tiers = await ScriptsTongs.GetQuas(IDEvent);
        // GetQuas is not given the token, so cancellation is checked by hand. Otherwise an
        // outdated load would add its rows to the list.
        if (load.IsCancellationRequested)
            return;

        // Claimed tiers are matched by GroupTop, not by ID. Tiers without gifts are left out too,
        // which keeps DSQuas[0] below valid.
        foreach (
            var tier in tiers.Where(tier => !standing.DSQuaDaNhan.Contains(tier.GroupTop) && tier.DSQuas.Count > 0)
        )
        {
            var row = rows.Take<ItemUIQuaSanBoss>();
            var reward = tier.DSQuas[0];
            // Reaching the threshold exactly is enough: 500 points pass for a tier of 500, and 499
            // do not.
            row.SetInfo(
                reward.IconID,
                reward.Type,
                tier.DiemToiThieu,
                standing.Diem >= tier.DiemToiThieu,
                () => Exchange(IDEvent, tier)
            );
            row.SetInfoItem(tier.GetInfoEvSanBoss());
        }
    }

    protected override Widget Layout()
    {
        var points = Row(Caption("Điểm săn boss:"), txtDiemTichLuy).Spaced(10);
        var header = Row(points.Growing(), txtTimeEnd.At(Anchor.Centre)).Spaced(20);
        return Window("Đổi quà săn boss", Column(Band(header), ScrollList(rows)).Spaced(12), 1240, 760);
    }

    async Task Exchange(int IDEvent, QuaTopEventRespone tier)
    {
        if (await Confirm($"Bạn muốn dùng {tier.DiemToiThieu} điểm để đổi không?"))
            await NhanQua(IDEvent, tier);
    }

    /// <summary>
    /// Reloads with the time still left on the countdown, not the span first passed in, so that the
    /// clock runs on instead of starting over.
    /// </summary>
    async Task NhanQua(int IDEvent, QuaTopEventRespone qua)
    {
        var reply = await Post("EventInfos/NhanPhanThuongTopEvent")
            .Authorized()
            .With("IDEvent", IDEvent)
            .With("IndexMocChon", "0")
            .With("IDQua", qua.ID)
            .Waiting()
            .Text();
        // After the rebuild, whose loading notice would otherwise take the reply's place at once.
        await SetInfo(IDEvent, txtTimeEnd.Left);
        Notice(reply);
    }
}
