/*
 * Collects a name, a password typed twice and an email, and sends them to create an account.
 * FirstMistake checks the fields in a fixed order and yields one message at a time, or null when
 * the form may be sent. ClickDangKy sends cleaned values, shows the server's reply and closes, and
 * Close leads back to the login screen.
 */
using System.Text.RegularExpressions;

namespace DongHanh.Client.Net;

/// <summary>Registration of an account.</summary>
[Template("Prefabs/Logins/UIDangKy")]
public sealed partial class UIDangKy : PopupBasic
{
    public const string PasswordRule = "Mật khẩu ít nhất 8 ký tự, ít nhất 1 chữ và 1 số";

    readonly TextField inputName = new();
    readonly TextField inputPass = new() { Placeholder = "Ít nhất 8 ký tự, có chữ và số" };
    readonly TextField inputPassConfig = new();
    readonly TextField inputEmail = new() { ContentType = ContentType.Email, Placeholder = "Để lấy lại mật khẩu" };
    readonly PasswordEye toggleAnPass = new();
    readonly Toggle toggleDongYDieuKhoan = CheckBox("Tôi đồng ý với điều khoản sử dụng");

    /// <summary>
    /// Needs an ASCII letter, a digit and at least eight characters without white space: "abcdefg1"
    /// passes, "abcdefgh" lacks a digit and "abc def1" has a space.
    /// </summary>
    [GeneratedRegex(@"^(?=.*[A-Za-z])(?=.*\d)[^\s]{8,}$")]
    private static partial Regex ValidPassword { get; }

    /// <summary>
    /// The first condition that holds wins, so the blank checks come before the comparison and the
    /// pattern. Only the end is trimmed for the pattern: "abcdefg1 " passes and is sent without its
    /// space, while a leading space is refused.
    /// </summary>
    string? FirstMistake =>
        string.IsNullOrWhiteSpace(inputName.Text) ? "Không thể để trống tên tài khoản."
        : string.IsNullOrWhiteSpace(inputPass.Text) ? "Không thể để trống mật khẩu."
        : inputPassConfig.Text != inputPass.Text ? "Mật khẩu không khớp."
        : !IsValidPassword(inputPass.Text.TrimEnd()) ? PasswordRule
        : string.IsNullOrWhiteSpace(inputEmail.Text) ? "Không thể để trống email."
        : null;

    public static bool IsValidPassword(string password) => ValidPassword.IsMatch(password);

    public override void LoadData() => SetPasswordMode(true);

    public override void Close()
    {
        PopupManage.instance.CreateUILogin();
        base.Close();
    }

    protected override Widget Layout()
    {
        // Enter moves down the form field by field and stops at the email; it does not send the
        // form.
        inputName.Submitted.Add(inputPass.Focus);
        inputPass.Submitted.Add(inputPassConfig.Focus);
        inputPassConfig.Submitted.Add(inputEmail.Focus);
        // The present state is read from the first password field: if it is masked, the click
        // unmasks both fields, otherwise it masks both.
        toggleAnPass.OnClick(() => SetPasswordMode(inputPass.ContentType != ContentType.Password));
        return Window(
            "Đăng ký",
            Column(
                Captioned("Tài khoản", inputName),
                Captioned("Mật khẩu", toggleAnPass.In(inputPass)),
                Captioned("Nhập lại mật khẩu", inputPassConfig),
                Captioned("Email", inputEmail),
                toggleDongYDieuKhoan,
                PrimaryButton("Tạo tài khoản", ClickDangKy)
            ),
            width: 720
        );
    }

    void SetPasswordMode(bool isPassword) => toggleAnPass.Mask(isPassword, inputPass, inputPassConfig);

    async Task ClickDangKy()
    {
        // Nothing is checked or sent until the terms are ticked.
        if (!toggleDongYDieuKhoan.IsOn)
            return;
        if (FirstMistake is { } mistake)
        {
            ErrorNotice(mistake);
            return;
        }

        // The name is trimmed and put in lower case just as the login does it, so " An" registers
        // as "an" and is found under that name later. The password keeps its case.
        var reply = await Post("Users/create")
            .Authorized()
            .With("Username", inputName.Text.Trim().ToLowerInvariant())
            .With("Email", inputEmail.Text.Trim().ToLowerInvariant())
            .With("Password", inputPass.Text.Trim())
            .Waiting("Đang kết nối")
            .Text();
        // Reached only when the request succeeds; one that throws leaves the form open with its
        // entries.
        Notice(reply);
        await Wait.Milliseconds(100);
        Close();
    }
}
