/*
 * Draws an icon whose whole motion is computed from the time since Drop, so there is no state to
 * advance between frames. Nothing is drawn while the icon is null.
 */
namespace DongHanh.Client.World;

/// <summary>An item's icon that bounces on to the ground and then hovers and glints over its shadow.</summary>
public sealed class DropIcon : Node
{
    const float BounceSeconds = 0.7f;

    readonly Sprite shadow = Art("effects/shadow");
    readonly Sprite spark = Art("effects/spark");
    Sprite? icon;
    float droppedAt;

    public void Drop(Sprite? sprite) => (icon, droppedAt) = (sprite, Time.Now);

    protected override void OnDraw(DrawList list)
    {
        if (icon is null)
            return;

        var age = Time.Now - droppedAt;
        // Two hops of shrinking height: the factor is 0.75 at 0.175 s, 0 at 0.35 s, 0.25 at 0.525
        // s, and stays 0 from 0.7 s on, when only the slow hover remains.
        var bounce = Math.Max(0, 1 - age / BounceSeconds) * MathF.Abs(MathF.Sin(age / BounceSeconds * MathF.Tau));
        var centre = new Vector2(0, 0.55f + 1.4f * bounce + 0.06f * MathF.Sin(3 * age));
        list.Draw(shadow, Rect.Around(default, new(0.9f, 0.3f)), Color.White);
        list.Draw(icon, Rect.Around(centre, new(0.95f)), Color.White);
        list.Draw(
            spark,
            Rect.Around(centre + new Vector2(0.38f), new(0.5f)),
            Color.White.Faded(0.5f + 0.5f * MathF.Sin(4 * age))
        );
    }
}
