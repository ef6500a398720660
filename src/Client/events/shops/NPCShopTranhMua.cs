/*
 * Keeps a stall that opens the plain UIShopTranhMua under its own title.
 */
namespace DongHanh.Client.Events;

[Template("Prefabs/MapObjects/NPCShopTranhMua")]
public sealed class NPCShopTranhMua()
    : NPCEventStall<UIShopTranhMua>(
        "herald",
        "Loa loa! Hàng có hạn, nhanh tay thì còn!",
        "Tranh mua",
        "Shop Tranh Mua"
    );
