/*
 * Opens a sun at the target over 1.1 seconds: only its width grows, in the first 45 percent, then
 * it flashes and fades over the last quarter.
 */
namespace DongHanh.Client.World;

/// <summary>A small sun that opens over the opponent.</summary>
[Template("Prefabs/Spells/TIA_NANG")]
public sealed class SunbeamSpell : SpellMaster
{
    protected override float Seconds => 1.1f;

    protected override void Play(float t)
    {
        Shape.Position = Target;
        Shape.Scale = new(1.4f * Ease.Overshoot(Ease.Between(t, 0, 0.45f)), 1.4f);
        Shape.Flash = 0.5f * Ease.Arc(Ease.Between(t, 0.35f, 0.65f));
        Shape.Opacity = 1 - Ease.Between(t, 0.75f, 1);
    }
}
