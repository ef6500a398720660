/*
 * Keeps the value, the track's fill and the knob's offset in step by setting all three in
 * SetSilently. Presses and drags go through FollowPointer to Set, which raises Changed if the
 * clamped value differs. The knob's travel depends on the width, so each arrangement sets the
 * value again.
 */
namespace DongHanh.Engine.UI;

/// <summary>A knob on a track, which picks a number between two bounds.</summary>
public class Slider : Widget
{
    readonly Bar track;
    readonly Widget knob;

    public Slider(float min, float max, Bar track, Widget knob)
        : base(track, knob)
    {
        (Min, Max, Value, this.track, this.knob) = (min, max, min, track, knob);
        knob.Anchor = Anchor.Left;
        BlocksPointer = IsDraggable = true;
    }

    public float Min { get; }
    public float Max { get; }

    /// <summary>What the player's choice is rounded to; 0 for no rounding.</summary>
    public float Step { get; set; }

    public float Value { get; private set; }
    public Signal<float> Changed { get; } = new();

    float Travel => ContentBounds.Width - knob.Size.X;

    /// <summary>Another value raises <see cref="Changed"/>, as a drag does.</summary>
    public void Set(float value)
    {
        var before = Value;
        SetSilently(value);
        if (Value != before)
            Changed.Raise(Value);
    }

    public void SetSilently(float value)
    {
        Value = Math.Clamp(value, Min, Max);
        track.Value = (Value - Min) / (Max - Min);
        knob.Offset = new(track.Value * Travel, 0);
    }

    protected override void ArrangeContent(Rect box)
    {
        base.ArrangeContent(box);
        SetSilently(Value);
    }

    protected internal override void OnPointerDown() => FollowPointer();

    protected internal override void OnDrag(Vector2 delta) => FollowPointer();

    void FollowPointer()
    {
        // Puts the knob's middle under the pointer. Beyond the ends this gives a value out of
        // bounds, which Set clamps; the divisor stays at least 1 when the knob has no room to
        // travel.
        var value = float.Lerp(
            Min,
            Max,
            (LocalPointer.X - ContentBounds.Min.X - knob.Size.X / 2) / Math.Max(1, Travel)
        );
        // Steps count from zero, not from Min: with Step 5, 12 becomes 10 and 13 becomes 15.
        Set(Step > 0 ? MathF.Round(value / Step) * Step : value);
    }
}
