namespace DongHanh.LocalServer;

/// <summary>Published when the item shop lists a type: other features put their own offers of it on the shelf.</summary>
public sealed record ShopShelf(ItemType Type)
{
    public List<ShopVatPhamSellRespones> Offers { get; } = [];
}

/// <summary>Published for an offer id that the item shop does not hold; the feature that owns it sells it.</summary>
public sealed record Purchase(Character Buyer, int Id, int Count)
{
    /// <summary>What the buyer is told; null while nobody sold anything.</summary>
    public string? Receipt { get; set; }
}
