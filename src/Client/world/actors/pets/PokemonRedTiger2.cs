namespace DongHanh.Client.World;

/// <summary>The red tiger, which pounces with every skill that is aimed at the opponent.</summary>
[Template("Prefabs/Pokemons/ho_do")]
public sealed class PokemonRedTiger2() : PokemonThanThu("ho_do")
{
    public override void UseSkill(string nameSkill, int Turn, string IDSocketEnemy)
    {
        if (nameSkill is not (STRING_DEFAULT.SKILL_GONG or STRING_DEFAULT.CUONG_NO))
            MOVE_ATTACK();
        base.UseSkill(nameSkill, Turn, IDSocketEnemy);
    }
}
