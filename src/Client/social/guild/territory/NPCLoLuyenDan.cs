namespace DongHanh.Client.Social;

/// <summary>The keeper of the guild's furnace on the territory.</summary>
[Template("Prefabs/MapObjects/NPCLoLuyenDan")]
public sealed class NPCLoLuyenDan() : NPCBasic("alchemist", "Lửa lò đang đượm, luyện một mẻ đan chứ?")
{
    public static void ClickLuyenDang() => PopupManage.Open<UILuyenDan>();

    protected override Widget[] Menu() => [Choice("Luyện đan", ClickLuyenDang)];
}
