/*
 * Moves an account to another e-mail address in two server calls. The first button posts both
 * addresses so that codes are sent, and the second loads the price, asks for confirmation and
 * posts the addresses with the codes. Both buttons first pass the second-code gate of
 * MatKhauManager; when it returns false, it has opened its own prompt and the click must be
 * repeated. A completed change ends in a logout.
 */
namespace DongHanh.Client.Net;

/// <summary>Changes the account's e-mail address, with one code from each of the two mailboxes.</summary>
[Template("Prefabs/Logins/UIDoiGmail")]
public sealed class UIDoiGmail : PopupBasic
{
    readonly Label txtName = Heading().Literal().OneLine();
    readonly TextField inputGmailHienTai = new() { ContentType = ContentType.Email };
    readonly TextField inputGmailMoi = new() { ContentType = ContentType.Email };
    readonly TextField inputMaXacThuc = new();
    readonly TextField inputMaXacThuc2 = new();
    readonly ButtonMenu btnGuiMaXacThuc = SecondaryButton("Gửi mã xác thực");
    readonly ButtonMenu btnXacNhanDoiGmail = PrimaryButton("Xác nhận đổi");

    public override void LoadData()
    {
        // The name comes from the saved settings and is only displayed; neither request body
        // includes it.
        txtName.Text = Stage.Current.Settings.GetString(STRING_DEFAULT.USER_NAME);
        btnGuiMaXacThuc.Interactable = btnXacNhanDoiGmail.Interactable = true;
    }

    protected override Widget Layout() =>
        Window(
            "Đổi gmail",
            Column(
                    Band(Row(Icon("ui/icon-mail", 64), Caption("Tài khoản"), txtName.Growing())),
                    Grid(
                            2,
                            Captioned("Gmail hiện tại", inputGmailHienTai),
                            Captioned("Gmail mới", inputGmailMoi),
                            Captioned("Mã gửi tới gmail hiện tại", inputMaXacThuc),
                            Captioned("Mã gửi tới gmail mới", inputMaXacThuc2)
                        )
                        .Spaced(20),
                    Buttons(btnGuiMaXacThuc.OnClick(SendMaXacThuc), btnXacNhanDoiGmail.OnClick(Click_PostDoiGmail))
                )
                .Spaced(24),
            width: 1160
        );

    async Task SendMaXacThuc()
    {
        const string warning =
            "Chỉ gửi mã OTP khi 2 bên đã đồng ý. Tài khoản sẽ bị treo (khóa các chức năng xóa, dùng vật phẩm) cho tới đổi xong gmail.<br>Khi bị lỗi ib admin để được hỗ trợ";
        var (oldemail, newemail) = (inputGmailHienTai.Text, inputGmailMoi.Text);
        // The checks run from left to right, so empty fields never open the code prompt, and the
        // warning appears only once the gate is passed.
        if (
            oldemail.Length == 0
            || newemail.Length == 0
            || !MatKhauManager.instance.CheckMKCap2()
            || !await Confirm(warning)
        )
            return;

        Notice(
            await Post("users/otp-doigmail")
                .Authorized()
                .With("oldemail", oldemail)
                .With("newemail", newemail)
                .Waiting()
                .Text()
        );
        // Reached only when the post has returned. A failed request throws before this line and
        // leaves the button usable for another try.
        btnGuiMaXacThuc.Interactable = false;
    }

    async Task Click_PostDoiGmail()
    {
        if (!MatKhauManager.instance.CheckMKCap2() || inputMaXacThuc.Text.Length == 0)
            return;

        // Disabled before the first await, so a second click cannot start a parallel change while
        // the price is loading.
        btnXacNhanDoiGmail.Interactable = false;
        UIThongBao.instance.ShowLoading();
        var (price, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.DOI_GMAIL);
        UIThongBao.instance.Stop();
        if (await ConfirmThrice(Question))
            await PostDoiGmail();

        // Called with the confirmations still left: at 3 the text carries the extra lines about
        // the codes and the unlocking, while at 2 it shows just the price and the count.
        string Question(int left) =>
            "Bạn có muốn tiếp tục đổi gmail không?<br>"
            + (left == 3 ? "Chỉ gửi mã OTP khi 2 bên đã đồng ý.<br>Khi hoàn thành tài khoản sẽ được mở khóa<br>" : "")
            + $"Phí đổi gmail: {price} {money.ToStringIcon()}<br>Bấm xác nhận sau: {left} để thực hiện.";
    }

    async Task PostDoiGmail()
    {
        // The property names become the field names of the request, so renaming one changes what
        // the server receives. GetMatKhauCap2 gives "_" when no second code is stored.
        var body = new
        {
            maruonghas = MatKhauManager.GetMatKhauCap2(),
            emailhientai = inputGmailHienTai.Text.Trim(),
            emailmoi = inputGmailMoi.Text.Trim(),
            otp = inputMaXacThuc.Text,
            otp2 = inputMaXacThuc2.Text,
        };
        Notice(await Post("users/xacnhandoigmail").Authorized().WithBody(body).Text());
        // Leaves the reply on screen for three seconds before the logout. A request failure throws
        // earlier, so the player then stays logged in.
        await Wait.Milliseconds(3000);
        GameManager.instance.Logout();
    }
}
