namespace DongHanh.Client.Events;

/// <summary>The Christmas tree board: the server's decoration points, the rewards of its thresholds, and the decorate button.</summary>
[Template("Prefabs/Events/UITrangTriCayThong")]
public sealed class UITrangTriCayThong : PopupBasic
{
    const int Cells = 4;

    bool isLoadedQua;

    /// <summary>The server's decoration points, as the server words them.</summary>
    public Label txtDiemServer { get; } = Heading().FontSize(56).Centred().OneLine();

    public IReadOnlyList<ItemQuaNoel> listQuas { get; } =
    [.. Enumerable.Range(0, Cells).Select(_ => new ItemQuaNoel())];

    public override void LoadData()
    {
        base.LoadData();
        if (!isLoadedQua)
            LoadQuaEvent().Quietly();
        GetDiemServer().Forget();
    }

    public async Task LoadQuaEvent()
    {
        var rewards = await Get("EventNoels/quas").Until(WhileShown).List<QuaThuongCayThongNoelRespones>();
        for (var i = 0; i < Math.Min(listQuas.Count, rewards.Count); i++)
            listQuas[i].SetInfo(rewards[i].IconID, rewards[i].ToString());
        // Only a load that arrived counts, so a board closed before the reply asks again when it is next shown.
        isLoadedQua = true;
    }

    public async Task GetDiemServer() =>
        txtDiemServer.Text = await Get("EventNoels/diemserver").Until(NewLoad()).Text();

    public async Task ClickTrangTri() => Notice(await Post("EventNoels/trangtri").Authorized().Waiting().Text());

    protected override Widget Layout() =>
        Window(
            "Cây thông Noel",
            Row(
                    Showcase(Icon("scenery/noel-tree", 300).At(Anchor.Centre)).Wide(340),
                    Column(
                            Caption("Điểm trang trí toàn server").Centred(),
                            txtDiemServer,
                            Caption("Quà khi server đạt mốc (chạm để xem):"),
                            Row([.. listQuas]).Spaced(16),
                            Spacer(),
                            PrimaryButton("Trang trí", ClickTrangTri).At(Anchor.Centre)
                        )
                        .Spaced(12)
                        .Growing()
                )
                .Spaced(28),
            1200,
            620
        );
}
