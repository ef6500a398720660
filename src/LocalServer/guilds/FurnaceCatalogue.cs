namespace DongHanh.LocalServer;

/// <summary>catalogue/guild-hall/furnace: the elixirs that a guild's furnace brews and what each one takes.</summary>
sealed record FurnaceCatalogue(FurnaceCatalogue.Recipe[] Recipes)
{
    public static FurnaceCatalogue Furnace => CatalogueFolder.File<FurnaceCatalogue>("guild-hall/furnace");

    /// <param name="Main">The main material's item, or null when it is a pet of at least <paramref name="PetLevel"/>.</param>
    /// <param name="ExtraSpecies">A second pet of this kind that the brew also takes, or null.</param>
    /// <param name="Activity">The guild's liveliness and the brewer's quest points that a brew brings.</param>
    public sealed record Recipe(
        int Id,
        string Elixir,
        string Detail,
        int Seconds,
        string? Main = null,
        int MainCount = 1,
        int PetLevel = 1,
        Dictionary<string, int>? Extras = null,
        string? ExtraSpecies = null,
        int ExtraLevel = 1,
        int Activity = 0
    )
    {
        public ItemKind Kind => ItemKind.Named(Elixir);
        public bool TakesPet => Main is null;
    }

    public Recipe Find(int id) =>
        Recipes.FirstOrDefault(recipe => recipe.Id == id) ?? throw Refusal("Không có công thức luyện đan này.");
}
