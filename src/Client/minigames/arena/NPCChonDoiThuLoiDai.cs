/*
 * Gives the herald a menu with a single choice, which opens the screen of arena opponents.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The arena's herald, who names the opponents.</summary>
[Template("Prefabs/MapObjects/NPCChonDoiThuLoiDai")]
public sealed class NPCChonDoiThuLoiDai() : NPCBasic("herald", "Chọn đối thủ, rồi lên đài!")
{
    protected override Widget[] Menu() => [Choice("Chọn đối thủ", ClickChonDoiThu)];

    public static void ClickChonDoiThu() => PopupManage.Open<UIChonDoiThuLoiDai>();
}
