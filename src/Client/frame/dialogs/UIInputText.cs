namespace DongHanh.Client.Frame;

/// <summary>Asks for a line of text. It keeps the content type of the last caller that set one.</summary>
[Template("Prefabs/NewUI/XacNhans/UIInputText")]
public sealed class UIInputText : PopupBasic
{
    readonly TextField inputField = new();
    readonly Label txtTitle = Strong().FontSize(30).Centred();
    readonly ButtonMenu btnMenu = PrimaryButton();
    readonly PasswordEye btnShowPassWord = new();
    ContentType typeInput;

    /// <summary>The prompt stays for as long as there is an objection. Closing it drops the flow.</summary>
    public static Task<string> Ask(
        string title,
        string button,
        ContentType type,
        Func<string, string?>? objection = null,
        bool hasEye = true
    )
    {
        var answer = new TaskCompletionSource<string>();
        var prompt = PopupManage.Open<UIInputText>();
        prompt.SetContentType(type);
        prompt.SetInfo(button, Submit, title, hasEye);
        return answer.Task;

        void Submit()
        {
            var typed = prompt.GetStringInput();
            if (objection?.Invoke(typed) is { } complaint)
            {
                ErrorNotice(complaint);
                return;
            }

            prompt.SetActive(false);
            answer.TrySetResult(typed);
        }
    }

    /// <param name="action">Hides the dialog itself.</param>
    public void SetInfo(string namebutton, Action action, string title, bool isshowbtnpass = false)
    {
        (inputField.Text, txtTitle.Text) = ("", title);
        btnMenu.SetInfo(namebutton, action);
        btnShowPassWord.SetActive(isshowbtnpass);
        inputField.Focus();
    }

    public void SetInfo(string namebutton, Func<Task> action, string title, bool isshowbtnpass = false) =>
        SetInfo(namebutton, () => action().Forget(), title, isshowbtnpass);

    public void SetContentType(ContentType type)
    {
        inputField.ContentType = typeInput = type;
        btnShowPassWord.Show(isMasked: true);
    }

    public string GetStringInput() => inputField.Text.Trim();

    public void ShowPass()
    {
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
