/*
 * Gives the merchant a single menu choice, which opens the item shop popup and then hands it a
 * fixed list of item types, the kinds of goods that can be browsed there.
 */
namespace DongHanh.Client.Economy;

/// <summary>The grocer, who sells potions, materials and equipment.</summary>
[Template("Prefabs/MapObjects/NPCShopVatPham")]
public sealed class NPCShopVatPham() : NPCBasic("merchant", "Ghé xem hàng đi cháu, gì cô cũng có!")
{
    static readonly IReadOnlyList<ITEM_TYPE> ListTypeItem =
    [
        ITEM_TYPE.INATTACK,
        ITEM_TYPE.VATPHAM,
        ITEM_TYPE.VUKHI,
        ITEM_TYPE.MU,
        ITEM_TYPE.GIAP,
        ITEM_TYPE.GANG_TAY,
        ITEM_TYPE.GIAY,
    ];

    protected override Widget[] Menu() => [Choice("Mua hàng", ClickMua)];

    static void ClickMua() => PopupManage.Open<UIShopVatPham>().SetInfo(ListTypeItem);
}
