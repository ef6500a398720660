namespace DongHanh.LocalServer;

static class PetLookups
{
    [Get("Pokemons")]
    [Get("Pokemons/ID", Public = true)]
    [Post("Pokemons/ChangeChiSo")]
    static Pokemon Describe(Pet id) => Pokemon.Of(id);

    // Asked about other players' pets too, hence no ownership check.
    [Get("Pokemons/lucchien")]
    static int Power(World world, int idPokemon) =>
        world.Table<Pet>().Find(idPokemon)?.Power ?? throw Refusal("Không tìm thấy pet.", 404);

    // A player without a pet asks for -1.
    [Get("Skills", Public = true)]
    static IEnumerable<SkillRespones> Skills(World world, int idPokemon) =>
        world.Table<Pet>().Find(idPokemon) is { } pet ? SkillRespones.Of(pet) : [];
}
