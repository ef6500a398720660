namespace DongHanh.LocalServer;

/// <summary>The catalogue's answers to the client's questions by key.</summary>
static class Lookups
{
    [Get("ChiPhiChucNangs", Public = true)]
    static (int, Currency) FeaturePrice(string key)
    {
        var price = Find(Price.ByKey, key);
        return (price.Amount, price.Currency);
    }

    /// <summary>The id of an item that a service asks for, or of an event's offer that a screen of its own sells.</summary>
    [Get("Options", Public = true)]
    static int ServiceItem(string keyId) =>
        Festival
            .All.SelectMany(festival => festival.Offers)
            .FirstOrDefault(offer => offer.Key != "" && offer.Key == keyId)
            is { } offer
            ? offer.Id
            : ItemKind.Named(Find(GameSettings.Options, keyId)).Id;

    [Get("Options/gamesetting", Public = true)]
    static int Setting(string keyId) => Find(GameSettings.Numbers, keyId);

    static T Find<T>(IReadOnlyDictionary<string, T> table, string key) =>
        table.TryGetValue(key, out var value) ? value : throw Refusal("Chức năng này chưa được mở.", 404);
}
