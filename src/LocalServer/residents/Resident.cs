namespace DongHanh.LocalServer;

/// <summary>An entry of catalogue/residents.</summary>
/// <param name="Map">Where it lives.</param>
/// <param name="Home">The middle of its strolls, from the map's arrival point.</param>
sealed record Resident(string Name, bool IsMale, string Map, float[] Home, Bundle Owns)
{
    public static IReadOnlyList<Resident> All => CatalogueFolder.List<Resident>("residents");

    /// <summary>Icons of the costumes that it wears.</summary>
    public string[] Wears { get; init; } = [];

    /// <summary>Icon of the divine weapon at its side, if any.</summary>
    public string? DivineWeapon { get; init; }

    /// <summary>Breed of the mount that it rides, if any.</summary>
    public string? Rides { get; init; }
}
