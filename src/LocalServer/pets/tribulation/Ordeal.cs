namespace DongHanh.LocalServer;

/// <summary>One of the tribulations, which a pet passes in order.</summary>
/// <param name="Level">Of its foe, and the least that the pet must have.</param>
/// <param name="Foe">A species.</param>
/// <param name="Percent">What passing adds to damage, armour, health and mana.</param>
sealed record Ordeal(string Name, int Level, string Foe, int Percent)
{
    public static IReadOnlyList<Ordeal> All => CatalogueFolder.List<Ordeal>("tribulations");
}
