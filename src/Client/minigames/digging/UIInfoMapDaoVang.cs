/*
 * Keeps the score and clock of the current stage and runs the talk with the server about moving to
 * another. The map calls SetInfo when a field loads, AddDiem when points are won, SetTimeMap to
 * start the clock and ShowMessNextAi when the stage ends. That last call compares points with the
 * target and, if they suffice, asks the server before offering the next stage. The player's choice
 * goes out through Move, and the answer comes back as a new field through the map.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>
/// Gold digging's clock, stage, points and target, beside the HUD; at the end of a stage, the notice that offers the next
/// one once the target is met.
/// </summary>
[Template("Prefabs/DaoVang/UIInfoMapDaoVang")]
public sealed class UIInfoMapDaoVang : PopupBasic
{
    public const string EVENT_SOCKET_getInfoNextAi = EventSocket.info_next_ai;
    public const string EVENT_SOCKET_nextAi = EventSocket.next_ai_daovang;

    // Points read as at most four figures; the notice names a target whole.
    const int MostShown = 9999;

    public Label txtTimeAi { get; } = HudText("00:00").OneLine();
    public Label txtAi { get; } = HudText("0").OneLine();
    public Label txtDiem { get; } = HudText("$0").Tinted(Palette.Gold).OneLine();
    public Label txtMucTieu { get; } = HudText("$0").OneLine();
    public Label txtMsgMucTieuNextAi { get; } = Heading("$0").Tinted(Palette.Gold).Centred().OneLine();
    public Toggle toggleKhongHienMess { get; } = CheckBox("Không hiện lại");
    public ButtonMenu btnNextMap { get; } = PrimaryButton("Ải tiếp");
    /// <summary>
    /// Both blocks are built in Layout, which must have run before any method touches them.
    /// </summary>
    public Widget objInfo { get; private set; } = null!;
    public Widget objThongBao { get; private set; } = null!;

    /// <summary>
    /// The full total, without the display limit, so the comparison with the target stays exact.
    /// </summary>
    public int DiemTichLuy { get; private set; }
    public int DiemNextMap { get; private set; }
    public TimeSpan timeCountdown { get; private set; }

    public override bool BlockWorldInput => false;

    protected override Widget Layout()
    {
        objInfo = new DraggedBlock(
            Plate(
                Column(
                        Row(HudText("Thời gian"), Spacer(), txtTimeAi),
                        Row(HudText("Ải"), Spacer(), txtAi),
                        Row(HudText("Điểm"), Spacer(), txtDiem),
                        Row(HudText("Mục tiêu"), Spacer(), txtMucTieu)
                    )
                    .Spaced(4)
                    .Wide(260)
            )
        ).At(Anchor.Left, 24, 40);
        btnNextMap.OnClick(ClickNextAi);
        objThongBao = Panel(
                Column(
                        Heading("Hết giờ đào!").Centred(),
                        Body("Mục tiêu ải").Centred(),
                        txtMsgMucTieuNextAi,
                        toggleKhongHienMess,
                        Buttons(
                            SecondaryButton("Ải trước", ClickPreAi),
                            btnNextMap,
                            SecondaryButton("Đóng", ClickDongThongBao)
                        )
                    )
                    .Spaced(14)
            )
            .Padded(36)
            .At(Anchor.Centre);
        return Stack(objInfo, objThongBao);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        toggleKhongHienMess.SetSilently(false);
        objThongBao.SetActive(false);
    }

    protected override void OnShown() { }

    /// <summary>
    /// Stops the clock while hidden; only another SetTimeMap starts it again.
    /// </summary>
    protected override void OnHidden() => TimemerManager.RemoveAction(Tick);

    public override void Close() => SetActive(false);

    /// <summary>
    /// The points are zeroed first because AddDiem adds. If the panel holds 300 and the server
    /// reports 500, it ends at 500, not 800.
    /// </summary>
    public void SetInfo(JsonData infohook, int diemNextMap)
    {
        (DiemTichLuy, DiemNextMap) = (0, diemNextMap);
        txtMucTieu.Text = "$" + Math.Min(diemNextMap, MostShown).ToStringN0();
        txtAi.Text = $"{infohook.Int("IDMapDaoVang")}";
        AddDiem(infohook.Int("DiemTichLuy"));
        objThongBao.SetActive(false);
    }

    /// <summary>
    /// Takes the points gained, not a new total. From 9900, a gain of 250 stores 10150 while the
    /// label stops at 9999.
    /// </summary>
    public void AddDiem(int diem)
    {
        DiemTichLuy += diem;
        txtDiem.Text = "$" + Math.Min(DiemTichLuy, MostShown).ToStringN0();
    }

    /// <summary>
    /// Tick is removed before it is added, so a second call restarts the clock without Tick being
    /// registered twice and the time running at double speed.
    /// </summary>
    public void SetTimeMap(TimeSpan span)
    {
        timeCountdown = span;
        ShowTime();
        TimemerManager.RemoveAction(Tick);
        TimemerManager.AddAction(Tick);
    }

    /// <summary>
    /// Relies on being called once a second. From one second left it shows 00:00, and the next call
    /// goes below zero, unregisters itself and leaves 00:00 standing.
    /// </summary>
    void Tick()
    {
        timeCountdown -= TimeSpan.FromSeconds(1);
        if (timeCountdown < TimeSpan.Zero)
        {
            TimemerManager.RemoveAction(Tick);
            return;
        }
        ShowTime();
    }

    /// <summary>
    /// Uses total minutes, so times over an hour keep counting up: 3725 seconds reads 62:05.
    /// </summary>
    void ShowTime() => txtTimeAi.Text = $"{(int)timeCountdown.TotalMinutes:00}:{timeCountdown.Seconds:00}";

    /// <summary>
    /// Reaching the target exactly is enough. Short of it, the notice appears at once without the
    /// button for the next stage; otherwise the server is asked first. With the box ticked, neither
    /// happens.
    /// </summary>
    public void ShowMessNextAi()
    {
        if (toggleKhongHienMess.IsOn)
            return;

        if (DiemTichLuy < DiemNextMap)
        {
            txtMsgMucTieuNextAi.Text = $"${DiemNextMap}";
            btnNextMap.SetActive(false);
            objThongBao.SetActive(true);
            return;
        }

        btnNextMap.SetActive(true);
        AskNextAi().Forget();
    }

    /// <summary>
    /// The server has the last word even when the points suffice. On a yes, msg is the figure shown
    /// after the dollar sign; on a no, it is the reason, shown only if it is not empty.
    /// </summary>
    async Task AskNextAi()
    {
        var reply = await NetworkClient.socket.Ask(EVENT_SOCKET_getInfoNextAi);
        Log.Debug($"{EVENT_SOCKET_getInfoNextAi}: {reply}");
        if (reply.Bool("status"))
        {
            txtMsgMucTieuNextAi.Text = "$" + reply.Text("msg");
            objThongBao.SetActive(true);
            return;
        }

        objThongBao.SetActive(false);
        if (reply.Text("msg") is { Length: > 0 } reason)
            ErrorNotice(reason, 3);
    }

    public void ClickNextAi() => Move(true);

    public void ClickPreAi() => Move(false);

    public void ClickDongThongBao() => objThongBao.SetActive(false);

    /// <summary>
    /// The direction travels as the text "true" or "false". The loading notice stays up until the
    /// map handles load_map and stops it.
    /// </summary>
    void Move(bool isForward)
    {
        NetworkClient.socket.EmitAsJson(EVENT_SOCKET_nextAi, isForward ? "true" : "false");
        UIThongBao.instance.ShowLoading();
        objThongBao.SetActive(false);
    }
}
