namespace DongHanh.Client.Economy;

/// <summary>The keeper of the VIP shop, which the HUD's button opens too.</summary>
[Template("Prefabs/MapObjects/NPCShopVip")]
public sealed class NPCShopVip() : NPCBasic("vip-merchant", "Hàng tuyển cho khách quý, mời vào xem!")
{
    public static UIShopVip CreateShopVip() => PopupManage.Open<UIShopVip>();

    public static void ClickMua() => CreateShopVip();

    protected override Widget[] Menu() => [Choice("Cửa hàng VIP", ClickMua)];
}
