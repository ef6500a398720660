using DongHanh.Content.Catalogue;

namespace DongHanh.Client.World;

/// <summary>The name and element badge of a fighter. Battle events carry neither, so they come from the catalogue.</summary>
public readonly record struct FighterLook(string Name, Sprite? Element)
{
    static readonly string[] Badges = ["metal", "wood", "water", "fire", "earth", "light", "dark"];

    /// <param name="isOwn">The player's own pet goes by the name that the player gave it.</param>
    public static FighterLook Of(PokemonInAttack poke, bool isOwn)
    {
        var species = Species.All.FirstOrDefault(kind => kind.Id == poke.IDAniPokemon);
        var badge = species is null ? null : Art($"ui/element-{Badges[(int)species.Element]}");
        return new((isOwn ? ApiNetwork.pokemon?.Name : null) ?? species?.Name ?? "", badge);
    }
}
