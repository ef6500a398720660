namespace DongHanh.Client.Frame;

/// <summary>An on/off switch. A click only runs its action, which decides whether to <see cref="SetStatus"/>.</summary>
public sealed class IsOnOfButton : Button
{
    static readonly Sprite objOn = Surfaces.Rounded(Palette.Jade, 16, Palette.Ink);
    static readonly Sprite objOff = Surfaces.Rounded(Palette.Well, 16, Palette.WellEdge);
    static readonly Sprite Knob = Surfaces.Rounded(Palette.Card, 13, Palette.Ink);

    readonly Widget knob = new Widget { Background = Knob }.Sized(39);

    public IsOnOfButton()
    {
        this.Sized(92, 51).Padded(6).At(Anchor.Centre).Add(knob);
        SetStatus(false);
    }

    public bool IsOn { get; private set; }

    public void SetStatus(bool isOn) =>
        (IsOn, Background, knob.Anchor) = isOn ? (true, objOn, Anchor.Right) : (false, objOff, Anchor.Left);

    /// <summary>Makes <paramref name="action"/> the only thing that a click does.</summary>
    public void AddAction(Action action) => Clicked.Set(action);

    /// <inheritdoc cref="AddAction(Action)"/>
    public void AddAction(Func<Task> action) => Clicked.Set(action);
}
