namespace DongHanh.Client.World;

/// <summary>The purple toad, which attacks with one great leap.</summary>
[Template("Prefabs/Pokemons/coc_tia")]
public sealed class TextDi : PokemonThanThu
{
    public TextDi()
        : base("coc_tia") => clips.Animator[CreatureClips.Attack] = clips.Strike(1.8f);
}
