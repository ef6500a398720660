namespace DongHanh.LocalServer;

/// <summary>How the arena pays and how often one may fight in it.</summary>
/// <param name="FreeTurns">Challenges a day.</param>
/// <param name="Opponents">How many entries a challenger is offered at once.</param>
/// <param name="Bands">Arena points an hour, by rank.</param>
sealed record ArenaRules(int FreeTurns, int Opponents, ArenaRules.Band[] Bands)
{
    public static ArenaRules Current => CatalogueFolder.File<ArenaRules>("arena/rules");

    public static Price ResetPrice => Price.Of("RESET_LOIDAI");

    /// <summary>The band of a rank; the last one takes every rank below it.</summary>
    public Band BandOf(int rank) => Array.Find(Bands, band => rank >= band.From && rank <= band.To) ?? Bands[^1];

    public sealed record Band(int From, int To, int Points);
}
