/*
 * Builds the two costume records the client reads: one for a piece, owned or default, and one for
 * a shop offer with its cost.
 */
namespace DongHanh.LocalServer.Wire;

/// <summary>An owned costume, or an offer of the tailor's, as the client reads it.</summary>
public sealed record ThoiTrangRespones(
    int ID,
    int IDItembase,
    string IconID,
    ItemType Type,
    int Damage,
    int Armor,
    int HP,
    int MP,
    int SecondHDS,
    string Description,
    int Up,
    string HSD
)
{
    /// <summary>
    /// Describes a costume from the catalogue alone, with no upgrades or expiry. The id stays 0
    /// when nobody owns the piece, as for the default skin.
    /// </summary>
    public static ThoiTrangRespones Of(Costume costume, int id = 0) =>
        new(
            id,
            costume.Id,
            costume.Icon,
            costume.Type,
            costume.Stats.Damage,
            costume.Stats.Armor,
            costume.Stats.Hp,
            costume.Stats.Mp,
            costume.Seconds,
            WireJson.Description(costume.Name, "", costume.Icon),
            0,
            ""
        );

    /// <summary>
    /// Starts from the catalogue's description and replaces only what belongs to the owned piece.
    /// One that never expires gets an empty text.
    /// </summary>
    public static ThoiTrangRespones Of(OwnedCostume piece) =>
        Of(piece.Costume, piece.Id) with
        {
            Up = piece.Up,
            HSD = piece.Expires is { } end ? TimeText(end) : "",
        };
}

/// <summary>An offer of the tailor's.</summary>
public sealed record ThoiTrangSellModel(
    int ID,
    int IDItembase,
    string IconID,
    ItemType Type,
    int Damage,
    int Armor,
    int HP,
    int MP,
    int SecondHDS,
    string Description,
    int Price,
    Currency TypeMoney,
    IReadOnlyList<ItemNguyenLieu> ListNguyenLieu
)
{
    /// <summary>
    /// Both ids are the catalogue's, by which Tailor.Sell finds the costume again. When materials
    /// are asked for, the price is sent as 0 in KHAC, in line with Sell, which then takes only
    /// materials.
    /// </summary>
    public static ThoiTrangSellModel Of(Costume costume) =>
        new(
            costume.Id,
            costume.Id,
            costume.Icon,
            costume.Type,
            costume.Stats.Damage,
            costume.Stats.Armor,
            costume.Stats.Hp,
            costume.Stats.Mp,
            costume.Seconds,
            WireJson.Description(costume.Name, "", costume.Icon),
            costume.Materials.Count > 0 ? 0 : costume.Price,
            costume.Materials.Count > 0 ? Currency.KHAC : costume.Currency,
            ItemNguyenLieu.Of(costume.Materials)
        );
}
