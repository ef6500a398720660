namespace DongHanh.Client.Frame;

/// <summary>Telling and asking the player in one word. Its members are in scope throughout the client.</summary>
public static class Dialogs
{
    public static void Notice(string text, float seconds = 3) => UIThongBao.instance.Show(text, false, seconds);

    public static void ErrorNotice(string text, float seconds = 3) => UIThongBao.instance.ShowError(text, seconds);

    /// <summary>A box with a text and nothing but its close button.</summary>
    public static void Inform(string text)
    {
        var dialog = PopupManage.CreateUIXacNhanYesNo();
        dialog.SetInfo(text, dialog.Close, IsShowBtnNo: false, IsShowBtnYes: false);
    }

    /// <summary>True on yes, with the dialog already hidden; false when it is closed or another question takes its place.</summary>
    public static Task<bool> Confirm(string question, string yes = "Có", bool showNo = true) =>
        PopupManage.CreateUIXacNhanYesNo().Ask(_ => question, presses: 1, yes, showNo);

    /// <summary>A question about a price, with the picture of what it is paid in beside it.</summary>
    public static Task<bool> ConfirmPrice(string question, string yes, Sprite? icon)
    {
        var dialog = PopupManage.CreateUIXacNhanYesNo();
        var answer = dialog.Ask(_ => question, presses: 1, yes, showNo: true);
        dialog.SetIconPrice(icon);
        return answer;
    }

    /// <summary>For what cannot be undone: yes must be pressed three times, and the question is told how many are left.</summary>
    public static Task<bool> ConfirmThrice(Func<int, string> question, string yes = "Có") =>
        PopupManage.CreateUIXacNhanYesNo().Ask(question, presses: 3, yes, showNo: true);

    /// <summary>The confirmation and then the level-2 gate, as before every spending or destructive action.</summary>
    public static async Task<bool> ConfirmGuarded(string question, string yes = "Có") =>
        await Confirm(question, yes) && MatKhauManager.instance.CheckMKCap2();
}
