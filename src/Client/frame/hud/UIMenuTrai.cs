/*
 * Puts a menu button at the top left, with a tray beneath it whose buttons open the player's
 * windows through PopupManage. The pet bag, the item bag, the costumes and the logout need the
 * player's status to be IDE; the other buttons work in any status. The two bags, the costumes and
 * the gift code fold the tray after opening their window, while friends, the collection and the
 * settings leave it as it is.
 */
namespace DongHanh.Client.Frame;

/// <summary>The menu at the left edge: the player's own things, the settings and the way out.</summary>
[Template("Prefabs/UI/Menu/UIMenuTrai")]
public sealed class UIMenuTrai : Widget
{
    readonly HudTray panelMenu;

    public UIMenuTrai()
    {
        // Eight buttons in two columns make four rows. The tray starts hidden, so the first click
        // on the menu button unfolds it.
        panelMenu = new HudTray(
            2,
            HudButton("ui/icon-pet-bag", "Túi pet").OnClick(ClickTuiPet),
            HudButton("ui/icon-bag", "Túi đồ").OnClick(ClickTuiDo),
            HudButton("ui/icon-costume", "Thời trang").OnClick(ClickThoiTrang),
            HudButton("ui/icon-friends", "Bạn bè").OnClick(ClickBanBe),
            HudButton("ui/icon-book", "Bộ sưu tập").OnClick(ClickBoSuuTap),
            HudButton("ui/icon-giftcode", "Giftcode").OnClick(ClickGifcode),
            HudButton("ui/icon-settings", "Cài đặt").OnClick(ClickSetting),
            HudButton("ui/icon-exit", "Đăng xuất").OnClick(ClickDangXuat)
        ).Hidden();
        var btnMenu = HudButton("ui/icon-menu", "Menu").OnClick(ClickMenu).Wide(136);
        Add(Column(btnMenu.At(Anchor.Left), panelMenu).Spaced(6).At(Anchor.TopLeft, 14, -176));
    }

    /// <summary>
    /// Read afresh at each click, because the status can change while the tray stays open.
    /// </summary>
    static bool IsIdle => GameManager.player.status == PlayerStatus.IDE;

    public void HideMenu() => panelMenu.SetActive(false);

    void ClickMenu()
    {
        panelMenu.SetActive(!panelMenu.IsActive);
        MoveLast();
    }

    void ClickTuiPet()
    {
        // Leaving here skips HideMenu too, so a refused click keeps the tray open.
        if (!IsIdle)
            return;

        PopupManage.Open<UITuiPet>().SetMenu(true, true, false);
        HideMenu();
    }

    void ClickTuiDo()
    {
        if (!IsIdle)
            return;

        // Raised before the window opens and GetInventory is called, so that it covers the load
        // from its start.
        UIThongBao.instance.ShowLoading("Đang tải dữ liệu");
        var bag = PopupManage.Open<UIKhoItem>();
        bag.SetInteractableMenu(true);
        bag.GetInventory();
        HideMenu();
    }

    void ClickThoiTrang()
    {
        if (!IsIdle)
            return;

        UIThongBao.instance.ShowLoading("Đang tải dữ liệu");
        PopupManage.Open<UIThoiTrang>();
        HideMenu();
    }

    static void ClickBanBe() => PopupManage.Open<UIBanBe>();

    static void ClickBoSuuTap() => PopupManage.Open<UIBoSuuTapPokemons>().SetIDPlayer("");

    void ClickGifcode()
    {
        PopupManage.Open<UIGifcode>();
        HideMenu();
    }

    static void ClickSetting() => PopupManage.Open<UISetting>();

    static void ClickDangXuat()
    {
        if (IsIdle)
            GameManager.instance.Logout();
    }
}
