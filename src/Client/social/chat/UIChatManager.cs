namespace DongHanh.Client.Social;

/// <summary>The chat: a button on the HUD that unfolds into a panel of tabs. Closing only folds it.</summary>
[Template("Prefabs/NewUI/Chats/UIChatManager")]
public sealed partial class UIChatManager : PopupBasic, ISingleton
{
    const int indexChatWorld = 0;
    const int indexChatGuild = 1;
    const int indexTinDen = 2;
    const int indexThuHeThong = 3;
    const int LineLimit = 50;

    /// <summary>How far below the top of the screen the panel begins, in units: clear of the HUD's buttons at the top left.</summary>
    const float BelowHudButtons = 296;

    readonly GroupButtonClicks groupButtonClicks = new("Thế giới", "Bang hội", "Tin đến", "Hệ thống");
    readonly Button objShowPanelChat = HudButton("ui/icon-chat", "Trò chuyện");
    readonly NewsMarker objNewChat = new();
    readonly Column rows = Column().Spaced(8);
    readonly EmptyNote emptyNote;
    readonly Widget objPanelChat = Panel();
    readonly Latest firstTab = new();
    readonly Dictionary<ChatType, List<string>> listChat = new() { [ChatType.GUILD] = [], [ChatType.ALL] = [] };
    ChatType typeChat = ChatType.MAP;
    int indexShown = indexChatWorld;
    bool IsShow;

    public UIChatManager() => emptyNote = new(rows, "ui/icon-chat", "Chưa có tin nhắn nào.");

    public static UIChatManager? instance => Singleton.Find<UIChatManager>();

    public override bool BlockWorldInput => false;

    /// <param name="noidung">Markup.</param>
    /// <param name="chatType">Every channel but the guild's shares the world tab.</param>
    public void AddMess(string noidung, ChatType chatType)
    {
        var isGuild = chatType == ChatType.GUILD;
        var lines = listChat[isGuild ? ChatType.GUILD : ChatType.ALL];
        lines.Add(noidung);
        if (lines.Count >= LineLimit)
            lines.RemoveAt(0);

        var isOnShow = IsShow && indexShown == (isGuild ? indexChatGuild : indexChatWorld);
        if (isOnShow)
            CreateObjChat(noidung);
        else if (isGuild)
            MarkGuildNews();
    }

    public void HotKeyClick()
    {
        if (!IsShow)
        {
            ClickShowPanel();
            inputChat.Focus();
        }
        else if (inputChat.Text.Trim().Length > 0)
            ClickSend();
        else
            Close();
    }

    public void SetActiveObjShowPanelChat(bool isActive) => objShowPanelChat.SetActive(isActive);

    public override void Close()
    {
        GameManager.instance.ShowMenuTienIch(true);
        firstTab.Cancel();
        ShowPanel(false);
    }

    public override void AnItemsScroll()
    {
        rows.HideChildren();
        objPanelTinDen.SetActive(false);
    }

    protected override Widget Layout()
    {
        objShowPanelChat.Name = nameof(objShowPanelChat);
        objShowPanelChat.OnClick(ClickShowPanel).Wide(124).At(Anchor.BottomLeft, 262, 14).Add(objNewChat);
        objShowPanelChat.AddComponent(new ItemLoadViTriButton("Trò chuyện", "ui/icon-chat"));

        objPanelTinDen.OnClick(ClickXoaTinNhan);
        var list = Stack(ScrollList(rows), emptyNote);
        objPanelChat.Add(Column(groupButtonClicks.Above(list).Growing(), InputGroup(), objPanelTinDen).Spaced(12));
        btnClose = objPanelChat.Add(IconButton("ui/icon-close", 76).Floating(Anchor.TopRight, 16, 16));
        // As tall as the window allows, so that no button of the HUD is cut in half by the panel's top edge.
        var side = new Widget(objPanelChat.Padded(42).Wide(820).At(new(0, null)))
        {
            Padding = new(14, BelowHudButtons, 0, 14),
        };
        return Stack(objShowPanelChat, side);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ShowPanel(false);
        groupButtonClicks.AddAction(indexChatWorld, ShowWorld);
        groupButtonClicks.AddAction(indexChatGuild, ShowGuild);
        groupButtonClicks.AddAction(indexTinDen, ShowInbox);
        groupButtonClicks.AddAction(indexThuHeThong, ShowSystemMail);
        if (PlayerManager.player.HasGuild())
            CheckJoinRequests().Forget();
        else
            Tab(indexChatGuild).SetActive(false);
        CheckInbox().Forget();
    }

    // It is part of the HUD, so its coming must not send the left menu and the joystick away.
    protected override void OnShown() { }

    /// <summary>Null when the request fails, of which the player is not told.</summary>
    static async Task<List<T>?> ListOrNull<T>(CustomRequestHelper request)
    {
        try
        {
            return await request.Authorized().List<T>();
        }
        catch (RequestFailure)
        {
            return null;
        }
    }

    ItemButtonClick Tab(int index) => groupButtonClicks.GetButton(index)!;

    void ShowPanel(bool isShow)
    {
        IsShow = isShow;
        objShowPanelChat.SetActive(!IsShow);
        objPanelChat.SetActive(IsShow);
        objNewChat.SetActive(false);
    }

    void ClickShowPanel()
    {
        // The player may have founded, joined or left a guild since the chat was made.
        Tab(indexChatGuild).SetActive(PlayerManager.player.HasGuild());
        ShowPanel(true);
        MoveLast();
        inputChat.Clear();
        GameManager.instance.ShowMenuTienIch(false);
        firstTab.After(0.2f, () => groupButtonClicks.ClickButton(indexChatWorld));
    }

    /// <summary>Clears the panel for a tab, and gives the token of that tab's loads.</summary>
    CancellationToken BeginTab(int index)
    {
        firstTab.Cancel();
        AnItemsScroll();
        indexShown = index;
        return NewLoad();
    }

    void ShowWorld()
    {
        BeginTab(indexChatWorld);
        SelectChannel(ChatType.MAP);
        ShowLines(ChatType.ALL);
    }

    void ShowSystemMail()
    {
        Close();
        PopupManage.Open<UIThuHeThong>();
    }

    void ShowLines(ChatType channel)
    {
        rows.Fill(listChat[channel], (ItemChat row, string line) => row.SetInfo(line));
        scroll!.ScrollToEnd();
    }

    void CreateObjChat(string noidung)
    {
        rows.Take<ItemChat>().SetInfo(noidung);
        scroll!.ScrollToEnd();
    }
}
