namespace DongHanh.Client.Economy;

/// <summary>The keeper of the mystery shop, who lays out goods for each player alone.</summary>
[Template("Prefabs/MapObjects/NPCShopBiAn")]
public sealed class NPCShopBiAn() : NPCBasic("mystery-seller", "Hàng của ta, mỗi người một khác. Xem thử vận may nào!")
{
    protected override Widget[] Menu() => [Choice("Cửa hàng bí ẩn", ClickShop)];

    public static void ClickShop() => PopupManage.Open<UIShopBiAn>();
}
