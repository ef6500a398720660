namespace DongHanh.Client.World;

/// <summary>Swells round its user and fades.</summary>
[Template("Prefabs/Spells/HOI_XUAN")]
public class AuraSpell : SpellMaster
{
    protected override float Seconds => IsLasting ? 0.5f : 1.2f;

    /// <summary>How much of a lasting aura stays, so that its user can still be seen.</summary>
    protected virtual float RestingOpacity => 0.75f;

    protected override void Play(float t)
    {
        Shape.Scale = new(1.1f * Fit * Ease.Overshoot(Ease.Between(t, 0, 0.35f / Seconds)));
        Shape.Opacity = float.Lerp(1, IsLasting ? RestingOpacity : 0, Ease.Between(t, 0.7f, 1));
    }

    protected override void Linger(float t) =>
        Shape.Scale = 1.1f * Fit * new Vector2(1 - 0.02f * Ease.Wave(t), 1 + 0.04f * Ease.Wave(t));
}
