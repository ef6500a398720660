/*
 * Shows the team as a HUD panel that can be minimised to a button, and swaps it for a list of
 * saved players on demand. AddListToDoi fills a fixed set of rows with the current members, and
 * these rows double as the record of who is in the team, which SendJoin_ToDoi consults before it
 * schedules an invitation. ClickShowBG and ShowMenuSetting see to it that the member panel, the
 * saved list and the button take turns on display.
 */
namespace DongHanh.Client.Social;

/// <summary>The team on the HUD, and behind it the saved players who are teamed up with unasked.</summary>
[Template("Prefabs/NewUI/ToDoi/UIToDoi")]
public sealed class UIToDoi : PopupBasic, ISingleton
{
    const int MemberRows = 5;

    readonly List<ItemToDoi> listTextNamePlayer =
    [
        .. Enumerable.Range(0, MemberRows).Select(_ => new ItemToDoi().Hidden()),
    ];
    readonly Column savedRows = Column().Spaced(4);
    readonly Label txtNobodySaved = HudText("Chưa lưu người chơi nào.");
    readonly Widget panelToDoi = Plate();
    readonly Widget panelSetting = Plate();
    readonly Button objHiddenBG = HudButton("ui/icon-team", "Đồng đội");

    public static UIToDoi? instance => Singleton.Find<UIToDoi>();

    /// <summary>
    /// The world stays playable around it; only the two plates stop the pointer, which Fill sets.
    /// </summary>
    public override bool BlockWorldInput => false;

    /// <summary>After a random delay, so that two who have saved each other do not both invite at once.</summary>
    public static void AutoSendJoinToDoi(string IDPlayer) =>
        Wait.Milliseconds(Stage.Current.Random.Next(2000, 8000))
            .OnCompleted(() => NetworkClient.socket.EmitAsJson(EventSocket.MOI_TODOI, IDPlayer));

    /// <summary>
    /// A hidden row reports an empty id, so members of an earlier list do not count. Minimising
    /// hides the panel and not its rows, so the check still works then.
    /// </summary>
    public void SendJoin_ToDoi(string IDPlayer)
    {
        if (!listTextNamePlayer.Exists(row => row.IDPlayerToDoi == IDPlayer))
            AutoSendJoinToDoi(IDPlayer);
    }

    public void AddListToDoi(IEnumerable<(string Id, string Name)> members)
    {
        ResetUI();
        // Zip stops at the shorter side: three members leave two rows hidden, and of seven the
        // last two are not shown.
        foreach (var (row, member) in listTextNamePlayer.Zip(members))
        {
            row.SetActive(true);
            row.SetInfo(member.Id, member.Name);
        }
    }

    // Minimised or not, it is part of the HUD: it leaves the left menu and the joystick where they are.
    public override void Close() => SetActive(false);

    protected override Widget Layout()
    {
        var members = Column([.. listTextNamePlayer]).Spaced(0);
        var btnSetting = IconButton("ui/icon-settings", 42).OnClick(() => ShowMenuSetting(true));
        var btnMinimise = IconButton("ui/icon-minus", 42).OnClick(() => ClickShowBG(true));
        var btnLeave = IconButton("ui/icon-exit", 42).OnClick(ClickRoiToDoi);
        Fill(panelToDoi, Header("Tổ đội", btnSetting, btnMinimise, btnLeave), members);

        scroll = new Scroll(savedRows) { MaxSize = new(float.MaxValue, 264) };
        var btnBack = IconButton("ui/icon-close", 42).OnClick(() => ShowMenuSetting(false));
        Fill(panelSetting, Header("Tự vào đội", btnBack), Column(scroll, txtNobodySaved).Spaced(0));

        objHiddenBG.OnClick(() => ClickShowBG(false)).Wide(116).At(Anchor.TopLeft);
        // Right of the left menu and under the activities button, which would stand over the panel's title.
        return Stack(panelToDoi, panelSetting, objHiddenBG).At(Anchor.TopLeft, 268, -242);

        static Row Header(string title, params ReadOnlySpan<Node> buttons) =>
            Row([Icon("ui/icon-team", 40), HudText(title).Tinted(Palette.Gold).OneLine().Growing(), .. buttons])
                .Spaced(6);

        static void Fill(Widget panel, Row header, Widget body)
        {
            panel.Padded(20, 16).Wide(330).BlocksPointer = true;
            panel.Add(Column(header, body).Spaced(6));
        }
    }

    protected override void OnShown()
    {
        // Changing the map closes the panel. OnHidden takes the handler out again, since the
        // static list would otherwise hold on to it.
        MapScenesManager.actionChangeMap.Add(Close);
        ClickShowBG(false);
    }

    protected override void OnHidden()
    {
        ResetUI();
        AnItemsScroll();
        MapScenesManager.actionChangeMap.Remove(Close);
    }

    void ResetUI() => listTextNamePlayer.ForEach(row => row.SetActive(false));

    void ClickRoiToDoi()
    {
        // The panel closes at once, without waiting for the server's ROI_TODOI, which LeaveTeam
        // handles.
        NetworkClient.socket.Emit(EventSocket.ROI_TODOI);
        Close();
    }

    void ClickShowBG(bool isMinimised)
    {
        panelSetting.SetActive(false);
        panelToDoi.SetActive(!isMinimised);
        objHiddenBG.SetActive(isMinimised);
    }

    void ShowMenuSetting(bool show)
    {
        panelSetting.SetActive(show);
        panelToDoi.SetActive(!show);
        // Read afresh at each opening, since an accepted invitation can add a player in the
        // meantime.
        if (show)
            ListSaved();
    }

    void ListSaved()
    {
        var saved = SaveLocalSettingManager.saveSettingGame.GetDSToDoi();
        txtNobodySaved.SetActive(saved.Count == 0);
        savedRows.Fill(
            saved,
            (ItemToDoi row, SaveLocalSetting.SaveToDoi entry) =>
                row.SetInfo(entry.IDPlayer, entry.Name, () => Unsave(entry.IDPlayer))
        );
    }

    void Unsave(string IDPlayer)
    {
        // The removal comes first because ListSaved reads the same setting; the rebuilt list then
        // lacks the row, and the note for an empty list shows if it was the last.
        SaveLocalSettingManager.saveSettingGame.RemoveToDoi(IDPlayer);
        SaveLocalSettingManager.Save();
        ListSaved();
    }
}
