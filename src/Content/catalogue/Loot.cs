namespace DongHanh.Content.Catalogue;

/// <summary>With <paramref name="Chance"/> percent, a monster drops from one to <paramref name="Most"/> of an item.</summary>
public sealed record Loot(string Item, double Chance, int Most = 1)
{
    public static IReadOnlyDictionary<string, Loot[]> BySpecies => CatalogueFolder.Keyed<Loot[]>("loot");

    public static IReadOnlyList<Loot> Of(Species species) => BySpecies.GetValueOrDefault(species.Id, []);
}
