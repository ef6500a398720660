using static System.FormattableString;

namespace DongHanh.Client.Frame;

/// <summary>The stat and requirement lines that pets, equipment, tattoos and costumes share.</summary>
public static class StatText
{
    /// <summary>Each stat that is not 0, with its icon. A <paramref name="buff"/> adds that share of it in green.</summary>
    public static string Line(int damage, int armor, int hp, int mp, string after = "   ", float buff = 0)
    {
        return Stat(damage, STRING_ICON.DAMAGE)
            + Stat(armor, STRING_ICON.ARMOR)
            + Stat(hp, STRING_ICON.HP)
            + Stat(mp, STRING_ICON.MP);

        string Stat(int value, string icon) => value == 0 ? "" : $"+{value.ToStringN0()}{Bonus(value)}{icon}{after}";

        string Bonus(int value) => buff == 0 ? "" : Invariant($"<color=green>(+ {value * buff})</color>");
    }

    /// <summary>The three growth values, each after its icon.</summary>
    public static string Growth<T>(T strength, T toughness, T wisdom, string gap)
        where T : INumber<T> =>
        Invariant(
            $"{STRING_ICON.SUCMANH} {strength}{gap}{STRING_ICON.CUNGCAP} {toughness}{gap}{STRING_ICON.THONGMINH} {wisdom}"
        );

    /// <summary>What a pet needs to wear a piece of equipment.</summary>
    public static string Requirement(int strength, int toughness, int wisdom, int level) =>
        $"Yêu cầu: {Growth(strength, toughness, wisdom, "   ")}<br>" + (level == 0 ? "" : $"và pet cấp: {level}");
}
