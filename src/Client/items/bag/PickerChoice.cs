namespace DongHanh.Client.Items;

/// <summary>
/// A picker's button on an item panel. It appears with the next item shown, in place of the item's own action, and
/// showing the panel afresh drops it.
/// </summary>
public sealed class PickerChoice(ButtonMenu button)
{
    public bool IsOffered { get; private set; }

    public void Offer(string caption, Action choose)
    {
        button.Hidden().SetInfo(caption, choose);
        IsOffered = true;
    }

    public void Drop() => IsOffered = false;
}
