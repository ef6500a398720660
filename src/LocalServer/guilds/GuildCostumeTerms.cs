namespace DongHanh.LocalServer;

/// <summary>An entry of catalogue/guild-costumes: a costume of the costume catalogue that guilds buy and lend to members.</summary>
/// <param name="Price">What a member pays to buy it for the guild, for one period.</param>
/// <param name="Period">Seconds that the guild holds it after a purchase or an extension.</param>
/// <param name="TakePrice">In contribution points: what a member pays to take a copy into the own wardrobe.</param>
/// <param name="Vip">The buyer's VIP level that it needs.</param>
sealed record GuildCostumeTerms(
    string Costume,
    int Price,
    Currency Currency,
    int ExtendPrice,
    Currency ExtendCurrency,
    int Period,
    int TakePrice,
    int Vip = 0
)
{
    public static IReadOnlyList<GuildCostumeTerms> All => CatalogueFolder.List<GuildCostumeTerms>("guild-costumes");

    public Costume Kind => Content.Catalogue.Costume.Named(Costume);
}
