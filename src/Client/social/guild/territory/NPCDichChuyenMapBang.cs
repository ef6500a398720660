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

    protected override Widget[] Menu() =>
        [
            Choice("Thủ Triều", ClickMoveMapThuTrieu),
            Choice("Bang Chiến", ClickBangChien),
            Choice("Liệt Hỏa", MapLietHoa.ClickMoveMapTruTuoc),
        ];
}
