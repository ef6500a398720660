namespace DongHanh.Engine.UI;

/// <summary>The on-screen stick. The mouse drags it; the arrow keys and WASD push it while no field has the focus.</summary>
public class Joystick : Widget
{
    readonly Widget knob;
    bool isHeld;
    bool ignoresKeys;

    public Joystick(Widget pad, Widget knob)
        : base(pad, knob)
    {
        this.knob = knob;
        knob.Anchor = Anchor.Centre;
        BlocksPointer = true;
    }

    /// <summary>Both axes from -1 to 1, and no longer than 1.</summary>
    public Vector2 Direction =>
        !IsShown ? default
        : isHeld && Stage.Current.Input.Pointer.IsDown ? Limit(LocalPointer / Travel)
        : ignoresKeys ? default
        : Limit(Keys);

    float Travel => Math.Max(1, (Size.X - knob.Size.X) / 2);

    static Vector2 Keys =>
        Stage.Current.Input.Focus is null
            ? new(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S))
            : default;

    /// <summary>Zeroes the stick, and ignores the rest of the present drag or key press.</summary>
    public void Stop() => (isHeld, ignoresKeys) = (false, Keys != default);

    protected internal override void OnPointerDown() => isHeld = true;

    protected internal override void OnPointerUp() => isHeld = false;

    protected override void OnHidden() => isHeld = false;

    protected override void OnFrame()
    {
        ignoresKeys &= Keys != default;
        knob.Offset = Direction * Travel;
    }

    static int Held(Key arrow, Key letter) =>
        Stage.Current.Input.IsDown(arrow) || Stage.Current.Input.IsDown(letter) ? 1 : 0;

    static Vector2 Limit(Vector2 push) => push.Length() > 1 ? Vector2.Normalize(push) : push;
}
