namespace DongHanh.Client.Social;

/// <summary>
/// The guild's quests of the day: the guild's liveliness on a bar of 1000 with milestones that every member claims once,
/// and the member's own quests. A claim names nothing; the server gives all that has been reached.
/// </summary>
[Template("Prefabs/ANews/BangHoiGames/LanhDiaBangs/UINhiemVuBang")]
public sealed class UINhiemVuBang : PopupBasic
{
    const float MostActivity = 1000;
    const float TrackWidth = 1040;
    const float TrackHeight = 150;

    readonly Label txtDiemSoiNoi = Strong().OneLine();
    readonly Bar imgSliderSoiNoi = Meter(Palette.Jade, 26);
    readonly Widget tfListQuaMoc = Stack();
    readonly Column rows = Column().Spaced(10);

    public QuestBangRespones? questBangRespones { get; private set; }
    public bool IsSending { get; private set; }

    /// <summary>The track's width and height, along which the milestones stand.</summary>
    public Vector2 sizeListQuaMoc => new(TrackWidth, TrackHeight);

    public override void LoadData()
    {
        base.LoadData();
        Load().Forget();
    }

    protected override Widget Layout()
    {
        var track = Stack(imgSliderSoiNoi.Wide(TrackWidth).At(Anchor.Left, 0, 22), tfListQuaMoc)
            .Sized(TrackWidth, TrackHeight);
        // The text stands above the track; a milestone's rewards hang below it while it is held.
        var head = Band(Column(txtDiemSoiNoi, track.At(Anchor.Centre)).Spaced(8))
            .With(band => band.Padding = new(28, 16));
        return Window("Nhiệm Vụ Bang", Column(head, ScrollList(rows).Growing()).Spaced(20), 1640, 900);
    }

    async Task Load()
    {
        var reply = await Get("QuestBang").Authorized().Until(NewLoad()).Read<QuestBangRespones>();
        questBangRespones = reply;
        tfListQuaMoc.HideChildren();
        rows.HideChildren();
        txtDiemSoiNoi.Text = reply.GetDiemSoiNoi();
        imgSliderSoiNoi.Value = Math.Clamp(reply.DiemSoNoi / MostActivity, 0, 1);

        var stonesTaken = QuestBangRespones.Ids(reply.ListQuaMocDaNhan);
        foreach (var stone in reply.DSMocQuas)
        {
            var marker = tfListQuaMoc.Take<ItemMocQuaNhiemVuBang>();
            marker.SetInfo(stone.DiemSoiNoiYeuCau, stone.ListDSQua);
            var (claimed, reached) = (stonesTaken.Contains($"{stone.ID}"), reply.DiemSoNoi >= stone.DiemSoiNoiYeuCau);
            marker.SetState(reached, claimed);
            marker.AddAction(claimed || !reached ? null : ClaimMoc);
            var along = sizeListQuaMoc.X * Math.Clamp(stone.DiemSoiNoiYeuCau / MostActivity, 0, 1);
            marker.At(Anchor.Left, along, 0);
        }

        var questsTaken = QuestBangRespones.Ids(reply.ListQuaDaNhan);
        foreach (var quest in reply.Ordered())
            rows.Take<ItemQuaNhiemVuBang>()
                .SetInfo(
                    quest.Name,
                    questsTaken.Contains($"{quest.ID}"),
                    reply.DiemNhiemVuDaLam,
                    quest.SLYeuCau,
                    quest.ListPhanThuong,
                    ClaimQuest
                );
    }

    Task ClaimMoc() => Claim("QuestBang/NhanQuaMoc");

    Task ClaimQuest() => Claim("QuestBang/NhanQua");

    async Task Claim(string path)
    {
        // The loading notice holds the pointer off, but not a second tap that comes in the same frame.
        if (IsSending)
            return;

        string reply;
        IsSending = true;
        try
        {
            reply = await Post(path).Authorized().Waiting().Text();
        }
        finally
        {
            IsSending = false;
        }
        if (reply != "OK")
        {
            ErrorNotice(reply);
            return;
        }

        if (IsShown)
        {
            GameManager.instance.ShowMenuTienIch(false);
            LoadData();
        }
    }
}
