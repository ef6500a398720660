/*
 * Routes the server's notice events to the client's displays: plain and error notices, text at the
 * player, chat with a popup, and the golden banner. ListenToNotices registers the handlers on the
 * socket.
 */
namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    partial void ListenToNotices()
    {
        socket.On(EventSocket.THONG_BAO, data => Notice(data.Text("mes")));
        socket.On(EventSocket.THONG_BAO_ERROR, data => ErrorNotice(data.Text("mes")));
        socket.On(
            EventSocket.THONG_BAO_TEXT,
            data => ShowAniUILocal.instance.Show(data.Text("mes"), GameManager.player.aniT)
        );
        socket.On(EventSocket.SERVERMESS, data => Announce(data.Text("mes")));
        socket.On(EventSocket.THONG_BAO_VANG, ShowGoldenBanner);
    }

    static void Announce(string mes)
    {
        // Without a chat manager the chat line is skipped, but the popup still opens.
        UIChatManager.instance?.AddMess(mes, ChatType.ALL);
        PopupManage.Open<UIServerMessager>().SetInfo(mes);
    }

    static void ShowGoldenBanner(JsonData data)
    {
        // Empty text leaves the banner unchanged, and a WireException is logged here instead of
        // reaching the socket's caller.
        try
        {
            if (data.Text("mes") is { Length: > 0 } mes)
                UIThongBaoVang.instance?.SetNoiDung(mes);
        }
        catch (WireException)
        {
            Log.Debug($"Error setting UIThongBaoVang content: {data}");
        }
    }
}
