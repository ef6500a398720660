/*
 * Tints the user when the effect strikes and keeps the tint until the effect hides.
 */
namespace DongHanh.Client.World;

/// <summary>Its user vanishes in a cloud.</summary>
[Template("Prefabs/Spells/VO_ANH")]
public sealed class VO_ANH : AuraSpell
{
    protected override bool IsLasting => true;
    protected override float RestingOpacity => 0.6f;

    protected override void TakeDamage() => Poke?.spriteRenderer.Color = GameSetting.colorTran;

    protected override void OnHidden()
    {
        // Must precede the base call, after which Poke is null.
        Poke?.spriteRenderer.Color = Color.White;
        base.OnHidden();
    }
}
