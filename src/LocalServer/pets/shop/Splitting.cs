/*
 * Trades a pet in the bag for stones, whose number grows with its level and stars. Quote only
 * tells the number, while Split releases the pet and hands the stones over. Both count through
 * StonesFor, so they follow one formula and refuse the same pets.
 */
namespace DongHanh.LocalServer;

/// <summary>A pet is given up for the stones that strengthen another.</summary>
static class Splitting
{
    const int LevelsPerStone = 5;

    static ItemKind Stone => ItemKind.Named("DAPETI");

    [Get("ShopPokemons/tachpet", Public = true)]
    static string Quote(World world, int idPokemon)
    {
        var pet = world.Table<Pet>().Find(idPokemon) ?? throw Refusal("Không tìm thấy pet.", 404);
        return $"Phân tách {Escape(pet.Name)} (cấp {pet.Level}) sẽ nhận <color=green>{StonesFor(pet)} {Stone.Name}</color>."
            + "<br>Pet sẽ mất vĩnh viễn.";
    }

    [Post("ShopPokemons/tachpet", Guarded = true)]
    static string Split(Character me, Pet idPokemon)
    {
        // Counted before the release, because StonesFor demands that the pet is still in the bag.
        var stones = StonesFor(idPokemon);
        me.Release(idPokemon);
        me.Give(Stone, stones);
        return $"Phân tách thành công, nhận {stones} {Stone.Name}.";
    }

    static int StonesFor(Pet pet)
    {
        Require(pet.Place == Whereabouts.STORY, "Chỉ phân tách được pet đang ở trong túi.");
        // The division drops the remainder: level 14 with 2 stars gives 1 + 2 + 4 = 7 stones, and
        // level 4 without stars gives 1.
        return 1 + pet.Level / LevelsPerStone + 2 * pet.Star;
    }
}
