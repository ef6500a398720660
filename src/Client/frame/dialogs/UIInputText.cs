/*
 * Asks for one line of text, optionally masked, and hands it back trimmed. Ask opens the popup,
 * and Prepare ties its Submit to the button; submitting the field raises that same button, so both
 * ways run the same checks. The task completes in Submit, once the length check and the objection
 * have passed.
 */
namespace DongHanh.Client.Frame;

/// <summary>Asks for a line of text.</summary>
[Template("Prefabs/NewUI/XacNhans/UIInputText")]
public sealed class UIInputText : PopupBasic
{
    readonly TextField inputField = new();
    readonly Label txtTitle = Strong().FontSize(30).Centred();
    readonly ButtonMenu btnMenu = PrimaryButton();
    readonly PasswordEye btnShowPassWord = new();
    ContentType typeInput;

    /// <summary>
    /// The prompt stays for as long as there is an objection, which is shown unless it is empty, and says nothing to an
    /// answer shorter than <paramref name="minLength"/>. Closing it drops the flow.
    /// </summary>
    public static Task<string> Ask(
        string title,
        string button,
        ContentType type,
        Func<string, string?>? objection = null,
        bool hasEye = true,
        int minLength = 0
    )
    {
        var answer = new TaskCompletionSource<string>();
        var prompt = PopupManage.Open<UIInputText>();
        prompt.Prepare(title, button, Submit, type, hasEye);
        return answer.Task;

        void Submit()
        {
            var typed = prompt.inputField.Text.Trim();
            if (typed.Length < minLength)
                return;

            // An objection of null accepts the text, while an empty string refuses it without a
            // notice.
            if (objection?.Invoke(typed) is { } complaint)
            {
                if (complaint.Length > 0)
                    ErrorNotice(complaint);
                return;
            }

            // Hidden before the result is set, since the awaiting code may run inside TrySetResult
            // and open another popup.
            prompt.SetActive(false);
            answer.TrySetResult(typed);
        }
    }

    void Prepare(string title, string button, Action submit, ContentType type, bool hasEye)
    {
        (inputField.Text, txtTitle.Text) = ("", title);
        // typeInput keeps the requested type, because the eye overwrites ContentType and needs it
        // to mask the text again.
        inputField.ContentType = typeInput = type;
        btnShowPassWord.Show(isMasked: true);
        btnShowPassWord.SetActive(hasEye);
        btnMenu.SetInfo(button, submit);
        inputField.Focus();
    }

    void ShowPass()
    {
        // With a masking type the first press reveals and the second masks; if the requested type
        // is Standard, reveal stays false and the text looks the same.
        var reveal = inputField.ContentType != ContentType.Standard;
        inputField.ContentType = reveal ? ContentType.Standard : typeInput;
        btnShowPassWord.Show(isMasked: !reveal);
        inputField.Focus();
    }

    protected override Widget Layout()
    {
        inputField.Submitted.Add(() => btnMenu.Clicked.Raise());
        return Window(
            "Nhập thông tin",
            Column(txtTitle, btnShowPassWord.OnClick(ShowPass).In(inputField), btnMenu).Spaced(24),
            width: 800
        );
    }

    protected override void OnShown()
    {
        UIThongBao.instance.Stop();
        inputField.Text = "";
        inputField.Focus();
        GameManager.instance.ShowMenuTienIch(false);
    }
}
