namespace DongHanh.LocalServer;

/// <summary>
/// The scratch ticket: the dice decide its winning numbers and their multipliers when it is bought, and the prize is
/// paid then, which the client adds to its wallet once the player has scratched it all.
/// </summary>
public sealed class ScratchTicket(World world)
{
    static LotteryRules Rules => LotteryRules.Current;

    /// <summary>One multiplier for each winning number, in the order of the cells; a losing one is left empty.</summary>
    [Post("VeSoBiAn/MuaVeSoBiAn")]
    string Buy(Character me)
    {
        me.Pay(Price.Gems(Rules.ScratchPrice));
        var values = Enumerable
            .Range(0, Rules.ScratchCells)
            .Select(_ =>
                world.Dice.Chance(Rules.ScratchWinChance)
                    ? $"{world.Dice.Pick(Rules.Multipliers, multiplier => multiplier.Weight).Value}"
                    : ""
            )
            .ToArray();
        me.Earn(Price.Gems(values.Where(value => value.Length > 0).Sum(int.Parse) * Rules.PointValue));
        return string.Join(",", values);
    }
}
