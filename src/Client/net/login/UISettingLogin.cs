/*
 * Puts a gear in the top right corner whose click shows or hides a menu for server status,
 * download, settings reset and account deletion.
 */
namespace DongHanh.Client.Net;

/// <summary>The gear in the corner of the login screen, and the menu that it folds out.</summary>
public sealed class UISettingLogin : Column
{
    public UISettingLogin()
    {
        // Starts hidden and is held by the gear's click handler, which flips its visibility.
        var menu = Plate(
                Column(
                        SecondaryButton("Không vào được?", () => Panels.CheckBaoTri()).Small(),
                        SecondaryButton("Tải bản mới", () => Panels.ShowTaiMoi()).Small(),
                        SecondaryButton("Reset cài đặt", SaveLocalSettingManager.ConfirmReset).Small(),
                        DangerButton("Xóa tài khoản").Small().OnClick(() => PopupManage.Open<UIXoaTaiKhoan>())
                    )
                    .Spaced(10)
            )
            .Padded(22)
            .Hidden();
        Add(RoundButton("ui/icon-settings").At(Anchor.Right).OnClick(() => menu.SetActive(!menu.IsActive)));
        Add(menu);
        this.At(Anchor.TopRight, -20, -20);
    }

    /// <summary>
    /// Every read opens the panels, so the buttons read it inside their lambdas, at the click and
    /// not while the menu is built.
    /// </summary>
    static ThongBaoBaoTriNewVersion Panels => PopupManage.Open<ThongBaoBaoTriNewVersion>();
}
