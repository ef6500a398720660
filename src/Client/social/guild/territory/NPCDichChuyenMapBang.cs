namespace DongHanh.Client.Social;

/// <summary>Sends members to the guild's battle maps.</summary>
[Template("Prefabs/MapObjects/NPCDichChuyenMapBang")]
public sealed class NPCDichChuyenMapBang() : NPCBasic("ferryman", "Đi đâu, huynh đệ? Ta đưa đi ngay.")
{
    static readonly Vector2 ThuTrieu = new(18.65f, -13.49f);
    static readonly Vector2 BangChien = new(-14, -10.77f);

    public static void ClickMoveMapThuTrieu() =>
        MapScenesManager.instance.LoadScene(nameof(MapScene.ThuTrieu), ThuTrieu, ThuTrieu);

    public static void ClickBangChien() =>
        MapScenesManager.instance.LoadScene(nameof(MapScene.BangChien), BangChien, BangChien);

    /// <summary>The guild's own copy of the burning land, whose room the server makes.</summary>
    public static async Task ClickMoveMapTruTuoc()
    {
        if (!PlayerManager.player.HasGuild())
            return;

        var reply = await NetworkClient.socket.AskAsJson(EventSocket.JOIN_MAP_CREATE_BYGUILD, nameof(MapScene.LietHoa));
        Log.Debug($"JOIN_MAP_CREATE_BYGUILD event received: {reply}");
        if (reply.Bool("status"))
            MapScenesManager.instance.LoadSceneByID(
                reply.Text("mes"),
                nameof(MapScene.LietHoa),
                GameSetting.posistionCameraInMainGame,
                new(0, -12.87f)
            );
        else
            ErrorNotice(reply.Text("mes"), 3);
    }

    protected override Widget[] Menu() =>
        [
            Choice("Thủ Triều", ClickMoveMapThuTrieu),
            Choice("Bang Chiến", ClickBangChien),
            Choice("Liệt Hỏa", ClickMoveMapTruTuoc),
        ];
}
