namespace DongHanh.LocalServer;

/// <summary>A look that the potter lends a pet for a while, once its entry of the collection book is unlocked.</summary>
/// <param name="Entry">The entry of the collection book that opens it.</param>
/// <param name="Look">The pet whose animation set it wears.</param>
/// <param name="PriceItem">For a price in <see cref="Currency.KHAC"/>, the icon of the item paid with.</param>
public sealed record SkinOffer(
    int Id,
    int Entry,
    string Look,
    int Price,
    int Seconds,
    Currency Currency = Currency.COIN,
    string? PriceItem = null
)
{
    public static IReadOnlyList<SkinOffer> All => CatalogueFolder.List<SkinOffer>("pet-skins");

    public static SkinOffer Find(int id) =>
        All.FirstOrDefault(offer => offer.Id == id) ?? throw Refusal("Không tìm thấy diện mạo này.", 404);
}
