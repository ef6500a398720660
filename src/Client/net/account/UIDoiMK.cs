/*
 * Wraps PasswordChangeForm in a centred panel and changes the password under a rule of length and
 * character kinds. A click passes the second-code gate, then the local checks, then DoiMK, which
 * posts the passwords. Only the reply "OK" closes the panel; any other reply is shown as an error
 * and the typed text stays.
 */
namespace DongHanh.Client.Net;

/// <summary>A password change with a stricter rule, for a layout to place; it is no popup.</summary>
public sealed class UIDoiMK : Widget
{
    /// <summary>
    /// The error text in ClickDoiMK spells this number out, so change both together.
    /// </summary>
    const int ShortestPassword = 13;
    /// <summary>
    /// A space counts as special, but a symbol outside this list, such as €, does not.
    /// </summary>
    const string SpecialCharacters = "\\|¬¦`!\"£$%^&*()_+-=[]{};:'@#~<>,./? ";

    readonly PasswordChangeForm form = new();

    public UIDoiMK() =>
        Add(
            Panel(
                    Column(form, Buttons(SecondaryButton("Đóng", Close), PrimaryButton("Xác nhận", ClickDoiMK)))
                        .Spaced(24)
                )
                .Wide(720)
                .At(Anchor.Centre)
        );

    /// <summary>True when the password is too weak: it lacks one of the four kinds of character.</summary>
    public static bool CalculateEntropy(string password) =>
        !(
            password.Any(char.IsLower)
            && password.Any(char.IsUpper)
            && password.Any(char.IsDigit)
            && password.Any(SpecialCharacters.Contains)
        );

    public void Close()
    {
        SetActive(false);
        GameManager.instance.ShowMenuTienIch(true);
    }

    async Task ClickDoiMK()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        // A mismatch is reported before weakness. "Abcdefghij1!" has all four kinds but 12
        // characters and is refused; "Abcdefghijk1!" has 13 and passes.
        if (!form.IsRepeatedExactly)
            ErrorNotice("2 mật khẩu mới không khớp");
        else if (form.inputPass.Text.Length < ShortestPassword || CalculateEntropy(form.inputPass.Text))
            ErrorNotice("Mật khẩu quá yếu\nCần 13 ký tự, 1 ký tự đặc biệt,\n 1 ký tự viết hoa, 1 chữ thường và 1 số.");
        else
            await DoiMK();
    }

    async Task DoiMK()
    {
        string reply;
        try
        {
            reply = await Post("Users/ChangePassword")
                .Authorized()
                .With("matkhaucuhas", form.inputMKCu.Text)
                .With("matkhaumoihas", form.inputPass.Text)
                .WithCode()
                .Waiting("Đang xử lý")
                .Text();
        }
        catch (RequestFailure)
        {
            // Turns a failed request into an ordinary reply that is not "OK", so one branch below
            // handles both refusals and failures.
            reply = "Đổi mật khẩu thất bại";
        }

        if (reply != "OK")
        {
            ErrorNotice(reply);
            return;
        }

        Notice("Đổi mật khẩu thành công.");
        Close();
    }
}
