/*
 * Shows a question with up to three buttons and, through Ask, turns the outcome into a Task<bool>.
 * SetInfo starts a question: it takes a new Question token and resets the text and buttons, so
 * SetNameButtonYes and AddActionOther must be called after it to have an effect. Hiding the dialog
 * or asking again cancels that token, and Ask uses the cancellation to answer false.
 */
namespace DongHanh.Client.Frame;

/// <summary>The yes/no dialog. There is one: a second question replaces the first.</summary>
[Template("Prefabs/NewUI/UIXacNhanYesNo")]
public sealed class UIXacNhanYesNo : PopupBasic
{
    readonly Label txtInfo = Styled(TextStyles.Question).Centred();
    readonly ButtonMenu btnYes = PrimaryButton();
    readonly ButtonMenu btnNo = SecondaryButton("Không");
    readonly ButtonMenu btnOther = SecondaryButton();
    readonly Image avatarIconPrice = Picture(96);
    readonly Row buttons;
    readonly Latest questions = new();

    public UIXacNhanYesNo() => buttons = Buttons(btnNo.OnClick(Close), btnOther, btnYes);

    /// <summary>Cancelled when the question now on show is hidden or replaced.</summary>
    public CancellationToken Question { get; private set; }

    /// <param name="actionYes">Hides the dialog itself.</param>
    public void SetInfo(
        string title,
        Action actionYes,
        bool IsShowBtnNo = true,
        bool IsShowBtnYes = true,
        string nameBtnYes = "Có"
    )
    {
        Question = questions.Begin(WhileShown);
        SetName(title);
        btnYes.SetInfo(nameBtnYes, actionYes);
        btnYes.SetActive(IsShowBtnYes);
        btnNo.SetActive(IsShowBtnNo);
        btnOther.SetActive(false);
        buttons.SetActive(IsShowBtnYes || IsShowBtnNo);
    }

    /// <summary>Asks, and answers true once yes has been pressed that many times.</summary>
    public Task<bool> Ask(Func<int, string> question, int presses, string yes, bool showNo)
    {
        var answer = new TaskCompletionSource<bool>();
        SetInfo(question(presses), PressYes, showNo, true, yes);
        // Registered after SetInfo, so that Question is already this question's token. A presses
        // above 0 here means that the dialog went away before the last yes.
        Question.Register(() =>
        {
            if (presses > 0)
                answer.TrySetResult(false);
        });
        return answer.Task;

        void PressYes()
        {
            if (--presses > 0)
            {
                // Only the text changes, so the token and the pending answer live on: with three
                // presses the question is shown for 3, 2 and 1.
                SetName(question(presses));
                return;
            }

            // Hiding cancels Question, but presses is now 0, so the callback above does not answer
            // false and the next line can answer true.
            SetActive(false);
            answer.TrySetResult(true);
        }
    }

    public void SetName(string title) => txtInfo.Text = title;

    public void SetNameButtonYes(string namebtn) => btnYes.SetName(namebtn);

    /// <summary>Until the dialog is hidden; nothing shows none.</summary>
    public void SetIconPrice(Sprite? icon)
    {
        avatarIconPrice.Sprite = icon;
        avatarIconPrice.SetActive(icon is not null);
    }

    public void AddActionOther(string nameBtnOther, Action action)
    {
        btnOther.SetInfo(nameBtnOther, action);
        btnOther.SetActive(true);
        buttons.SetActive(true);
    }

    protected override Widget Layout() =>
        Window(
            "Thông báo",
            Column(new Scroll(Column(avatarIconPrice, txtInfo).Centred()) { Grow = 1, MinSize = new(0, 130) }, buttons)
                .Spaced(24),
            width: 980
        );

    protected override void OnShown()
    {
        base.OnShown();
        // A showing starts without a picture, so SetIconPrice has to come after the opening, as in
        // ConfirmPrice.
        avatarIconPrice.SetActive(false);
    }
}
