namespace DongHanh.Content.Catalogue;

/// <summary>A pet's combat numbers, or what something adds to them. The last three are percentages.</summary>
public readonly record struct Stats(
    int Damage = 0,
    int Armor = 0,
    int Hp = 0,
    int Mp = 0,
    int Crit = 0,
    int Dodge = 0,
    int Counter = 0
)
{
    public static Stats operator +(Stats a, Stats b) =>
        new(
            a.Damage + b.Damage,
            a.Armor + b.Armor,
            a.Hp + b.Hp,
            a.Mp + b.Mp,
            a.Crit + b.Crit,
            a.Dodge + b.Dodge,
            a.Counter + b.Counter
        );

    /// <summary>Scales the four amounts and leaves the percentages as they are.</summary>
    public static Stats operator *(Stats stats, double factor) =>
        stats with
        {
            Damage = (int)Math.Round(stats.Damage * factor),
            Armor = (int)Math.Round(stats.Armor * factor),
            Hp = (int)Math.Round(stats.Hp * factor),
            Mp = (int)Math.Round(stats.Mp * factor),
        };
}
