namespace DongHanh.LocalServer;

/// <summary>The gem board's figures, from catalogue/trading.</summary>
sealed record GemBoardRules(
    int FeePercent,
    int PinFee,
    int PinLockMinutes,
    int FairGoldPerGem,
    int MostGems,
    GemBoardRules.Traders Residents
)
{
    public static GemBoardRules Current => CatalogueFolder.File<GemBoardRules>("trading/gem-board");

    /// <summary>Rounded up, so that no sale goes without a fee.</summary>
    public int FeeOn(int gold) => (int)(((long)gold * FeePercent + 99) / 100);

    /// <param name="OfferChance">Each minute, the chance in percent that a resident without an offer puts one up.</param>
    /// <param name="BuyAfterSeconds">How long a fairly priced offer of a player waits for a resident to take it.</param>
    public sealed record Traders(int OfferChance, int PinChance, int BuyAfterSeconds, int LeastGems, int MostGems);
}
