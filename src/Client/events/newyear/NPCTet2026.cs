namespace DongHanh.Client.Events;

/// <summary>The New Year host of the festival square, who exchanges candied fruit for Tết goods.</summary>
[Template("Prefabs/MapObjects/NPCTet2026")]
public sealed class NPCTet2026() : NPCBasicEvent("tet-host", "Chúc mừng năm mới! Đổi lộc đầu năm nào!", "Đổi quà")
{
    public const string ANI_PHAT_LIXI = nameof(ANI_PHAT_LIXI);

    protected override void OnShown()
    {
        base.OnShown();
        ListenLiXi().Forget();
    }

    // The envelope rain is the server's to show; the host only has to be listening once the socket is up.
    static async Task ListenLiXi()
    {
        await Wait.Until(() => NetworkClient.socket.isconnected);
        NetworkClient.socket.On(ANI_PHAT_LIXI, _ => { });
    }
}
