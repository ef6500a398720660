/*
 * Keeps the soul ring of reborn pets: Feed fills it from kills, Upgrade trades a full ring for the
 * next grade, and AddBonus and Show pass its grade on to the stats and the look. All of them go
 * through SoulRing.Of, which gives null for a pet without rebirths, so each has an answer for a
 * pet with no ring.
 */
namespace DongHanh.LocalServer;

/// <summary>A soul ring feeds on the monsters that its pet defeats.</summary>
static class SoulRings
{
    [Get("HonHoans", Public = true)]
    static object? Describe(World world, int idPokemon)
    {
        if (world.Table<Pet>().Find(idPokemon) is not { } pet || SoulRing.Of(pet) is not { } ring)
            return null;

        // The terms are null while no upgrade is possible, and the price and materials below then
        // come out as zero and empty.
        var (grade, upgrade) = (ring.Grade, ring.UpgradeFor(pet));
        return new
        {
            ID = ring.Upgrades + 1,
            IconID = grade.Icon,
            ring.Exp,
            MaxExp = grade.Exp,
            grade.Bonus.Damage,
            grade.Bonus.Armor,
            HP = grade.Bonus.Hp,
            MP = grade.Bonus.Mp,
            IsHasUp = upgrade is not null,
            PriceUp = upgrade?.Price.Amount ?? 0,
            TypeMoney = upgrade?.Price.Currency ?? default,
            DSNguyenLieu = ItemCounts.Describe(upgrade?.Materials ?? []),
        };
    }

    /// <summary>
    /// UpgradeFor gives no terms for a ring that is not full, a pet with too few rebirths or the
    /// highest grade, so one refusal covers all three. The new grade starts with no experience.
    /// </summary>
    [Post("HonHoans/up", Guarded = true)]
    static void Upgrade(Character me, Pet idPokemon)
    {
        var ring = SoulRing.Of(idPokemon) ?? throw Refusal("Pet chưa có hồn hoàn.");
        var terms = ring.UpgradeFor(idPokemon) ?? throw Refusal("Hồn hoàn chưa thể nâng cấp.");
        me.Take(terms.Materials);
        me.Pay(terms.Price);
        (ring.Upgrades, ring.Exp) = (ring.Upgrades + 1, 0);
    }

    [Listen]
    static void Feed(MonsterKilled kill)
    {
        // The kill counts for the pet carried at that moment. The ring stops at its grade's limit
        // and the surplus is lost: 95 of 100 and a level 12 monster make 100.
        if (SoulRing.Of(kill.Character.CarriedPet) is { } ring)
            ring.Exp = Math.Min(ring.Exp + kill.Level, ring.Grade.Exp);
    }

    /// <summary>
    /// A pet without a ring adds the default Stats.
    /// </summary>
    [Listen]
    static void AddBonus(StatSheet sheet) => sheet.Add(SoulRing.Of(sheet.Pet)?.Grade.Bonus ?? default);

    [Listen]
    static void Show(PetLook look) => look.SoulRing = SoulRing.Of(look.Pet)?.Grade.Icon ?? "";
}
