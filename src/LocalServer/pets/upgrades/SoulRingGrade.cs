namespace DongHanh.LocalServer;

/// <param name="Exp">What the ring must gather before it can be upgraded.</param>
/// <param name="Upgrade">Null for the highest grade.</param>
public sealed record SoulRingGrade(string Icon, Stats Bonus, int Exp, SoulRingGrade.Terms? Upgrade = null)
{
    /// <summary>The lowest first.</summary>
    public static SoulRingGrade[] All => CatalogueFolder.File<SoulRingGrade[]>("pet-upgrades/soul-rings");

    public sealed record Terms(Price Price, Dictionary<string, int> Materials, int Rebirths = 1);
}
