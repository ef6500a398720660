namespace DongHanh.LocalServer;

/// <param name="Ink">The icon of the ink that may give it.</param>
/// <param name="Weight">Its odds among the designs of that ink.</param>
public sealed record TattooDesign(string Icon, string Name, string Ink, int Weight, Stats Bonus)
{
    public static IReadOnlyList<TattooDesign> All => CatalogueFolder.List<TattooDesign>("tattoos");
}
