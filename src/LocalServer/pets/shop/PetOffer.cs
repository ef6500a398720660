namespace DongHanh.LocalServer;

/// <summary>A newborn pet that the pet shop sells.</summary>
public sealed record PetOffer(int Id, string Species, Training Training)
{
    public static IReadOnlyList<PetOffer> All => CatalogueFolder.List<PetOffer>("pet-offers");

    public Price Price { get; init; } = new(0, Currency.KHAC);

    /// <summary>Counts by icon, asked for in place of money.</summary>
    public Dictionary<string, int> Materials { get; init; } = [];

    public int Rebirths { get; init; }
    public bool IsLocked { get; init; }
}
