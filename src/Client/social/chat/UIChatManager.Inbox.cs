/*
 * Loads the server's messages and the pending friend requests, marks the inbox tab when there are
 * some, and fills the chat's shared rows when that tab is opened. CheckInbox runs from OnCreated
 * and only sets the markers and opens a claim popup. ShowInbox runs on a tab click and starts two
 * loads side by side, both on the token from BeginTab.
 */
using static System.FormattableString;

namespace DongHanh.Client.Social;

// The inbox tab: the server's messages and the pending friend requests.
public sealed partial class UIChatManager
{
    readonly ButtonMenu objPanelTinDen = DangerButton("Xóa tin nhắn").Hidden();

    public enum MESS_TYPE
    {
        LOCAL = 0,
        NHANQUA_EVENT = 1,
    }

    public void NewKetBan()
    {
        objNewChat.SetActive(true);
        Tab(indexTinDen).SetActiveIconNew(true);
    }

    static CustomRequestHelper GetTinNhanKetBan() => Get("TinNhanKetBans");

    async Task CheckInbox()
    {
        var messages = await ListOrNull<MessagerRespones>(Get("TinNhans"));
        if (messages?.Find(message => message.Type == MESS_TYPE.NHANQUA_EVENT) is { } claim)
            PopupManage.Open<UIQuaTopEvent>().SetNhanQuaTop(claim.Mes).Forget();
        // The second request is sent only when there are no messages, since one message already
        // marks the tab. ListOrNull gives null on failure, which fails the pattern just as an
        // empty list does.
        if (messages is [_, ..] || await ListOrNull<MessagesKetBanRespones>(GetTinNhanKetBan()) is [_, ..])
            NewKetBan();
    }

    void ShowInbox()
    {
        var load = BeginTab(indexTinDen);
        objGroupChat.SetActive(false);
        Tab(indexTinDen).SetActiveIconNew(false);
        ShowMessages(load).Forget();
        ShowFriendRequests(load).Forget();
    }

    async Task ShowMessages(CancellationToken load)
    {
        var messages = await Post("TinNhans/getall").Authorized().Until(load).List<MessagerRespones>();
        foreach (var message in messages)
            rows.Take<ItemChat>().SetInfo(message.ToString());
        objPanelTinDen.SetActive(messages.Count > 0);
    }

    async Task ShowFriendRequests(CancellationToken load)
    {
        foreach (var request in await ListOrNull<MessagesKetBanRespones>(GetTinNhanKetBan().Until(load)) ?? [])
            rows.Take<ItemKetBan>().SetInfo(request.ID, request.Info);
    }

    async Task ClickXoaTinNhan()
    {
        await Post("TinNhans/XoaTinNhan").Authorized().Text();
        // The player may have changed tabs during the request, and the rows would then belong to
        // another tab.
        if (indexShown != indexTinDen)
            return;

        AnItemsScroll();
        // Opening a tab or closing the panel within the 0.1 seconds cancels this jump, as both
        // call firstTab.Cancel.
        firstTab.After(0.1f, () => groupButtonClicks.ClickButton(indexChatWorld));
    }

    public sealed class MessagerRespones
    {
        public string Mes = "";
        public string CreateAt = "";
        public MESS_TYPE Type;

        /// <summary>
        /// Invariant keeps the slashes of the date, which some cultures would replace with dots.
        /// </summary>
        public override string ToString() =>
            Invariant($"{Text} <br><size=32>Ngày tạo: {CreateAt.ConvertUTCToLocal():dd/MM/yyyy}");

        // A claim message is the prize popup's data; what the player reads of it is its title.
        string Text =>
            Type == MESS_TYPE.NHANQUA_EVENT
            && DescribedRecord.ParseOrNothing(Mes).TextOrDefault("Titile") is { Length: > 0 } title
                ? title
                : Mes;
    }

    public sealed class MessagesKetBanRespones
    {
        public int ID;
        public PlayerInfoRespones Info = new();
    }
}
