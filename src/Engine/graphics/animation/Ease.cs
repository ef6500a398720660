namespace DongHanh.Engine.Graphics;

/// <summary>Curves over a progress from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Passes 1 by a tenth and settles back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f);

    /// <summary>Up to 1 at the middle, and back to 0.</summary>
    public static float Arc(float t) => float.SinPi(t);

    /// <summary>From 0 to 1, to -1 and back to 0.</summary>
    public static float Wave(float t) => float.SinPi(2 * t);

    /// <summary>The progress of a stretch of a clip: 0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
