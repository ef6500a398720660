namespace DongHanh.Content.Catalogue;

/// <summary>A kind of pet or monster. Its id also names its animation set and its portrait.</summary>
/// <param name="Stats">Its numbers at level 1.</param>
public sealed record Species(string Id, string Name, string Description, Element Element, PetClass Class, Stats Stats)
{
    static readonly Lazy<Dictionary<string, Species>> ById = new(() => All.ToDictionary(species => species.Id));

    public static IReadOnlyList<Species> All => CatalogueFolder.List<Species>("species");

    public int MaxStar { get; init; } = 5;
    public string? EvolvesTo { get; init; }
    public bool IsMonster { get; init; }
    public bool IsBoss { get; init; }

    /// <summary>The keys of the skills that it is born with.</summary>
    public string[] Skills { get; init; } = [];

    public static Species Of(string id) => ById.Value[id];

    /// <summary>Each level adds an eighth of the first level's numbers.</summary>
    public Stats StatsAt(int level) => Stats * (1 + (level - 1) / 8.0);
}
