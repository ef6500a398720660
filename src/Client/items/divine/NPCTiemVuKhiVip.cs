/*
 * Offers the forge's choices as two groups of menu entries, of which one shows at a time. Menu
 * creates both groups and keeps them in the two lists; OpenMenu shows the first and
 * ClickShowPanelThanKhi swaps to the second. The last entry of the second group calls OpenMenu to
 * go back.
 */
namespace DongHanh.Client.Items;

/// <summary>The spirit forge. Its divine-weapon choices wait behind one entry of the menu.</summary>
[Template("Prefabs/MapObjects/NPCTiemVuKhiVip")]
public sealed class NPCTiemVuKhiVip() : NPCBasic("spirit-smith", "Lửa lò thần đã nhóm, ngươi muốn rèn gì?")
{
    readonly List<Widget> grMenuOpen = [];
    readonly List<Widget> grMenuThanKhi = [];

    public override void OpenMenu()
    {
        base.OpenMenu();
        // Set on each opening, so a menu left at the divine-weapon choices starts from the top
        // again.
        grMenuOpen.ForEach(entry => entry.SetActive(true));
        grMenuThanKhi.ForEach(entry => entry.SetActive(false));
    }

    public void ClickShowPanelThanKhi()
    {
        grMenuOpen.ForEach(entry => entry.SetActive(false));
        grMenuThanKhi.ForEach(entry => entry.SetActive(true));
    }

    public static void ClickCheTaoCaoCap() => PopupManage.Open<UICheTaoVuKhiVip>();

    public static Task ClickCheTaoThanhKhi() => PopupManage.Open<UICheTaoThanKhi>().CheTaoThanKhi();

    public static void ClickNangCapThanKhi() => PopupManage.Open<UINangCapThanKhi>().NangCapThanKhi();

    protected override Widget[] Menu()
    {
        // The entries are appended to the lists, so this expects to run once for an instance.
        grMenuOpen.AddRange([Choice("Chế tạo cao cấp", ClickCheTaoCaoCap), Choice("Thần binh", ClickShowPanelThanKhi)]);
        grMenuThanKhi.AddRange([
            Choice("Chế tạo thần binh", ClickCheTaoThanhKhi),
            Choice("Nâng sao", ClickNangCapThanKhi),
            Choice("Quay lại", OpenMenu),
        ]);
        return [.. grMenuOpen, .. grMenuThanKhi];
    }
}
