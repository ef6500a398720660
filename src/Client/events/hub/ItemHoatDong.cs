namespace DongHanh.Client.Events;

/// <summary>A tab of the activities hub. A tab tied to an event is listed while that event is open.</summary>
public sealed class ItemHoatDong : Widget
{
    readonly ButtonMenu btnAction;
    readonly Widget objSelected = Caption("●").Tinted(Palette.Critical).Floating(Anchor.Right, -14, 0);

    /// <param name="makePanel">Makes the panel that the tab shows; none for a tab without one.</param>
    /// <param name="KeyEvent">Empty for a tab that is always there.</param>
    public ItemHoatDong(string title, string KeyEvent = "", Func<PopupBasic>? makePanel = null)
    {
        (this.title, this.KeyEvent, this.makePanel) = (title, KeyEvent, makePanel);
        btnAction = SecondaryButton(title).Wide(260);
        Add(btnAction);
        Add(objSelected);
    }

    public string title { get; }
    public string KeyEvent { get; }
    public Func<PopupBasic>? makePanel { get; }

    public EventRespone? GetEventRespone() => UIEventManager.instance?.IsHaveEventOpen(KeyEvent);

    public void SetAction(Action action) => btnAction.AddAction(action);

    public bool IsSelected => objSelected.IsActive;

    public void OnClick() => objSelected.SetActive(true);

    public void UnClick() => objSelected.SetActive(false);

    /// <summary>Asked at each showing, so that a tab hidden before the events came is listed once they have.</summary>
    public bool IsAvailable => KeyEvent == "" || GetEventRespone() is not null;
}
