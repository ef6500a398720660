namespace DongHanh.LocalServer.Wire;

/// <summary>A stall as the client reads it.</summary>
public record ShopChoTroiTuDoRespones(
    int ID,
    int IDItem,
    string IconID,
    int SoLuong,
    int GoldSell,
    int PhiGiaoDich,
    bool IsHasMaPin,
    float X,
    float Y,
    ItemType Type,
    bool IsHetHan
);

/// <summary>A consignment listing as the client reads it; the PIN flag is spelt otherwise than the stall's.</summary>
public record ShopChoTroiRespones(
    int ID,
    int IDItem,
    int SoLuong,
    int Up,
    int GoldSell,
    int PhiGiaoDich,
    bool HasMaPin,
    ItemType Type,
    ShopVatPhamSellRespones ItemBase
);

/// <summary>One of the seller's own listings.</summary>
public record KyGuiRespones(int ID, int IDItem, int SoLuong, ItemType Type, bool HasMaPin, int GoldSell);

/// <summary>The seller's slots. "Solt" is the client's spelling.</summary>
public record InfoPlayerChoTroi(int NumberSolt, int NumberSoltDaBan, IReadOnlyList<KyGuiRespones> Shops);
