namespace DongHanh.LocalServer;

/// <summary>An entry of catalogue/residents.</summary>
/// <param name="Map">Where it lives.</param>
/// <param name="Home">The middle of its strolls, from the map's arrival point.</param>
sealed record Resident(string Name, bool IsMale, string Map, float[] Home, Bundle Owns)
{
    public static IReadOnlyList<Resident> All => CatalogueFolder.List<Resident>("residents");
}
