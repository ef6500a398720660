/*
 * Offers two menu choices that open the book and the achievements, passing "" as the player id,
 * which the book takes to mean the player's own.
 */
namespace DongHanh.Client.Pets;

/// <summary>The chronicler, who keeps the player's collection book and achievements.</summary>
[Template("Prefabs/MapObjects/NPCThanhTuu")]
public sealed class NPCThanhTuu() : NPCBasic("historian", "Mỗi thứ ngươi sưu tầm đều được ghi vào sử sách.")
{
    protected override Widget[] Menu() => [Choice("Bộ sưu tập", ClickBST), Choice("Thành tựu", ClickThanhTuu)];

    public static void ClickBST() => PopupManage.Open<UIBoSuuTapPokemons>().SetIDPlayer("");

    public static void ClickThanhTuu() => PopupManage.Open<UIThanhTuu>().SetIDPlayer("");
}
