/*
 * Draws three evenly spaced arrows in an endless stream, placed from the clock alone, so no state
 * is kept between frames.
 */
namespace DongHanh.Client.World;

/// <summary>Arrows that drift along the ground towards their origin, from the left.</summary>
public sealed class ExitArrows : Node
{
    const int Count = 3;
    const float Spacing = 0.9f;

    static readonly Vector2 ArrowSize = new(1.08f, 0.9f);

    readonly Sprite arrow = Art("effects/exit-arrow");

    protected override void OnDraw(DrawList list)
    {
        for (var i = 0; i < Count; i++)
        {
            // With i = 1 and half a second gone, progress is 0.5, so x is -0.81 and opacity is
            // full.
            var progress = (i + Time.Now % 1) / Count;
            var centre = new Vector2((progress - 0.8f) * Count * Spacing, 0);
            list.Draw(arrow, Rect.Around(centre, ArrowSize), Color.White.Faded(MathF.Sin(progress * MathF.PI)));
        }
    }
}
