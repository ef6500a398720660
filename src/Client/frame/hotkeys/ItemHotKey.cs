/*
 * Shows an action's key on a button and, once clicked, waits frame by frame for a key press, which
 * it displays and passes to KeyDownEvent to be stored.
 */
namespace DongHanh.Client.Frame;

/// <summary>One shortcut. After a click, the next key pressed becomes its key.</summary>
public sealed class ItemHotKey : Button
{
    readonly HotKeyAction action;
    readonly Label txtPhim = Strong().Centred().OneLine();
    bool isWaitingForKey;

    public ItemHotKey(HotKeyAction action, string nameItem)
    {
        this.action = action;
        Add(Card(Row(Body(nameItem).Growing(), Band(txtPhim).Sized(190, 58))));
        Clicked.Add(() =>
        {
            (isWaitingForKey, txtPhim.Text) = (true, "");
        });
    }

    protected override void OnShown() => txtPhim.Text = KeyDownEvent.instance?.GetKey(action) ?? "";

    protected override void OnFrame()
    {
        if (!isWaitingForKey || Stage.Current.Input.PressedKeys is not { Count: > 0 } pressed)
            return;

        // Keys already held count along with those just pressed, and the highest Key value wins,
        // so a combination is reduced to one key.
        var key = Enum.GetValues<Key>().Where(Stage.Current.Input.IsDown).Concat(pressed).Max();
        (isWaitingForKey, txtPhim.Text) = (false, $"{key}");
        KeyDownEvent.instance?.SetKeyBinding(action, key);
    }
}
