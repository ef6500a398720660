namespace DongHanh.Content.Catalogue;

/// <summary>A weapon of legend that hovers by its owner's side and lends the carried pet its strength.</summary>
/// <param name="Icon">Names its icon and its frames.</param>
public sealed record DivineWeapon(string Icon, string Name, string Description, Rarity Rarity)
{
    public static IReadOnlyList<DivineWeapon> All => CatalogueFolder.List<DivineWeapon>("divine-weapons");

    public Stats Stats { get; init; }

    /// <summary>Added to <see cref="Stats"/> for each star, in percent.</summary>
    public int GrowthPerStar { get; init; } = 20;

    /// <summary>The forge's recipe: the offer's id and counts by icon. Without one it cannot be forged.</summary>
    public int RecipeId { get; init; }
    public Dictionary<string, int> Materials { get; init; } = [];

    public static DivineWeapon Named(string icon) => All.Single(weapon => weapon.Icon == icon);

    public Stats At(int stars) => Stats * (1 + GrowthPerStar * stars / 100.0);
}
