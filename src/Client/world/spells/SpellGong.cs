namespace DongHanh.Client.World;

/// <summary>A bronze shield that rings round its user.</summary>
[Template("Prefabs/Spells/SpellGong")]
public sealed class SpellGong : AuraSpell
{
    protected override void Play(float t)
    {
        base.Play(t);
        Shape.Flash = 0.6f * Math.Abs(Ease.Wave(t));
    }
}
