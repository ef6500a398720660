namespace DongHanh.Content.Catalogue;

/// <summary>A costume of the wardrobe: a skin, a badge, wings or something held in the hand.</summary>
/// <param name="Id">Also the id under which the tailor offers it.</param>
/// <param name="Icon">Names its pictures and, for a skin, its body.</param>
public sealed record Costume(int Id, string Icon, string Name, ItemType Type)
{
    public static IReadOnlyList<Costume> All => CatalogueFolder.List<Costume>("costumes");

    public Stats Stats { get; init; }

    /// <summary>How long a bought piece lasts; 0 for ever.</summary>
    public int Seconds { get; init; }

    /// <summary>0 with no materials: not sold, as the skins that everybody starts in.</summary>
    public int Price { get; init; }
    public Currency Currency { get; init; } = Currency.COIN;

    /// <summary>Counts by icon, asked for in place of money.</summary>
    public Dictionary<string, int> Materials { get; init; } = [];

    public bool OnSale => Price > 0 || Materials.Count > 0;

    public static Costume? Find(int id) => All.FirstOrDefault(costume => costume.Id == id);

    public static Costume Named(string icon) => All.Single(costume => costume.Icon == icon);
}
