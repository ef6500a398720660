namespace DongHanh.Client.Social;

/// <summary>Receives the members of a guild.</summary>
[Template("Prefabs/MapObjects/NPCSanhBangHoi")]
public sealed class NPCSanhBangHoi()
    : GuildNpc("herald", "Mời vào! Xem các bang trong vùng dạo này ra sao.", isForMembers: true)
{
    public static readonly Vector2 posLanhPlayerLanhDiaBang = new(3.18f, 3.16f);

    /// <summary>Into the guild's territory, a room that the server names.</summary>
    public static void VaoLanhDiaBang()
    {
        if (!PlayerManager.player.HasGuild())
            return;

        NetworkClient.socket.On(
            EventSocket.JOIN_GUILD,
            reply =>
            {
                if (!reply.Bool("status"))
                {
                    UIThongBao.instance.ShowError(reply.Text("mes"), 3);
                    return;
                }

                MapScenesManager.instance.LoadSceneByID(
                    reply.Text("mes"),
                    "LanhDiaBang",
                    GameSetting.posistionCameraInMainGame,
                    posLanhPlayerLanhDiaBang
                );
                NetworkClient.socket.Off(EventSocket.JOIN_GUILD);
            }
        );
        NetworkClient.socket.Emit(EventSocket.JOIN_GUILD);
    }

    protected override Widget[] Menu() =>
        [
            Choice("Sảnh Bang Hội", ClickThongTinBang),
            Choice("Lãnh địa", VaoLanhDiaBang),
            Choice("Danh sách bang", ClickDSBang),
        ];

    static void ClickThongTinBang()
    {
        if (PlayerManager.player.HasGuild())
            PopupManage.Open<UISanhBangHoi>();
    }
}
