namespace DongHanh.Client.Economy;

/// <summary>A slot of the consignment market: the goods, a lock when they have a PIN, and a text beneath.</summary>
public sealed class ItemKyGui : Button
{
    readonly Image avatar = new() { IsActive = false };
    readonly Image objLocked = Icon("ui/icon-lock", 42).Floating(Anchor.TopRight, 8, 8).Hidden();
    readonly Label txtInfo = Caption().Centred();

    public ItemKyGui()
    {
        var slot = new Widget(avatar, objLocked) { Background = Art("ui/slot"), Padding = 15 };
        Add(Column(slot.Sized(116).At(Anchor.Top), txtInfo).Spaced(4));
    }

    public bool IsNull { get; private set; } = true;

    public void SetNull()
    {
        Clicked.Clear();
        Show(null, isEmpty: true);
        ShowLocked(false);
    }

    public void SetInfo(Sprite? sAvatar, Action action)
    {
        Clicked.Set(action);
        Show(sAvatar, isEmpty: false);
    }

    public void ShowLocked(bool v) => objLocked.SetActive(v);

    public void SetStringInfo(string info) => txtInfo.Text = info;

    void Show(Sprite? icon, bool isEmpty)
    {
        (IsNull, avatar.Sprite, txtInfo.Text) = (isEmpty, icon, "");
        avatar.SetActive(!isEmpty);
    }
}
