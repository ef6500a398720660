namespace DongHanh.Client.World;

/// <summary>The golden dragon, which plays a clip of its own in place of a skill's effect.</summary>
[Template("Prefabs/Pokemons/rong_vang")]
public sealed class PokemonRongVip10() : PokemonThanThu("rong_vang")
{
    public override void UseSkill(string nameSkill, int Turn, string IDSocketEnemy)
    {
        if (nameSkill == STRING_DEFAULT.SKILL_GONG)
        {
            base.UseSkill(nameSkill, Turn, IDSocketEnemy);
            return;
        }

        clips.Animator.Trigger(CreatureClips.Skill);
        StartCooldown(nameSkill, Turn);
    }
}
