/*
 * Gives the farmer one menu choice, which opens UIShopNongTrai and starts loading the NONG_TRAI
 * goods without waiting for them.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The farmer who sells seeds and pots.</summary>
[Template("Prefabs/MapObjects/NPCShopNongTrai")]
public sealed class NPCShopNongTrai()
    : NPCBasic("farmer", "Chạm vào chậu để gieo hạt. Muốn dời chậu thì giữ rồi kéo, cháu nhé!")
{
    protected override Widget[] Menu() => [Choice("Mua hạt và chậu", ClickShop)];

    static void ClickShop() => PopupManage.Open<UIShopNongTrai>().LoadShop(ITEM_TYPE.NONG_TRAI).Forget();
}
