/*
 * Gives the smith his greeting and a single menu choice, which opens the UITiemRen popup.
 */
namespace DongHanh.Client.Items;

/// <summary>The smith.</summary>
[Template("Prefabs/MapObjects/NPCCuongHoaVatPham")]
public sealed class NPCCuongHoaVatPham() : NPCBasic("smith", "Lò đang đỏ lửa, đưa đồ đây ta rèn cho!")
{
    protected override Widget[] Menu() => [Choice("Rèn trang bị", ClickRen)];

    static void ClickRen() => PopupManage.Open<UITiemRen>();
}
