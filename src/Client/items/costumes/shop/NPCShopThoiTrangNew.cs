/*
 * Offers four menu choices that differ only in the item type they pass on. Each goes through Open,
 * which brings up the one shop popup and has it load the offers of that type, so a further kind
 * needs just a choice and its type.
 */
namespace DongHanh.Client.Items;

/// <summary>The tailor, who sells skins, wings, hand-held pieces and badges.</summary>
[Template("Prefabs/MapObjects/NPCShopThoiTrangNew")]
public sealed class NPCShopThoiTrangNew() : NPCBasic("tailor", "Vải mới về, may đo đủ kiểu đây!")
{
    protected override Widget[] Menu() =>
        [
            Choice("Mua skin", () => MuaSkin()),
            Choice("Mua cánh", () => MuaSkinCanh()),
            Choice("Mua cầm tay", () => MuaCamTay()),
            Choice("Mua huy hiệu", () => MuaHuyHieu()),
        ];

    static Task MuaSkin() => Open(ITEM_TYPE.THOITRANG_SKIN);

    static Task MuaSkinCanh() => Open(ITEM_TYPE.THOITRANG_CANH);

    static Task MuaCamTay() => Open(ITEM_TYPE.THOITRANG_CAM_TAY);

    static Task MuaHuyHieu() => Open(ITEM_TYPE.THOITRANG_HUYHIEU);

    static Task Open(ITEM_TYPE kind) => PopupManage.Open<UIShopThoiTrang>().LoadThoiTrang(kind);
}
