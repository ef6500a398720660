/*
 * Gestures are stored as a kind, a start time and a length; nothing ticks between draws. The
 * public methods set that state through Begin, which restarts the clock and reports the new look.
 * While drawing, Flourish turns the elapsed fraction into a matrix and drops a finished gesture,
 * and OnDraw works out the hit flash from a clock of its own, so flash and gesture can overlap.
 */
namespace DongHanh.Client.World;

/// <summary>
/// The body language of an actor. A gesture is worked out from the clock while the body is drawn, so it moves only the
/// picture, and an actor that is idle or off screen costs nothing.
/// </summary>
[LookReported]
public sealed class Figure : Node
{
    const float FlashSeconds = 0.18f;

    readonly SpriteRenderer body;
    Gesture gesture;
    float began;
    float seconds;
    /// <summary>
    /// Negative infinity makes the flash formula come out below zero, so Max yields 0 until the
    /// first hit.
    /// </summary>
    float struckAt = float.NegativeInfinity;

    public Figure(SpriteRenderer body) => this.body = Add(body);

    enum Gesture
    {
        None,
        Appear,
        Lunge,
        Hop,
        Flinch,
        Reel,
        Cheer,
        Fall,
    }

    /// <summary>
    /// The length is 0 until the first Begin, so read this only once a gesture is set, as Flourish
    /// does.
    /// </summary>
    float Progress => Math.Min(1, (Time.Now - began) / seconds);

    public void Appear() => Begin(Gesture.Appear, 0.25f);

    public void Lunge() => Begin(Gesture.Lunge, 0.6f);

    public void Hop() => Begin(Gesture.Hop, 0.35f);

    public void Cheer() => Begin(Gesture.Cheer, 0.8f);

    /// <summary>It stays down until its next gesture.</summary>
    public void Fall() => Begin(Gesture.Fall, 0.38f);

    public void StandUp()
    {
        gesture = Gesture.None;
        LookChanged();
    }

    /// <summary>
    /// The flash restarts even on a fallen figure, but the Fall pose is kept, so a late hit cannot
    /// stand it up.
    /// </summary>
    public void Flinch(bool isHard)
    {
        struckAt = Time.Now;
        LookChanged();
        if (gesture != Gesture.Fall)
            Begin(isHard ? Gesture.Reel : Gesture.Flinch, isHard ? 0.45f : 0.3f);
    }

    protected override void OnDraw(DrawList list) => body.Flash = Math.Max(0, 1 - (Time.Now - struckAt) / FlashSeconds);

    protected override Matrix3x2 Flourish()
    {
        if (gesture == Gesture.None)
            return Matrix3x2.Identity;

        var t = Progress;
        var pose = gesture switch
        {
            Gesture.Appear => Matrix3x2.CreateScale(0.4f + 0.6f * Ease.Overshoot(t)),
            Gesture.Lunge => Dash(t),
            Gesture.Hop => Jump(Ease.Arc(t), 0.4f),
            Gesture.Flinch => Recoil(t, 0.3f),
            Gesture.Reel => Recoil(t, 0.7f),
            Gesture.Cheer => Jump(Math.Abs(Ease.Wave(t)), 0.55f),
            _ => Recoil(t, 0.5f) * Matrix3x2.CreateScale(1 + 0.2f * Ease.In(t), 1 - 0.6f * Ease.In(t)),
        };
        // This runs after the pose is taken, so the last frame is still drawn at t = 1. Fall is
        // never cleared here, which holds its end pose until StandUp or another gesture.
        if (t >= 1 && gesture != Gesture.Fall)
            gesture = Gesture.None;

        // Poses are written for a figure that stands at the origin and faces right.
        var mirror = Matrix3x2.CreateScale(body.Scale.X < 0 ? 1 : -1, 1);
        // Moving the feet to the origin first makes scale and skew work from the ground up. The
        // mirror is applied on both sides of the pose, so it flips the movement and not the
        // picture.
        var feet = WorldPosition;
        return Matrix3x2.CreateTranslation(-feet) * mirror * pose * mirror * Matrix3x2.CreateTranslation(feet);
    }

    /// <summary>
    /// The reach grows from 0.15 to 0.48 of the time, holds, and returns from 0.58 on. With Lunge's
    /// 0.6 seconds, that is full reach, 2.4 units, at about 0.29 seconds and the way back from
    /// about 0.35.
    /// </summary>
    static Matrix3x2 Dash(float t)
    {
        var windUp = Ease.Arc(Ease.Between(t, 0, 0.35f));
        var reach = Ease.In(Ease.Between(t, 0.15f, 0.48f)) - Ease.InOut(Ease.Between(t, 0.58f, 1));
        return Matrix3x2.CreateTranslation(2.4f * reach - 0.3f * windUp, 0);
    }

    static Matrix3x2 Jump(float height, float peak) =>
        Matrix3x2.CreateScale(1 - 0.06f * height, 1 + 0.1f * height) * Matrix3x2.CreateTranslation(0, peak * height);

    /// <summary>
    /// Backwards is negative X, because poses face right; the lean grows with the push.
    /// </summary>
    static Matrix3x2 Recoil(float t, float force)
    {
        var push = force * Ease.Arc(Ease.Out(t));
        return Matrix3x2.CreateSkew(-0.5f * push, 0) * Matrix3x2.CreateTranslation(-push, 0);
    }

    void Begin(Gesture next, float length)
    {
        (gesture, began, seconds) = (next, Time.Now, length);
        LookChanged();
    }
}
