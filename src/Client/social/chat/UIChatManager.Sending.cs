/*
 * Turns the input line into a local command or a chat message sent over the socket. InputGroup
 * builds the line and wires its events. SelectChannel stores the tab's channel in typeChat, which
 * Run reads later to choose where the text goes. ClickSend limits the pace and trims the text, Run
 * picks the command or channel, and EmitChat cuts the text to length and sends it.
 */
namespace DongHanh.Client.Social;

// The input line, with the commands that can be typed into it.
public sealed partial class UIChatManager
{
    const int MAX_LENGTH_CHAT = 75;
    const int TimeWaitNextChat = 3;

    readonly TextField inputChat = new() { Placeholder = "Nhập tin nhắn" };
    readonly Toggle toggleChatAll = CheckBox("Gửi toàn máy chủ");
    readonly Label txtPriceChat = Strong().OneLine();
    readonly ButtonMenu btnThongTinBang = SecondaryButton("Thông tin bang").Small();
    readonly Column objGroupChat = Column().Spaced(10);
    readonly Latest priceLookUps = new();
    float timeWaitNextChat;

    /// <summary>
    /// The map's name is read from the UIInfoHPMP popup, which must exist when this is called.
    /// </summary>
    static async Task ShowMapInfo() =>
        Inform(await Get("Maps").With("nameMap", PopupManage.Find<UIInfoHPMP>()!.GetNameMap()).Waiting().Text());

    Column InputGroup()
    {
        inputChat.Submitted.Add(ClickSend);
        toggleChatAll.Changed.Add(ChangeTypeChat);
        objGroupChat.Add(Row(toggleChatAll, btnThongTinBang.OnClick(ClickThongTinBang), Spacer(), txtPriceChat));
        var sticker = IconButton("ui/icon-sticker", 76).OnClick(ClickShowSticker);
        sticker.Name = "Sticker";
        objGroupChat.Add(Row(sticker, inputChat.Growing(), PrimaryButton("Gửi", ClickSend).Wide(170)).Spaced(12));
        return objGroupChat;
    }

    /// <summary>Plays a sticker over the player's head, for everybody in the room.</summary>
    public void ChatSendSticker(string id, string group)
    {
        NetworkClient.socket.EmitObject(EventSocket.CHAT_STICKER, new { id, group });
        Close();
    }

    static void ClickShowSticker() => PopupManage.Open<UISticker>();

    void ClickThongTinBang()
    {
        // Membership is checked again at the click, because the player may have left the guild
        // while the tab was open.
        if (!PlayerManager.player.HasGuild())
            return;

        Close();
        PopupManage.Open<UISanhBangHoi>();
    }

    void SelectChannel(ChatType channel)
    {
        typeChat = channel;
        // Each opening of a channel starts with the toggle off, so sending to the whole server has
        // to be chosen anew.
        toggleChatAll.IsOn = false;
        // The parent is the row that InputGroup put the toggle in, so InputGroup must have run
        // before this. Hiding the row hides the toggle, the guild button and the price together.
        toggleChatAll.Parent!.SetActive(channel is ChatType.MAP or ChatType.GUILD);
        toggleChatAll.SetActive(channel == ChatType.MAP);
        txtPriceChat.SetActive(channel == ChatType.MAP);
        btnThongTinBang.SetActive(channel == ChatType.GUILD);
        objGroupChat.SetActive(true);
    }

    async Task ChangeTypeChat(bool isOn)
    {
        // Begun even when the toggle goes off: that outdates a look-up still waiting, which could
        // otherwise write its price into the label just emptied.
        var lookUp = priceLookUps.Begin();
        txtPriceChat.Text = "";
        if (!isOn)
            return;

        var (price, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.CHAT_ALL);
        if (!lookUp.IsCancellationRequested)
            txtPriceChat.Text = $"{price.ToStringN0()} {money.ToStringIcon()}";
    }

    void ClickSend()
    {
        // With a wait of 3, a send at 10.0 makes 12.9 too early and 13.0 acceptable. A refused try
        // leaves the time as it was, so it does not lengthen the wait.
        if (Time.Now < timeWaitNextChat + TimeWaitNextChat)
        {
            Notice($"Bạn đang gửi tin nhắn quá nhanh, vui lòng chờ {TimeWaitNextChat} giây!");
            return;
        }

        timeWaitNextChat = Time.Now;
        var text = inputChat.Text.Trim();
        if (text.Length == 0)
            return;

        Run(text);
        inputChat.Clear();
    }

    /// <summary>
    /// Commands are matched before the channel, so they work from the guild tab too. The match is
    /// exact and minds the case: "/InfoAuto" would go out as ordinary chat. A guild message leaves
    /// the panel open, while a map or server message folds it.
    /// </summary>
    void Run(string text)
    {
        switch (text)
        {
            case CHAT_SETUP.AUTO:
                AutoManager.Open();
                Close();
                break;
            case CHAT_SETUP.RESET_SETTING:
                SaveLocalSettingManager.ConfirmReset().Forget();
                break;
            case CHAT_SETUP.INFO_MAP:
                Close();
                ShowMapInfo().Forget();
                break;
            case "/infoauto":
                PopupManage.Open<UICheckInfoAuto>();
                Close();
                break;
            case var _ when typeChat == ChatType.GUILD:
                EmitChat(ChatType.GUILD, text);
                break;
            default:
                EmitChat(toggleChatAll.IsOn ? ChatType.ALL : ChatType.MAP, text);
                Close();
                break;
        }
    }

    /// <summary>
    /// The channel travels as the name of its enum member, such as "GUILD", so renaming a member of
    /// ChatType changes what the server receives.
    /// </summary>
    static void EmitChat(ChatType type, string text) =>
        NetworkClient.socket.EmitObject(
            EventSocket.CHAT,
            new { mes = ChatLine.Cut(text, MAX_LENGTH_CHAT), type = type.ToString() }
        );
}
