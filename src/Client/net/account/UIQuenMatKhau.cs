/*
 * Requests a new password by mail for an account name and its address. The click handler cleans
 * both values, refuses an empty one and otherwise shows the server's reply. Closing the popup
 * leads back to the login popup.
 */
namespace DongHanh.Client.Net;

/// <summary>Asks for a new password by e-mail.</summary>
[Template("Prefabs/Logins/UIQuenMatKhau")]
public sealed class UIQuenMatKhau : PopupBasic
{
    readonly TextField inputName = new();
    readonly TextField inputEmail = new() { ContentType = ContentType.Email };

    public override void Close()
    {
        // The popup closes itself first and only then is the login opened, so every way of closing
        // that calls Close returns the player there.
        base.Close();
        PopupManage.instance.CreateUILogin();
    }

    protected override Widget Layout()
    {
        inputName.Submitted.Add(inputEmail.Focus);
        return Window(
            "Quên mật khẩu",
            Column(
                Announcement("ui/icon-mail", "Mật khẩu mới sẽ được gửi tới email của bạn."),
                Captioned("Tài khoản", inputName),
                Captioned("Email", inputEmail),
                PrimaryButton("Gửi mật khẩu mới", ClickQuenMatKhau)
            ),
            width: 820
        );
    }

    async Task ClickQuenMatKhau()
    {
        // Spaces alone count as empty, and " Bob " is sent as "bob". The invariant culture keeps
        // the result the same on every device language.
        var (name, email) = (inputName.Text.Trim().ToLowerInvariant(), inputEmail.Text.Trim().ToLowerInvariant());
        if (name.Length == 0)
            ErrorNotice("Không thể để trống tên tài khoản.");
        else if (email.Length == 0)
            ErrorNotice("Không thể để trống email.");
        else
            Inform(
                await Post("Users/QuenMatKhau")
                    .Authorized()
                    .With("Username", name)
                    .With("Email", email)
                    .Waiting("Đang kết nối")
                    .Text()
            );
    }
}
