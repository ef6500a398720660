namespace DongHanh.Content.Catalogue;

/// <summary>Things given together: a starter gift, a reward, what a chest holds.</summary>
public sealed record Bundle
{
    public Dictionary<Currency, int> Money { get; init; } = [];

    /// <summary>Counts by icon.</summary>
    public Dictionary<string, int> Items { get; init; } = [];

    public PetGift[] Pets { get; init; } = [];

    public sealed record PetGift(string Species, int Level = 1);
}
