namespace DongHanh.Client.Frame;

/// <summary>A button that does one thing when pressed and another when let go. Hiding it drops both.</summary>
public class CustomButton : Button
{
    public CustomButton(params ReadOnlySpan<Node> children)
        : base(children) { }

    // What the press began must also end when the list around the button starts to scroll.
    protected override void OnPointerCancel() => OnPointerUp();

    protected override void OnHidden()
    {
        Pressed.Clear();
        Released.Clear();
    }
}
