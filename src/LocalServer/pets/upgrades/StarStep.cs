namespace DongHanh.LocalServer;

/// <summary>What one star costs and brings.</summary>
/// <param name="Materials">Counts by icon.</param>
/// <param name="Growth">Added to each of the three trained attributes.</param>
public sealed record StarStep(Price Price, Dictionary<string, int> Materials, int Growth)
{
    /// <summary>The first star first.</summary>
    public static StarStep[] All => CatalogueFolder.File<StarStep[]>("pet-upgrades/stars");

    public static StarStep For(Pet pet, int star)
    {
        Require(star >= 1 && star <= pet.Species.MaxStar, "Pet đã đạt số sao tối đa.");
        return All[star - 1];
    }
}
