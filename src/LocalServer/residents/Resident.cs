namespace DongHanh.LocalServer;

/// <summary>An entry of catalogue/residents.</summary>
/// <param name="Skin">What it wears: never a new character's first look, so that nobody takes it for a player.</param>
/// <param name="Map">Where it lives.</param>
/// <param name="Home">The middle of its strolls, from the map's arrival point.</param>
sealed record Resident(string Name, bool IsMale, string Skin, string Map, float[] Home, Bundle Owns)
{
    public static IReadOnlyList<Resident> All => CatalogueFolder.List<Resident>("residents");

    /// <summary>Icons of the costumes that it wears.</summary>
    public string[] Wears { get; init; } = [];

    /// <summary>Icon of the divine weapon at its side, if any.</summary>
    public string? DivineWeapon { get; init; }

    /// <summary>Breed of the mount that it rides, if any.</summary>
    public string? Rides { get; init; }

    [Listen]
    static void Dress(PlayerCard card)
    {
        if (card.Character.IsResident && All.FirstOrDefault(entry => entry.Name == card.Character.Name) is { } resident)
            card.Wear(resident.Skin, ItemType.THOITRANG_SKIN);
    }
}
