namespace DongHanh.Client.Frame;

/// <summary>Start-up, the watch on the device's network, and logging out.</summary>
public sealed partial class GameManager : Manager<GameManager>
{
    const float CheckInternetSeconds = 3;

    public void Logout()
    {
        LogOutNotPostDisconnect();
        NetworkClient.instance.Disconnect();
    }

    /// <summary>Returns to the login screen without telling the server.</summary>
    public void LogOutNotPostDisconnect()
    {
        player = null!;
        Stage.Current.ReloadScene();
        NetworkClient.instance.ClearPoolObj();
    }

    protected override void OnCreated() => Stage.Current.Device.RequestFrames(60, verticalSync: false, keepAwake: true);

    protected override void OnStarted()
    {
        ShowMenuTienIch(false);
        CheckInternet().Forget();
    }

    static async Task CheckInternet()
    {
        while (Stage.Current.Device.IsReachable)
            await Wait.Seconds(CheckInternetSeconds);

        // Not before the first frame, or the login screen would come up in front of the dialog.
        await Wait.NextFrame();
        PopupManage.Open<UIMatKetNoi>().SetNoiDung("Có biến rồi, bạn ơi...<br>Chúng ta đã bị mất kết nối");
    }

    public static class AppVersion
    {
        public static string Get() =>
            Stage.Current.Platform.Assets.ReadText("app_version.txt")?.Trim() ?? "1.0.0+unknown";

        public static string GetVersionCode() => Get().Split('+') is [var code, _, ..] ? code : "1.0.0";
    }
}
