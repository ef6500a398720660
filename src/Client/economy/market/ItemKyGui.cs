namespace DongHanh.Client.Economy;

/// <summary>A market slot: an icon that may bear a lock, and a line below it. Listing rows and the seller's slots use it.</summary>
public sealed class ItemKyGui : Widget
{
    public ItemKyGui()
    {
        btnClick = new Button { Background = Art("rates/COMMON"), Padding = 16 }.Sized(128);
        btnClick.Add(avatar);
        btnClick.Add(objLocked.Floating(Anchor.TopRight, -8, -8));
        Add(Column(btnClick.At(Anchor.Top), txtInfo).Spaced(6).Wide(236));
        SetNull();
    }

    public Button btnClick { get; }
    public Image avatar { get; } = new() { ComesWhenPainted = true };
    public Image objLocked { get; } = Icon("market/pin-lock", 44);
    public Label txtInfo { get; } = Caption().Centred();

    /// <summary>True while the slot is empty.</summary>
    public bool IsNull { get; private set; }

    public void SetNull()
    {
        btnClick.Clicked.Clear();
        avatar.SetActive(false);
        IsNull = true;
        objLocked.SetActive(false);
        txtInfo.Text = "";
    }

    public void SetInfo(Sprite? sAvatar, Action action)
    {
        IsNull = false;
        btnClick.Clicked.Set(action);
        (avatar.Sprite, txtInfo.Text) = (sAvatar, "");
        avatar.SetActive(true);
    }

    public void ShowLocked(bool v) => objLocked.SetActive(v);

    public void SetStringInfo(string info) => txtInfo.Text = info;
}
