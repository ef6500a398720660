/*
 * Gives the banker a menu of which three choices go through the shared TopUpOpeners, while the VIP
 * and referral gift choices open their popups directly and need nothing passed to them.
 */
namespace DongHanh.Client.Economy;

/// <summary>The banker.</summary>
[Template("Prefabs/MapObjects/NPCAtm")]
public sealed class NPCAtm() : NPCBasic("banker", "Tiền vào như nước, tiền ra nhỏ giọt!")
{
    protected override Widget[] Menu() =>
        [
            Choice("Nạp vào ví", TopUpOpeners.ClickNap),
            Choice("Đổi ví lấy vàng, ngọc", TopUpOpeners.ClickDoiViSangGold),
            Choice("Nhập người giới thiệu", TopUpOpeners.ClickGioiThieuNap),
            Choice("Mốc VIP", ClickMocVip),
            Choice("Quà giới thiệu", ClickQuaGioiThieu),
        ];

    static void ClickMocVip() => PopupManage.Open<UIVip>();

    static void ClickQuaGioiThieu() => PopupManage.Open<UIQuaGioiThieu>();
}
