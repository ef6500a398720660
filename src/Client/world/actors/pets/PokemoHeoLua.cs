namespace DongHanh.Client.World;

/// <summary>The fire piglet, which has more than one way to attack.</summary>
[Template("Prefabs/Pokemons/heo_lua")]
public sealed class PokemoHeoLua : PokemonThanThu
{
    static readonly string[] AniAttack = ["charge", "belly-flop"];

    public PokemoHeoLua()
        : base("heo_lua")
    {
        clips.Animator[AniAttack[0]] = clips.Strike(0);
        clips.Animator[AniAttack[1]] = clips.Strike(1.6f);
    }

    public override void MOVE_ATTACK() =>
        clips.Animator.Play(AniAttack[Stage.Current.Platform.Random.Next(AniAttack.Length)]);
}
