namespace DongHanh.LocalServer;

/// <summary>How the three-card tables run.</summary>
/// <param name="Stakes">What one may bet.</param>
/// <param name="DealerDelay">Seconds that a resident host waits for bets before it deals.</param>
/// <param name="ReadingDelay">Seconds between the cards and the results, to read them by.</param>
/// <param name="NextHandDelay">Seconds between the results and the next hand.</param>
/// <param name="ResidentBettors">How many residents sit at a table and bet.</param>
/// <param name="Host">The resident who keeps the fairground's table.</param>
public sealed record CardRules(
    int[] Stakes,
    int DealerDelay,
    int ReadingDelay,
    int NextHandDelay,
    int ResidentBettors,
    string Host
)
{
    public static CardRules Current => CatalogueFolder.File<CardRules>("cards/rules");
}
