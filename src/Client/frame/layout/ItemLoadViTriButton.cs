namespace DongHanh.Client.Frame;

/// <summary>Makes a named HUD widget movable: the layout editor offers it, and it starts at its stored place.</summary>
/// <param name="Caption">What the editor calls it.</param>
/// <param name="Icon">What the editor shows for it.</param>
public sealed class ItemLoadViTriButton(string Caption, string Icon) : Component
{
    Vector2? stored;
    Vector2 placedFor;
    Vector2 shift;

    public string Caption { get; } = Caption;
    public string Icon { get; } = Icon;
    public Widget Widget => (Widget)Node;

    /// <summary>Where the widget would be had it never been moved.</summary>
    public Vector2 HomePlace => Widget.WorldBounds.Centre - shift;

    protected override void OnStarted() => stored = StoredPlace.Read(StoredPlace.KeyOf(Node));

    protected override void OnLateFrame()
    {
        var screen = Stage.Current.Canvas.Bounds;
        if (stored is not { } place || placedFor == screen.Size)
            return;

        placedFor = screen.Size;
        var home = Widget.Offset -= shift;
        if (screen.Contains(place))
            Widget.MoveTo(place);
        shift = Widget.Offset - home;
    }
}
