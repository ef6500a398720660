namespace DongHanh.LocalServer;

/// <summary>catalogue/market/rules.json.</summary>
/// <param name="Map">Where every listing also stands as a stall.</param>
/// <param name="OpenSlots">Slots open to a player without VIP; each VIP level opens one more, up to <paramref name="Slots"/>.</param>
/// <param name="FeePercent">Of the asking price, paid by the buyer on top.</param>
/// <param name="FairPercent">Residents take a listing asking at most this share of what the goods are worth.</param>
sealed record MarketRules(
    string Map,
    int OpenSlots,
    int Slots,
    int FeePercent,
    double StallHours,
    double RobbedHours,
    double PinLockMinutes,
    int GoldPerGem,
    int GoldPerPetLevel,
    int FairPercent,
    double ResidentBuysAfterSeconds
)
{
    public static MarketRules Current => CatalogueFolder.File<MarketRules>("market/rules");
}

/// <summary>An entry of catalogue/market/residents.json: goods that a resident keeps on offer.</summary>
sealed record ResidentWares(
    string Seller,
    int Gold,
    string? Kind = null,
    int Count = 1,
    string? Species = null,
    int Level = 1
)
{
    public static IReadOnlyList<ResidentWares> All => CatalogueFolder.List<ResidentWares>("market-wares");

    public bool Pin { get; init; }
}
