namespace DongHanh.Client.Economy;

/// <summary>The body of a new consignment; "Soluong" is the server's spelling.</summary>
/// <param name="IDItem">The piece's, the pet's or the stack's id; 0 for gems.</param>
public sealed record SellChoTroi(
    int IDItem,
    int Soluong,
    int GoldSell,
    ITEM_TYPE TypeItem,
    string MaPin,
    string MaRuongHas
);
