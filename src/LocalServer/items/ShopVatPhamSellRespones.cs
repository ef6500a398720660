/*
 * Describes something for sale, an item kind or a costume, in the one shape that the client reads.
 * Both conversions take price, currency and duration from the catalogue entry and leave the
 * material list empty, for one unlocked unit. Being a record, the result can be copied with some
 * fields changed.
 */
namespace DongHanh.LocalServer.Wire;

/// <summary>An offer as the client reads it. A shop starts from the catalogue's own and changes what differs.</summary>
public record ShopVatPhamSellRespones(
    int ID,
    int IDItembase,
    ItemType Type,
    Rarity Rate,
    string Description,
    string Attributes,
    bool IsUse,
    int SecondsExpires,
    int Price,
    Currency TypeMoney,
    IReadOnlyList<ItemNguyenLieu> NguyenLieus,
    int SoLuongNhan = 1,
    bool IsLocked = false
)
{
    public static ShopVatPhamSellRespones Of(ItemKind kind) =>
        new(
            kind.Id,
            kind.Id,
            kind.Type,
            kind.Rarity,
            WireJson.Description(kind),
            WireJson.Write(kind.Attributes),
            kind.Usable,
            kind.Seconds,
            kind.Price,
            kind.Currency,
            NguyenLieus: []
        );

    /// <summary>
    /// A costume is given fixed values where an item kind has its own: common rarity, no use from
    /// the bag, an empty description text and an empty JSON object for Attributes.
    /// </summary>
    public static ShopVatPhamSellRespones Of(Costume costume) =>
        new(
            costume.Id,
            costume.Id,
            costume.Type,
            Rarity.COMMON,
            WireJson.Description(costume.Name, "", costume.Icon),
            "{}",
            IsUse: false,
            costume.Seconds,
            costume.Price,
            costume.Currency,
            NguyenLieus: []
        );
}
