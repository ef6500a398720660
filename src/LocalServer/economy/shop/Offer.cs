namespace DongHanh.LocalServer;

/// <summary>Something that the item shop sells: any priced item of the catalogue singly, or a pack or barter of its own.</summary>
public sealed record Offer(string Item, int Count = 1)
{
    static readonly Lazy<Offer[]> Stock = new(() =>
        [
            .. ItemKind
                .All.Where(kind => kind.Price > 0)
                .Select(kind => new Offer(kind.Icon))
                .Concat(CatalogueFolder.List<Offer>("offers"))
                .OrderByDescending(offer => offer.Kind.Id)
                .ThenByDescending(offer => offer.Count),
        ]
    );

    public static IReadOnlyList<Offer> All => Stock.Value;

    /// <summary>Counts by icon, asked for in place of money.</summary>
    public Dictionary<string, int> Materials { get; init; } = [];

    /// <summary>Screens list the highest id first, so ids run against the catalogue's order.</summary>
    public int Id => Array.IndexOf(Stock.Value, this) + 1;

    public ItemKind Kind => ItemKind.Named(Item);
    public Price Cost => Materials.Count > 0 ? new(0, Currency.KHAC) : Kind.Cost * Count;
}
