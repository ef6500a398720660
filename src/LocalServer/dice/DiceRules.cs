namespace DongHanh.LocalServer;

/// <summary>How the dice game and the gem wheel run.</summary>
/// <param name="Stakes">What one may bet on the dice.</param>
/// <param name="PayoutPercent">What a winning dice bet pays back, stake included, in percent of the stake.</param>
/// <param name="BettingSeconds">How long bets are taken in a game of dice.</param>
/// <param name="ShowingSeconds">How long the result stands before the next game.</param>
/// <param name="History">How many results the history keeps.</param>
/// <param name="ResidentBettors">How many residents bet in each game.</param>
public sealed record DiceRules(
    int[] Stakes,
    int PayoutPercent,
    int BettingSeconds,
    int ShowingSeconds,
    int History,
    int ResidentBettors,
    DiceRules.WheelRules Wheel
)
{
    public static DiceRules Current => CatalogueFolder.File<DiceRules>("dice/rules");

    public int Winnings(int stake) => (int)((long)stake * PayoutPercent / 100);

    /// <param name="Seconds">The length of one turn of the wheel.</param>
    /// <param name="PaidPercent">The share of the pot that the winner takes.</param>
    /// <param name="ResidentStakes">What residents put in.</param>
    /// <param name="ResidentPlayers">How many residents play each turn.</param>
    public sealed record WheelRules(int Seconds, int PaidPercent, int[] ResidentStakes, int ResidentPlayers);
}
