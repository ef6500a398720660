/*
 * Asks the player for a whole number in a popup with step, least and most buttons. Ask opens the
 * popup, passes its Submit and the upper limit to SetInfo, and returns a task that the next button
 * completes. The text field itself holds the quantity: the buttons read it through GetSoLuong and
 * change it through Write, and Clamp answers the field's changes by enforcing slMax. There is no
 * such correction at the lower end, where a typed 0 is accepted.
 */
using System.Globalization;

namespace DongHanh.Client.Frame;

/// <summary>Asks how many.</summary>
[Template("Prefabs/NewUI/XacNhans/UIInputNhapSoLuong")]
public sealed class UIInputNhapSoLuong : PopupBasic
{
    const string DefaultTitle = "Nhập số lượng";

    readonly TextField input = new() { ContentType = ContentType.Integer, Name = "Số lượng" };
    readonly Label txtTitle = Strong().FontSize(30).Centred();
    readonly Button btnSub = RoundButton("ui/icon-minus", 72);
    readonly Button btnAdd = RoundButton("ui/icon-add", 72);
    readonly ButtonMenu btnNext = PrimaryButton();
    int slMax = GameSetting.MaxSoLuong;

    // Wider than the quantity, so that a number beyond 32 bits is clamped like any other that is too large.
    BigInteger? Typed => BigInteger.TryParse(input.Text, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>Gives the quantity, with the dialog already hidden. Closing it drops the flow.</summary>
    public static Task<int> Ask(int most, string title = DefaultTitle)
    {
        var answer = new TaskCompletionSource<int>();
        var prompt = PopupManage.Open<UIInputNhapSoLuong>();
        prompt.SetInfo(Submit, most, title);
        return answer.Task;

        void Submit()
        {
            // Hidden first, because TrySetResult can run the awaiting code at once, and a dialog
            // opened there must not be affected by this line.
            prompt.SetActive(false);
            answer.TrySetResult(prompt.GetSoLuong());
        }
    }

    /// <param name="action">Runs only for a readable quantity of 0 or more, and hides the dialog itself.</param>
    public void SetInfo(Action action, int slMax, string nameTitle = DefaultTitle)
    {
        (this.slMax, txtTitle.Text) = (slMax, nameTitle);
        btnNext.AddAction(() =>
        {
            // Unreadable text makes Typed null, and null >= 0 is false, so the press is ignored;
            // GetSoLuong could not tell this from a typed 0.
            if (Typed >= 0)
                action();
        });
    }

    public void SetInfo(Func<Task> action, int slMax, string nameTitle = DefaultTitle) =>
        SetInfo(() => action().Forget(), slMax, nameTitle);

    public void SetNameButtonNext(string nameTitle) => btnNext.SetName(nameTitle);

    /// <summary>
    /// Clamped before the cast, which would throw OverflowException beyond int: 3000000000 gives
    /// 2147483647. Unreadable text counts as 0.
    /// </summary>
    public int GetSoLuong() => (int)BigInteger.Clamp(Typed ?? 0, int.MinValue, int.MaxValue);

    public override void LoadData()
    {
        txtTitle.Text = DefaultTitle;
        input.SetTextSilently("1");
        (btnSub.Interactable, btnAdd.Interactable) = (false, true);
        SetNameButtonNext("Tiếp");
    }

    protected override Widget Layout()
    {
        input.Changed.Add(Clamp);
        var steps = Row(
            SecondaryButton("Ít nhất", ClickMin).Small(),
            btnSub.OnClick(ClickSub),
            input.Growing(),
            btnAdd.OnClick(ClickAdd),
            SecondaryButton("Tối đa", ClickMax).Small()
        );
        return Window("Số lượng", Column(txtTitle, steps, btnNext).Spaced(24), width: 860);
    }

    void ClickSub()
    {
        btnAdd.Interactable = true;
        // From 2 a click writes 1 and leaves the button on; the next click finds 1 and only
        // switches it off.
        if (GetSoLuong() <= 1)
            btnSub.Interactable = false;
        else
            Write(GetSoLuong() - 1);
    }

    void ClickAdd()
    {
        if (GetSoLuong() >= slMax)
        {
            btnAdd.Interactable = false;
            return;
        }

        Write(GetSoLuong() + 1);
        btnSub.Interactable = true;
    }

    void ClickMax()
    {
        Write(slMax);
        btnSub.Interactable = true;
    }

    void ClickMin()
    {
        Write(1);
        btnAdd.Interactable = true;
    }

    void Clamp()
    {
        if (GetSoLuong() < slMax)
            return;

        // With a limit of 10, a typed 25 becomes 10; exactly 10 also gets here, so that the add
        // button goes off. The silent write keeps Clamp from triggering itself.
        input.SetTextSilently($"{slMax}");
        btnAdd.Interactable = false;
    }

    void Write(int quantity) => input.Text = $"{quantity}";
}
