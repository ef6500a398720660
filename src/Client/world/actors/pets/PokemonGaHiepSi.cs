/*
 * Swaps the rooster for a spinning blade picture during its attack clip. MOVE_ATTACK makes the
 * swap, and the clip's last sample or StopAllAniSkill undoes it, so a strike that is cut short
 * does not leave the bird invisible.
 */
namespace DongHanh.Client.World;

/// <summary>The knight rooster, which turns into a whirl of blades when it attacks.</summary>
[Template("Prefabs/Pokemons/ga_hiepsi")]
public sealed class PokemonGaHiepSi : PokemonThanThu
{
    readonly SpriteRenderer objAniSkillAttack = new(Art("effects/VUOT_BAC")) { IsActive = false };

    public PokemonGaHiepSi()
        : base("ga_hiepsi")
    {
        sGa.Add(objAniSkillAttack).Position = new(0, 0.9f);
        var strike = clips.Strike(0.5f);
        // The copy wraps the sampler of the plain strike, so the leap still plays under the spin.
        // 900 degrees make two and a half turns.
        clips.Animator[CreatureClips.Attack] = strike with
        {
            Sample = t =>
            {
                strike.Sample(t);
                objAniSkillAttack.Rotation = 900 * t;
                if (t >= 1)
                    StopAniAttackThanThu();
            },
        };
    }

    SpriteRenderer sGa => spriteRenderer;

    public override void MOVE_ATTACK()
    {
        base.MOVE_ATTACK();
        // The blades are a child of this renderer, so only its own picture is hidden; deactivating
        // it would take them along.
        sGa.IsVisible = false;
        objAniSkillAttack.SetActive(true);
    }

    public override void StopAllAniSkill()
    {
        base.StopAllAniSkill();
        StopAniAttackThanThu();
    }

    void StopAniAttackThanThu()
    {
        sGa.IsVisible = true;
        objAniSkillAttack.SetActive(false);
    }
}
