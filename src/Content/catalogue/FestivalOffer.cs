namespace DongHanh.Content.Catalogue;

/// <summary>Goods of an event's shop. All players share <paramref name="Stock"/> packs of <paramref name="Count"/> each.</summary>
public sealed record FestivalOffer(int Id, string Item, int Stock, int Count = 1, int MostAtOnce = 10)
{
    public Price Price { get; init; } = new(0, Currency.KHAC);

    /// <summary>The name by which the client asks for this offer's id, for the few that a screen of its own sells.</summary>
    public string Key { get; init; } = "";

    /// <summary>Never runs out: every round begins with the whole stock whatever has gone.</summary>
    public bool Endless { get; init; }

    /// <summary>Counts by icon, asked for in place of money.</summary>
    public Dictionary<string, int> Materials { get; init; } = [];
}
