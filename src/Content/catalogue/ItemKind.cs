namespace DongHanh.Content.Catalogue;

/// <summary>An entry of the item catalogue. No two share an icon, so code and data name an item by its icon.</summary>
public sealed record ItemKind(int Id, string Icon, string Name, string Description, ItemType Type)
{
    static readonly Lazy<Dictionary<int, ItemKind>> ById = new(() => All.ToDictionary(kind => kind.Id));
    static readonly Lazy<Dictionary<string, ItemKind>> ByIcon = new(() => All.ToDictionary(kind => kind.Icon));

    public static IReadOnlyList<ItemKind> All => CatalogueFolder.List<ItemKind>("items");

    public Rarity Rarity { get; init; }
    public int Price { get; init; }
    public Currency Currency { get; init; } = Currency.GOLD;

    /// <summary>Can be used from the bag.</summary>
    public bool Usable { get; init; }

    /// <summary>How long its effect lasts; 0 for no limit.</summary>
    public int Seconds { get; init; }

    /// <summary>Sent to the client as they are: "ADD_HP", "ADD_MP", "Buff", "UP", "IDItemNext" and the like.</summary>
    public Dictionary<string, double> Attributes { get; init; } = [];

    /// <summary>Present for equipment, which is owned piece by piece; everything else stacks.</summary>
    public Gear? Gear { get; init; }

    public Price Cost => new(Price, Currency);

    public static ItemKind? Find(int id) => ById.Value.GetValueOrDefault(id);

    public static ItemKind Of(int id) => ById.Value[id];

    public static ItemKind Named(string icon) => ByIcon.Value[icon];

    public double Attribute(string key) => Attributes.GetValueOrDefault(key);
}
