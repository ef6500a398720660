/*
 * Collects a PIN from on-screen keys or the keyboard and hands it to whoever opened the popup.
 * Both ways of typing end in ClickNumber and DeleteNumber, which change pin and redraw the display
 * through UpdateText. The caller gives its confirm step to AddAction, and the OK button and the
 * Enter key both run it. LoadData empties the digits and the message but keeps that action. The
 * popup does not check the length of the PIN on OK, so the action has to.
 */
namespace DongHanh.Client.Economy;

/// <summary>A keypad for a PIN of up to six digits, by its keys or the keyboard. The caller binds OK and reads <see cref="pin"/>.</summary>
[Template("Prefabs/ANews/ChoTrois/UIMaKetAnToan")]
public sealed class UIMaKetAnToan : PopupBasic
{
    public const int MaxLengthMaPin = 6;

    /// <summary>
    /// The index is the digit: OnFrame passes the position of a pressed key to ClickNumber, so the
    /// order must stay 0 to 9 here and in KeypadDigits.
    /// </summary>
    static readonly Key[] Digits =
    [
        Key.Digit0,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
        Key.Digit6,
        Key.Digit7,
        Key.Digit8,
        Key.Digit9,
    ];

    static readonly Key[] KeypadDigits =
    [
        Key.Keypad0,
        Key.Keypad1,
        Key.Keypad2,
        Key.Keypad3,
        Key.Keypad4,
        Key.Keypad5,
        Key.Keypad6,
        Key.Keypad7,
        Key.Keypad8,
        Key.Keypad9,
    ];

    readonly Label txtMaPin = Heading().FontSize(56).Centred().OneLine();
    readonly Label txtThongBao = Body().Centred();
    readonly ButtonMenu btnOK = PrimaryButton("OK");
    readonly ButtonMenu btnXoaInput = SecondaryButton("Xóa");
    /// <summary>
    /// A second hold on the OK action, for the Enter key; null until AddAction is called, and Enter
    /// then does nothing.
    /// </summary>
    Action? actionClickOK;

    /// <summary>The digits typed so far.</summary>
    public string pin { get; private set; } = "";

    public void AddAction(Action actionOK)
    {
        btnOK.Clicked.Set(actionOK);
        actionClickOK = actionOK;
    }

    public void SetThongBao(string msg) => txtThongBao.Text = msg;

    public void ClickNumber(int number)
    {
        if (pin.Length >= MaxLengthMaPin)
            return;

        // Kept as text, so leading zeros count: 0, 0, 7 gives "007".
        pin += $"{number}";
        UpdateText();
    }

    public void DeleteNumber()
    {
        if (pin.Length == 0)
            return;

        pin = pin[..^1];
        UpdateText();
    }

    public override void LoadData()
    {
        base.LoadData();
        pin = "";
        UpdateText();
        SetThongBao("");
    }

    protected override Widget Layout()
    {
        btnXoaInput.Clicked.Set(DeleteNumber);
        var keys = Grid(3).Spaced(12);
        foreach (var digit in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })
            keys.Add(DigitKey(digit));
        keys.Add(btnXoaInput);
        keys.Add(DigitKey(0));
        keys.Add(btnOK);
        UpdateText();
        var display = Well(Row(Icon("market/pin-lock", 64), txtMaPin.Growing()).Spaced(12));
        return Window("Mã két an toàn", Column(txtThongBao, display, keys).Spaced(20), width: 720);
    }

    protected override void OnFrame()
    {
        var pressed = Stage.Current.Input.PressedKeys;
        if (pressed.Count == 0)
            return;

        // Keys found in the same frame are taken in digit order, not in the order of typing, with
        // the top row before the keypad. Backspace and Enter come after the digits, so the OK
        // action sees a pin that includes this frame's changes.
        foreach (var row in new[] { Digits, KeypadDigits })
            for (var digit = 0; digit < row.Length; digit++)
                if (pressed.Contains(row[digit]))
                    ClickNumber(digit);
        if (pressed.Contains(Key.Backspace))
            DeleteNumber();
        if (pressed.Contains(Key.Enter))
            actionClickOK?.Invoke();
    }

    ButtonMenu DigitKey(int digit) => SecondaryButton($"{digit}", () => ClickNumber(digit));

    /// <summary>
    /// Pads the unfilled places: a pin of "12" is drawn as "1 2 _ _ _ _".
    /// </summary>
    void UpdateText() =>
        txtMaPin.Text = string.Join(
            ' ',
            Enumerable.Range(0, MaxLengthMaPin).Select(i => i < pin.Length ? pin[i] : '_')
        );
}
