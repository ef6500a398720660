namespace DongHanh.Content.Catalogue;

/// <summary>An animal that can be ridden once it has eaten <paramref name="Servings"/> of the item <paramref name="Food"/>.</summary>
/// <param name="Id">Also the name of its icon and its frames.</param>
public sealed record MountBreed(string Id, string Name, string Food, int Servings)
{
    public static IReadOnlyList<MountBreed> All => CatalogueFolder.List<MountBreed>("mounts");

    public static MountBreed Of(string id) => All.Single(breed => breed.Id == id);

    /// <summary>What it lends its rider's pet before any star.</summary>
    public Stats Stats { get; init; }
}
