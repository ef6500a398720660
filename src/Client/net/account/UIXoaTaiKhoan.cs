/*
 * Deletes an account in two steps that share one popup. The first posts the name and address so
 * that a code is sent; the second posts them again with that code, after a confirmation. ShowStep
 * switches between the steps by locking fields and swapping the two buttons, and LoadData returns
 * to the first.
 */
namespace DongHanh.Client.Net;

/// <summary>Deletes an account, in two steps: a code is mailed, and then entered.</summary>
[Template("Prefabs/Logins/UIXoaTaiKhoan")]
public sealed class UIXoaTaiKhoan : PopupBasic
{
    readonly TextField inputUsername = new();
    readonly TextField inputEmail = new() { ContentType = ContentType.Email };
    readonly TextField inpuOTP = new();
    readonly ButtonMenu objGuiXacThuc = PrimaryButton("Gửi mã xác thực");
    readonly ButtonMenu objXoaTaiKhoan = DangerButton("Xóa vĩnh viễn");

    static string linkHuongDan => StringConnecttionUrl.instance.ConnettionStringWeb;

    bool IsAccountNamed => inputUsername.Text.Length > 0 && inputEmail.Text.Length > 0;

    public override void LoadData()
    {
        // Clears what was typed earlier, so a reopened popup cannot carry over another account's
        // name or code.
        inputUsername.Text = inputEmail.Text = inpuOTP.Text = "";
        ShowStep(isCodeSent: false);
    }

    protected override Widget Layout() =>
        Window(
            "Xóa tài khoản",
            Column(
                Band(
                    Row(
                        Icon("ui/icon-warning", 64),
                        Body("Nhân vật, pet và vật phẩm sẽ mất hết.").Growing(),
                        LinkButton("Hướng dẫn").OnClick(ClickInfo)
                    )
                ),
                Captioned("Tài khoản", inputUsername),
                Captioned("Email", inputEmail),
                Captioned("Mã OTP", inpuOTP),
                objGuiXacThuc.OnClick(ClickGuiXacThuc),
                objXoaTaiKhoan.OnClick(ClickXoaTaiKhoan)
            ),
            width: 860
        );

    static void ClickInfo() => Stage.Current.Device.OpenUrl(linkHuongDan);

    /// <summary>
    /// Both steps build their request here, so the server gets the account under the same two field
    /// names each time.
    /// </summary>
    CustomRequestHelper About(string path) =>
        Post(path).With("Username", inputUsername.Text).With("Email", inputEmail.Text).Waiting();

    /// <summary>
    /// The name and address are locked once the code is sent, which keeps the second request on the
    /// account the code was asked for.
    /// </summary>
    void ShowStep(bool isCodeSent)
    {
        inpuOTP.Interactable = isCodeSent;
        inputUsername.Interactable = inputEmail.Interactable = !isCodeSent;
        objGuiXacThuc.SetActive(!isCodeSent);
        objXoaTaiKhoan.SetActive(isCodeSent);
    }

    async Task ClickGuiXacThuc()
    {
        if (!IsAccountNamed)
            return;

        Notice(await About("Users/SendOTP").Text());
        // A failed request throws before this, leaving the first step open for another try.
        ShowStep(isCodeSent: true);
    }

    async Task ClickXoaTaiKhoan()
    {
        // The name is typed by the player and the dialog reads markup such as <br>, so Literal
        // keeps the name as plain text.
        var question =
            $"Bạn có chắc chắn muốn tiếp tục xóa tài khoản {Markup.Literal(inputUsername.Text)} ngày không?<br>Sau khi tài khoản được xoá, dữ liệu sẽ không thể khôi phục."
            + "Vì lý do bảo mật và chống gian lận, chúng tôi không cho phép tái sử dụng lại tên tài khoản đã xoá để đăng ký mới";
        // Empty input returns before the dialog opens; declining the dialog sends nothing.
        if (!IsAccountNamed || inpuOTP.Text.Length == 0 || !await Confirm(question, "Đồng ý"))
            return;

        Notice(await About("Users/XacThucXoaTaiKhoan").With("otp", inpuOTP.Text).Text());
        // Closes only after a reply; on a failed request the popup stays with the code still
        // entered.
        Close();
    }
}
