namespace DongHanh.LocalServer;

/// <summary>How the spin houses pay, grow and fall. Gold here is the event's own, counted apart from the wallet.</summary>
/// <param name="StartSpins">Spins of a newcomer; as <paramref name="MostSpins"/>, they never grow past the gauge.</param>
/// <param name="SlotPrices">The price of the second house, the third, and so on: one house more than listed is the most.</param>
/// <param name="Bets">The multipliers that a spin may stake, as the reel screen offers them.</param>
/// <param name="Hits">How many houses a granted attack or raid may pick.</param>
/// <param name="PairGold">Gold of two alike, times the bet.</param>
/// <param name="AttackGold">Gold of each house beaten, times the bet.</param>
/// <param name="RaidShare">The part of the owner's gold that a raid on one house takes, times the bet.</param>
/// <param name="Levels">A house's levels, first the one that it is built at.</param>
sealed record SpinRules(
    int StartSpins,
    int MostSpins,
    int StartCoin,
    int[] SlotPrices,
    int[] Bets,
    int Hits,
    int PairGold,
    int AttackGold,
    double RaidShare,
    int MostShields,
    int FightRounds,
    SpinRules.Symbol[] Symbols,
    SpinRules.Level[] Levels
)
{
    public static SpinRules Current => CatalogueFolder.File<SpinRules>("spin/rules");

    public int MostHouses => SlotPrices.Length + 1;

    public Level LevelOf(int id) =>
        Array.Find(Levels, level => level.Id == id) ?? throw Refusal("Không có cấp nhà này.");

    public Level? After(Level level) => Array.Find(Levels, next => next.Id == level.Next);

    /// <param name="Three">What three alike bring, times the bet: gold, spins or shields, as the symbol means.</param>
    public sealed record Symbol(string Name, double Weight, int Three);

    /// <param name="Next">The id of the level above, -1 at the top.</param>
    public sealed record Level(
        int Id,
        string Name,
        int Lv,
        int PriceUp,
        int PriceFix,
        double DamageAdd,
        double ArmorAdd,
        double HpAdd,
        double LessRaid,
        double MoreGold,
        int SpinsPerHour,
        int GoldPerHour,
        int Next
    );
}
