namespace DongHanh.Client.Frame;

/// <summary>A button that does one thing when pressed and another when let go. Hiding it drops both.</summary>
public class CustomButton : Button
{
    public CustomButton(params ReadOnlySpan<Node> children)
        : base(children) { }

    /// <summary>Makes <paramref name="action"/> the one thing a press does after the button's own.</summary>
    public void AddActionDown(Action action) => Pressed.Set(action);

    /// <summary>Makes <paramref name="action"/> the one thing a release does after the button's own.</summary>
    public void AddActionUp(Action action) => Released.Set(action);

    // What the press began must also end when the list around the button starts to scroll.
    protected override void OnPointerCancel() => OnPointerUp();

    protected override void OnHidden()
    {
        Pressed.Clear();
        Released.Clear();
    }
}
