/*
 * Draws a percentage as ten segments, of which Light sets how many are lit.
 */
namespace DongHanh.Client.Items;

/// <summary>A chance, as one lit segment for every full ten percent.</summary>
public sealed class RateBar : Widget
{
    const int Segments = 10;
    const float Gap = 5;

    public RateBar() => Height = 22;

    public int Lit { get; private set; }

    /// <summary>
    /// The cast drops the fraction: 79 gives 7.9 and lights 7. Results outside 0 to 10 are clamped.
    /// </summary>
    public void Light(float percent) => Lit = Math.Clamp((int)(percent * Segments / 100), 0, Segments);

    protected override void OnDraw(DrawList list)
    {
        // The last segment needs no gap after it, so one is added to the width: 205 gives a pitch
        // of 21 and segments of 16.
        var pitch = (Size.X + Gap) / Segments;
        for (var i = 0; i < Segments; i++)
        {
            Rect segment = new(Bounds.Min.X + i * pitch, Bounds.Min.Y, pitch - Gap, Size.Y);
            list.DrawSliced(Surfaces.Capsule, segment, 0.9f, i < Lit ? Palette.Jade : Palette.Well);
        }
    }
}
