namespace DongHanh.LocalServer;

/// <summary>How the daily lottery draws and pays, and what the scratch ticket holds.</summary>
/// <param name="DrawHour">The local hour of the daily draw; tickets bought after it wait for the next day's.</param>
/// <param name="Jackpot">Gems that one ticket on the drawn number wins.</param>
/// <param name="MostTickets">The most tickets of one number bought at once.</param>
/// <param name="ScratchPrice">Gems for a scratch ticket.</param>
/// <param name="PointValue">Gems for each point of a scratch ticket's multipliers.</param>
/// <param name="ScratchCells">Winning numbers on a scratch ticket, each worth a multiplier or nothing.</param>
/// <param name="ScratchWinChance">Percent for each of them to win.</param>
sealed record LotteryRules(
    int DrawHour,
    int Jackpot,
    int MostTickets,
    int ScratchPrice,
    int PointValue,
    int ScratchCells,
    double ScratchWinChance,
    LotteryRules.Multiplier[] Multipliers
)
{
    public static LotteryRules Current => CatalogueFolder.File<LotteryRules>("lottery/rules");

    public static Price TicketPrice => Price.Of("PRICE_MUA_VE_SO");

    public sealed record Multiplier(int Value, double Weight);
}
