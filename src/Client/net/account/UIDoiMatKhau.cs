/*
 * Changes the password of the account whose name is saved in the settings. FirstMistake checks the
 * fields locally, then come the second-code gate and the saved name, and only then the request.
 * Once a reply arrives it is shown and the player is logged out.
 */
namespace DongHanh.Client.Net;

/// <summary>Changes the password, and then logs out.</summary>
[Template("Prefabs/Logins/UIDoiMatKhau")]
public sealed class UIDoiMatKhau : PopupBasic
{
    readonly PasswordChangeForm form = new();

    string OldPassword => form.inputMKCu.Text.Trim();
    string NewPassword => form.inputPass.Text.Trim();

    /// <summary>
    /// Gives the first problem in order, or null when there is none. The repeat is compared
    /// untrimmed, so "abc" and "abc " do not match although the trimmed text is what gets sent.
    /// </summary>
    string? FirstMistake =>
        OldPassword.Length == 0 || NewPassword.Length == 0 ? "Không thể để trống mật khẩu."
        : !form.IsRepeatedExactly ? "Mật khẩu không khớp."
        : !UIDangKy.IsValidPassword(form.inputPass.Text.TrimEnd()) ? UIDangKy.PasswordRule
        : null;

    protected override Widget Layout() =>
        Window("Đổi mật khẩu", Column(form, PrimaryButton("Xác nhận", ClickDoiMK)).Spaced(24), width: 720);

    async Task ClickDoiMK()
    {
        if (FirstMistake is { } mistake)
        {
            ErrorNotice(mistake);
            return;
        }
        if (!MatKhauManager.instance.CheckMKCap2())
            return;
        // A missing name and an empty one both stop here, because the request must say which
        // account it changes.
        if (Stage.Current.Settings.GetString(STRING_DEFAULT.USER_NAME) is not { Length: > 0 } username)
        {
            Notice("Bạn cần lưu tài khoản trước khi đổi");
            return;
        }

        var reply = await Post("Users/ChangePassword")
            .Authorized()
            .With("Username", username)
            .With("matkhaucuhas", OldPassword)
            .With("matkhaumoihas", NewPassword)
            .WithCode()
            .Waiting("Đang kết nối")
            .Text();
        Notice(reply);
        // A request failure throws before this, so the logout follows only a received reply.
        await Wait.Milliseconds(100);
        GameManager.instance.Logout();
    }
}
