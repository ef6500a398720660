/*
 * OnFrame runs a timer that StartCheck arms and Stop disarms. When an interval ends, it counts a
 * miss if the last probe is still open, then sends the next one through NetworkClient.socket;
 * HearAnswer closes the probe on a healthy reply. WaitConnectSocket is a separate path, which
 * touches none of this state.
 */
namespace DongHanh.Client.Net;

/// <summary>While armed, asks the server whether the player is still on its map, and logs out after three misses.</summary>
public sealed class CheckMapError : Manager<CheckMapError>
{
    const float TimeCheckMapReset = 6;
    const int MissesAllowed = 3;
    const string Probe = EventSocket.HAS_PLAYER_INMAP;

    bool IsSendCheckMap;
    int SoLanSendKetNoi;

    public CheckMapError() => Stop();

    public float timeCheckMapError { get; private set; }

    static bool IsListening => NetworkClient.socket.keyEventSocketOn.Contains(Probe);

    public void StartCheck() => (timeCheckMapError, IsSendCheckMap, SoLanSendKetNoi, Enabled) = (0, false, 0, true);

    public void Stop() => (IsSendCheckMap, Enabled) = (true, false);

    public string GetThongTin() =>
        $"Enabled: {Enabled} Time check map: {timeCheckMapError}<br>IsSendCheckMap: {IsSendCheckMap}<br>Số Lần Kết nối: {SoLanSendKetNoi}<br>"
        + $"Eventsocket: HAS_PLAYER_INMAP = {IsListening}";

    /// <summary>Connects anew and joins the room again.</summary>
    public static async Task WaitConnectSocket(string session)
    {
        UIThongBao.instance.ShowLoading("Đang kết nối");
        Tell("Đang kết nối lại");
        // Crate_Connect clears isconnected first, so the wait below cannot pass on the strength of
        // the earlier connection.
        NetworkClient.socket.Crate_Connect(session, StringConnecttionUrl.instance.GetConnectSocket());
        await Wait.Until(() => NetworkClient.socket.isconnected);

        Tell("Đã kết nối lại");
        await Wait.Milliseconds(3000);
        NetworkClient.instance.StartGame();
        Tell("StartGame againt");

        static void Tell(string text) => UIChatManager.instance?.AddMess(text, ChatType.MAP);
    }

    protected override void OnFrame()
    {
        timeCheckMapError += Time.Delta;
        if (timeCheckMapError < TimeCheckMapReset)
            return;

        timeCheckMapError = 0;
        // With steady silence the first probe leaves at 6, misses are counted at 12 and 18, and
        // the third, at 24, logs out. HearAnswer leaves the count alone; StartCheck zeroes it.
        if (IsSendCheckMap && ++SoLanSendKetNoi >= MissesAllowed)
        {
            Stop();
            Log.Debug("Log out Check Map Error");
            GameManager.instance.Logout();
            return;
        }

        IsSendCheckMap = true;
        CheckPlayerInMap();
    }

    void CheckPlayerInMap()
    {
        // On adds the name to the list at each call, so this test keeps an unanswered probe from
        // being listed twice.
        if (!IsListening)
            NetworkClient.socket.On(Probe, HearAnswer);
        NetworkClient.socket.Emit(Probe);
    }

    // The server's "status" says that the player is missing, so false is the healthy answer.
    void HearAnswer(JsonData reply)
    {
        if (reply.Bool("status"))
            return;

        NetworkClient.socket.Off(Probe);
        (timeCheckMapError, IsSendCheckMap) = (0, false);
    }
}
