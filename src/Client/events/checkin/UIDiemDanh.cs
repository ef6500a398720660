/*
 * Loads a check-in calendar in two requests, the days first and then the player's state for the
 * event those days belong to. The days fill the grid and are kept by ID in itemsDiemDanh, which
 * ResetUI later matches against the rewarded IDs. A check-in posts the same event and then reads
 * the state again, so the marks, the count and the button follow the server's answer.
 */
namespace DongHanh.Client.Events;

/// <summary>The daily check-in: the days of the current calendar with their gifts, and one check-in a day.</summary>
[Template("Prefabs/HoatDongs/UIDiemDanh")]
public sealed class UIDiemDanh : PopupBasic
{
    readonly Label txtSLDiemDanh = Strong().OneLine();
    readonly ButtonMenu btnDiemDanh = PrimaryButton("Nhận quà hôm nay");
    readonly Grid days = Grid(4).Spaced(14);
    readonly Dictionary<int, ItemDiemDanh> itemsDiemDanh = [];

    public int idEventHienTai { get; private set; } = -1;
    public TrangThaiDiemDanhRespones? trangThai { get; private set; }

    public override void LoadData()
    {
        base.LoadData();
        GetLichDiemDanh().Forget();
    }

    protected override Widget Layout()
    {
        btnDiemDanh.AddAction(DiemDanh);
        return Window(
            "Điểm danh",
            Column(Row(txtSLDiemDanh.Growing(), btnDiemDanh), ScrollList(days)).Spaced(16),
            1100,
            800
        );
    }

    async Task GetLichDiemDanh()
    {
        var load = NewLoad();
        var lichDiemDanh = (await Get("DiemDanhs").Until(load).Waiting().List<NPCDiemDanhRespones>())
            .OrderBy(day => day.TimeDiemDanh, StringComparer.Ordinal)
            .ToList();
        if (lichDiemDanh.Count == 0)
            return;

        // An event with a seven-day entry wins over the earliest day: for days of events 3, 3 and
        // 5 with only the last flagged, 5 is shown; with none flagged, 3.
        idEventHienTai = (lichDiemDanh.Find(day => day.IsDiemDanh7Ngay) ?? lichDiemDanh[0]).IDEvent;
        itemsDiemDanh.Clear();
        // Numbers count only the chosen event's days, from 1 in sorted order, whatever their IDs
        // are.
        var number = 0;
        foreach (var day in lichDiemDanh.Where(day => day.IDEvent == idEventHienTai))
        {
            var row = days.Take<ItemDiemDanh>();
            row.SetInfo(day, ++number).Forget();
            itemsDiemDanh[day.ID] = row;
        }
        await GetTrangThaiDiemDanh(idEventHienTai, load);
    }

    async Task GetTrangThaiDiemDanh(int idEvent, CancellationToken load)
    {
        trangThai = await Get("DiemDanhs/trang-thai")
            .Authorized()
            .With("IDEvent", idEvent)
            .Until(load)
            .Read<TrangThaiDiemDanhRespones>();
        ResetUI();
    }

    void ResetUI()
    {
        // Without info the count, the button and the marks stay as they were.
        if (trangThai?.info is not { } info)
            return;

        txtSLDiemDanh.Text = $"Đã điểm danh:  <color=green><size=36>{info.IDQuaDaNhan.Count}</size></color>";
        btnDiemDanh.Interactable = !info.DaDiemDanhHomNay;
        foreach (var (id, row) in itemsDiemDanh)
            row.SetDaNhan(info.IDQuaDaNhan.Contains(id));
    }

    async Task DiemDanh()
    {
        Notice(
            await Post("DiemDanhs/diem-danh").Authorized().WithBody(new { IDEvent = idEventHienTai }).Waiting().Text()
        );
        await GetTrangThaiDiemDanh(idEventHienTai, NewLoad());
    }
}
