namespace DongHanh.Client.Events;

/// <summary>The HUD icon of one event, with its time left.</summary>
public abstract class ItemEvent : Column
{
    readonly string KeyIDEVENT;
    readonly Button btnClick;
    protected readonly Label txtTime = Badge().Tinted(Palette.Critical).Centred();

    protected ItemEvent(string keyEvent, string icon, string caption)
    {
        // The time left stands clear of the caption over it, whose outline would otherwise run into its own. As wide as
        // the wider of the two, so that the row keeps the same room between every two icons.
        (KeyIDEVENT, Gap) = (keyEvent, 2);
        btnClick = Add(HudButton(icon, caption, 72));
        Add(txtTime);
    }

    /// <summary>Whether the icon has something to show; the arrow of the event bar may still hide it.</summary>
    protected bool IsShowIcon { get; set; } = true;

    /// <summary>Null unless the event is open.</summary>
    protected EventRespone? ev { get; private set; }

    public virtual void SetIsShowIcon(List<EventRespone> open)
    {
        ev = open.Find(other => other.KeyEvent == KeyIDEVENT);
        IsShowIcon = ev is not null;
        if (ev is null)
        {
            Close();
            return;
        }

        txtTime.Text = ev.GetTimeEnd();
        ResetSize();
        ShowIcon(true);
    }

    public abstract void ClickShowMenu();

    public virtual void Close() => SetActive(false);

    public void ShowIcon(bool show) => SetActive(show && IsShowIcon);

    public void ResetSize() => Scale = Vector2.One;

    protected override void OnCreated()
    {
        btnClick.Clicked.Set(ClickShowMenu);
        Scale = Vector2.Zero;
    }
}
