using DongHanh.Content.Catalogue;

namespace DongHanh.Client.Events;

/// <summary>The host of an event, who is on the map only while the event is open.</summary>
public abstract class NPCBasicEvent : NPCBasic
{
    readonly string exchangeCaption;
    readonly EventPresence presence = new();

    /// <param name="look">As for any NPC.</param>
    /// <param name="greeting">What the host says above its buttons.</param>
    /// <param name="exchangeCaption">For the button that runs <see cref="ClickShowUIDoiQua"/>.</param>
    protected NPCBasicEvent(string? look, string greeting, string exchangeCaption)
        : base(look, greeting) =>
        (KEY_EVENT, this.exchangeCaption) = (Festival.HostedBy(GetType().Name).Key, exchangeCaption);

    public string KEY_EVENT { get; }

    /// <summary>Raised with true when the menu opens, and with false when it closes.</summary>
    public Signal<bool> actionOpenMenu { get; } = new();

    /// <summary>A part of the menu that a subclass unfolds, and that is folded away with each opening and closing.</summary>
    protected Widget? panelDoiQua { get; init; }

    protected EventRespone? OpenEvent => UIEventManager.instance?.IsHaveEventOpen(KEY_EVENT);

    /// <summary>Takes the name and the facing that an event gives the NPC it brings.</summary>
    public void Represent(EventRespone ev) => (DisplayName, figure.FlipX) = (ev.GetNameNPC(), ev.GetFilpX());

    public override void OpenMenu()
    {
        base.OpenMenu();
        MenuSwitched(true);
    }

    public override void Close()
    {
        base.Close();
        MenuSwitched(false);
    }

    /// <summary>Unless a host has an exchange of its own, the event's shop.</summary>
    public virtual void ClickShowUIDoiQua()
    {
        if (OpenEvent is { } ev)
            PopupManage.Open<UIShopEvent>().SetInfo(ev.ID);
    }

    public void ClickHuongDan()
    {
        if (OpenEvent is { } ev)
            Inform(ev.Description);
    }

    protected override Widget[] Menu() =>
        [Choice(exchangeCaption, ClickShowUIDoiQua), Choice("Hướng dẫn", ClickHuongDan)];

    protected override void Appear() => presence.Begin(this, KEY_EVENT);

    protected override void OnShown() => panelDoiQua?.SetActive(false);

    protected override void OnDestroyed() => presence.End();

    void MenuSwitched(bool isOpen)
    {
        panelDoiQua?.SetActive(false);
        actionOpenMenu.Raise(isOpen);
    }
}
