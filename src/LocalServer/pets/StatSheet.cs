namespace DongHanh.LocalServer;

/// <summary>The one place where a pet's numbers are worked out. Published for each feature to add its share.</summary>
public sealed class StatSheet(Pet pet)
{
    Stats flat = pet.Species.StatsAt(pet.Level) * (1 + 0.1 * pet.Star) + FromTraining(pet);
    Stats percent;

    public Pet Pet => pet;

    public Stats Total =>
        flat with
        {
            Damage = Raised(flat.Damage, percent.Damage),
            Armor = Raised(flat.Armor, percent.Armor),
            Hp = Raised(flat.Hp, percent.Hp),
            Mp = Raised(flat.Mp, percent.Mp),
        };

    /// <summary>The combat power ("lực chiến") of some numbers.</summary>
    public static int PowerOf(Stats stats) =>
        4 * stats.Damage
        + 5 * stats.Armor
        + (stats.Hp + stats.Mp) / 2
        + 10 * (stats.Crit + stats.Dodge + stats.Counter);

    public void Add(Stats bonus) => flat += bonus;

    /// <summary>Percentages of the four amounts. They add up, and apply after everything flat.</summary>
    public void AddPercent(Stats bonus) => percent += bonus;

    static int Raised(int amount, int percent) => (int)(amount * (100L + percent) / 100);

    // Each class draws its damage from the attribute whose icon it bears.
    public static Stats FromTraining(Pet pet)
    {
        var (strength, toughness, wisdom) = pet.Training;
        var favoured = pet.Class switch
        {
            PetClass.CHIENBINH => strength,
            PetClass.SATTHU => toughness,
            _ => wisdom,
        };
        return new(Damage: 2 * favoured, Armor: toughness / 2, Hp: 6 * strength + 3 * wisdom, Mp: 3 * wisdom);
    }
}
