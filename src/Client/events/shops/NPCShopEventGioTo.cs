/*
 * Keeps a stall that opens UIShopTranhMua2 under a title of its own.
 */
namespace DongHanh.Client.Events;

[Template("Prefabs/MapObjects/NPCShopEventGioTo")]
public sealed class NPCShopEventGioTo()
    : NPCEventStall<UIShopTranhMua2>("cook", "Uống nước nhớ nguồn. Cháu mang lễ gì đến đấy?", "Dâng lễ", "Lộc Giỗ Tổ");
