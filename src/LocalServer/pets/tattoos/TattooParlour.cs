/*
 * Gives pets tattoos, which add to their stats. Ink draws a random design of the ink used, Improve
 * raises one tattoo, Remove deletes one, and AddBonus feeds them all into the stat sheet. The
 * methods work directly on the list from Tattoo.On, which is the stored one, so a change to it is
 * a change to the pet.
 */
namespace DongHanh.LocalServer;

sealed class TattooParlour(World world)
{
    /// <summary>
    /// The open slots are the levels that the pet has reached: level 12 has passed 3, 5 and 10 and
    /// so has three, and level 36 has all nine.
    /// </summary>
    static readonly int[] SlotLevels = [3, 5, 10, 15, 20, 25, 30, 35, 36];

    [Get("HinhXams", Public = true)]
    object List(int idPokemon) =>
        from tattoo in world.Table<Pet>().Find(idPokemon) is { } pet ? Tattoo.On(pet) : []
        select new
        {
            ID = tattoo.Id,
            Description = WireJson.Description(tattoo.Design.Name, "", tattoo.Icon),
            tattoo.Bonus.Damage,
            tattoo.Bonus.Armor,
            HP = tattoo.Bonus.Hp,
            MP = tattoo.Bonus.Mp,
            tattoo.Up,
        };

    [Post("HinhXams/Xam")]
    object Ink(Character me, Pet idPokemon, ItemKind idMucXam)
    {
        var tattoos = Tattoo.On(idPokemon);
        // Any item kind can be sent; one that is the ink of no design leaves this list empty and
        // is refused before it is used up.
        var designs = TattooDesign.All.Where(design => design.Ink == idMucXam.Icon).ToList();
        Require(designs.Count > 0, "Đây không phải mực xăm.");
        Require(tattoos.Count < SlotLevels.Count(level => level <= idPokemon.Level), "Pet không còn ô xăm trống.");
        me.Use(idMucXam);
        // Drawn by weight: of two designs with weights 3 and 1, the first comes three times in
        // four.
        var drawn = world.Dice.Pick(designs, design => design.Weight);
        tattoos.Add(new(world.NextId(nameof(Tattoo)), drawn.Icon));
        return new { drawn.Name };
    }

    [Delete("HinhXams")]
    static string Remove(Pet idPokemon, int idHinhXam)
    {
        var tattoo = Worn(idPokemon, idHinhXam);
        Tattoo.On(idPokemon).Remove(tattoo);
        return $"Đã xóa hình xăm {tattoo.Design.Name}.";
    }

    [Post("HinhXams/up", Guarded = true)]
    string Improve(Character me, Pet idPokemon, int idHinhXam)
    {
        var (tattoos, tattoo) = (Tattoo.On(idPokemon), Worn(idPokemon, idHinhXam));
        if (!UpgradeStep.From(tattoo.Up, "HINH_XAM").Attempt(me, world.Dice))
            return "Cường hóa hình xăm thất bại.";

        // A tattoo is immutable, so an upgraded copy takes its place at the same index, which
        // keeps the order of the slots.
        tattoos[tattoos.IndexOf(tattoo)] = tattoo with { Up = tattoo.Up + 1 };
        // The variable still holds the tattoo from before the upgrade, hence the added one.
        return $"Hình xăm {tattoo.Design.Name} đã lên +{tattoo.Up + 1}!";
    }

    /// <summary>
    /// The bonus already includes upgrades: at +2 a tattoo gives 1.5 times its design's numbers.
    /// </summary>
    [Listen]
    static void AddBonus(StatSheet sheet) => Tattoo.On(sheet.Pet).ForEach(tattoo => sheet.Add(tattoo.Bonus));

    /// <summary>
    /// Searches this pet's tattoos only, so the id of another pet's tattoo is refused.
    /// </summary>
    static Tattoo Worn(Pet pet, int id) =>
        Tattoo.On(pet).Find(tattoo => tattoo.Id == id) ?? throw Refusal("Không tìm thấy hình xăm.", 404);
}
