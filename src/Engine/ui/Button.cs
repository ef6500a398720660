namespace DongHanh.Engine.UI;

/// <summary>Anything that can be clicked. It swells under the pointer, sinks when pressed and fades when it is not interactable.</summary>
[LookReported]
public class Button : Widget
{
    float pressedAt;
    float swell;

    public Button(params ReadOnlySpan<Node> children)
        : base(children) => BlocksPointer = true;

    public Signal Clicked { get; } = new();
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();

    /// <summary>Raised in place of the click after a press of <see cref="LongPressSeconds"/>, if anybody listens.</summary>
    public Signal LongPressed { get; } = new();

    public float LongPressSeconds { get; set; } = 0.5f;
    public bool IsPressed
    {
        get;
        private set => SetLook(ref field, value);
    }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowInteractable();
        }
    } = true;

    /// <summary>1 for a button that shows in another way that it cannot be pressed.</summary>
    public float DisabledOpacity { get; init; } = 0.5f;

    public void SetInteractable(bool value) => Interactable = value;

    /// <summary>Fades a button that cannot be pressed; one that has a look of its own for that shows it here.</summary>
    protected virtual void ShowInteractable() => Opacity = Interactable ? 1 : DisabledOpacity;

    protected internal override void OnPointerDown()
    {
        if (!Interactable)
            return;

        (IsPressed, pressedAt) = (true, Time.Now);
        Pressed.Raise();
    }

    protected internal override void OnPointerUp()
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        Released.Raise();
    }

    protected internal override void OnPointerCancel() => IsPressed = false;

    protected internal override void OnPointerClick()
    {
        if (Interactable)
            (!LongPressed.IsEmpty && Time.Now - pressedAt >= LongPressSeconds ? LongPressed : Clicked).Raise();
    }

    // Done while drawing, so that a thousand cells in a list need no frame hook and their hit boxes stay still.
    protected override Matrix3x2 Flourish()
    {
        IsPressed &= Stage.Current.Input.Pointer.IsDown;
        var target =
            !Interactable ? 0
            : IsPressed ? -5
            : IsHovered ? 5
            : 0;
        swell = Math.Abs(target - swell) < 0.1f ? target : float.Lerp(swell, target, Math.Min(1, 20 * Time.Delta));
        return Matrix3x2.CreateScale(1 + swell / Math.Max(60, Math.Max(Size.X, Size.Y)), WorldPosition);
    }
}
