/*
 * Loops a 1.2 second animation in which the crosses climb from 0.7 to 1.5 above the node's origin,
 * their opacity following an arc.
 */
namespace DongHanh.Client.World;

/// <summary>Green crosses that rise from a resting pet until they are hidden.</summary>
public sealed class HealingGlow : Node
{
    const string Rising = "rising";

    readonly SpriteRenderer crosses = new(Art("effects/heal"));

    public HealingGlow()
    {
        Add(crosses);
        AddComponent(
            new Animator
            {
                Resting = Rising,
                [Rising] = new(1.2f, Rise) { Loops = true },
            }
        );
    }

    /// <summary>
    /// Drops any offset left from earlier use, so the glow starts at its parent's origin.
    /// </summary>
    protected override void OnShown() => Position = Vector2.Zero;

    void Rise(float t) => (crosses.Position, crosses.Opacity) = (new(0, 0.7f + 0.8f * t), Ease.Arc(t));
}
