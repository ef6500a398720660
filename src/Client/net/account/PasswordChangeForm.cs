/*
 * Lays out the three password fields of a password change; the owner reads their text and does the
 * checking and sending itself. Submitting one field moves focus to the next, and a single eye
 * button masks or reveals the three together.
 */
namespace DongHanh.Client.Net;

/// <summary>The old password and the new one twice.</summary>
sealed class PasswordChangeForm : Column
{
    readonly PasswordEye toggleAnPass = new();

    public PasswordChangeForm()
    {
        inputMKCu.Submitted.Add(inputPass.Focus);
        inputPass.Submitted.Add(inputPassConfig.Focus);
        // The new-password field's current type stands for all three: if it is readable, the click
        // masks them, otherwise it reveals them.
        toggleAnPass.OnClick(() => SetPasswordMode(inputPass.ContentType != ContentType.Password));
        Add(Captioned("Mật khẩu cũ", toggleAnPass.In(inputMKCu)));
        Add(Captioned("Mật khẩu mới", inputPass));
        Add(Captioned("Nhập lại mật khẩu mới", inputPassConfig));
    }

    public TextField inputMKCu { get; } = new();
    public TextField inputPass { get; } = new();
    public TextField inputPassConfig { get; } = new();

    public bool IsRepeatedExactly => inputPassConfig.Text == inputPass.Text;

    protected override void OnShown() => SetPasswordMode(true);

    void SetPasswordMode(bool isPassword) => toggleAnPass.Mask(isPassword, inputMKCu, inputPass, inputPassConfig);
}
