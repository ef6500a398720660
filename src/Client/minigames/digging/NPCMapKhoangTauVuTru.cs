namespace DongHanh.Client.MiniGames;

/// <summary>The space-ship cabin: a timed map whose ship flies off when the server says so.</summary>
[Template("Prefabs/MapObjects/NPCMapKhoangTauVuTru")]
public sealed class NPCMapKhoangTauVuTru : MapVuotAiManager
{
    public const string ANI_BAY_TOI_MATTRANG = EventSocket.ANI_BAY_TOI_MATTRANG;

    public AniTauVuTru objAniTau { get; } = new();

    protected override void OnCreated() => Add(objAniTau);

    protected override void OnShown()
    {
        base.OnShown();
        objAniTau.SetActive(false);
    }

    protected override void SetUpEvent()
    {
        base.SetUpEvent();
        NetworkClient.socket.OnWhileShown(this, ANI_BAY_TOI_MATTRANG, _ => objAniTau.PlayAniOut());
    }
}
