/*
 * Gives the herald a menu of two choices whose handlers both live elsewhere: the guild list and
 * the territory move.
 */
namespace DongHanh.Client.Social;

/// <summary>Receives the members of a guild.</summary>
[Template("Prefabs/MapObjects/NPCSanhBangHoi")]
public sealed class NPCSanhBangHoi()
    : GuildNpc("herald", "Mời vào! Xem các bang trong vùng dạo này ra sao.", isForMembers: true)
{
    protected override Widget[] Menu() =>
        [Choice("Danh sách bang", ClickDSBang), Choice("Lãnh địa", MapBangHoi.MoveToLanhDiaBang)];
}
