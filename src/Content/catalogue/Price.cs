namespace DongHanh.Content.Catalogue;

public readonly record struct Price(int Amount, Currency Currency)
{
    /// <summary>What paid features cost, by the key that the client asks with.</summary>
    public static IReadOnlyDictionary<string, Price> ByKey => CatalogueFolder.Keyed<Price>("prices");

    public static Price Of(string key) => ByKey[key];

    public static Price Gems(int amount) => new(amount, Currency.COIN);

    public static Price Gold(int amount) => new(amount, Currency.GOLD);

    public static Price operator *(Price price, int times) => price with { Amount = checked(price.Amount * times) };
}
