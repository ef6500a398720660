namespace DongHanh.LocalServer;

/// <summary>The arithmetic of one hit.</summary>
readonly record struct Blow(int Damage, bool IsCritical)
{
    const double CriticalFactor = 1.75;
    const double ElementEdge = 0.2;
    const double Spread = 0.1;
    const double MostDodge = 75;

    /// <summary>Null when the target dodges.</summary>
    /// <param name="percent">Of a plain attack's damage.</param>
    public static Blow? Roll(Dice dice, Fighter attacker, Fighter target, double percent)
    {
        var (attack, defence) = (attacker.Stats, target.Stats);
        var dodge = Math.Min(MostDodge, defence.Dodge + target.Conditions.Sum(condition => condition.Dodge));
        if (!target.Conditions.Exists(condition => condition.Holds) && dice.Chance(dodge))
            return null;

        var isCritical = dice.Chance(attack.Crit);
        var damage =
            ThroughArmor(attack.Damage, defence.Armor)
            * (percent / 100)
            * (1 + attacker.Conditions.Sum(condition => condition.Rage) / 100)
            * ElementFactor(attacker.Element, target.Element)
            * (isCritical ? CriticalFactor : 1)
            * (1 + Spread * (2 * dice.Roll() - 1));
        return new(Math.Max(1, (int)Math.Round(damage)), isCritical);
    }

    /// <summary>A plain attack between two pets outside any battle, as a house's guard meets a raider. Null when dodged.</summary>
    public static Blow? Roll(Dice dice, Stats attack, Element attacker, Stats defence, Element target)
    {
        if (dice.Chance(Math.Min(MostDodge, defence.Dodge)))
            return null;

        var isCritical = dice.Chance(attack.Crit);
        var damage =
            ThroughArmor(attack.Damage, defence.Armor)
            * ElementFactor(attacker, target)
            * (isCritical ? CriticalFactor : 1)
            * (1 + Spread * (2 * dice.Roll() - 1));
        return new(Math.Max(1, (int)Math.Round(damage)), isCritical);
    }

    // Armour as great as the damage halves it, at any level, and no armour stops it all.
    static double ThroughArmor(double damage, double armor) => damage * damage / Math.Max(1, damage + armor);

    static double ElementFactor(Element attacker, Element target) =>
        PreyOf(attacker) == target ? 1 + ElementEdge
        : PreyOf(target) == attacker ? 1 - ElementEdge
        : 1;

    static Element PreyOf(Element element) =>
        element switch
        {
            Element.KIM => Element.MOC,
            Element.MOC => Element.THO,
            Element.THO => Element.THUY,
            Element.THUY => Element.HOA,
            Element.HOA => Element.KIM,
            Element.ANHSANG => Element.BONGTOI,
            _ => Element.ANHSANG,
        };
}
