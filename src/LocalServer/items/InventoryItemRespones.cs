/*
 * Flattens one piece of equipment into the record that the client receives, a snapshot that does
 * not follow later changes to the piece. The combat numbers are computed for the piece's present
 * Up and Level, whereas the three Numeral fields and LvYeuCau carry what a pet must have in order
 * to wear it.
 */
namespace DongHanh.LocalServer.Wire;

/// <summary>A piece of equipment as the client reads it.</summary>
public record InventoryItemRespones(
    int ID,
    int IDItembase,
    ItemType Type,
    Rarity Rate,
    string Description,
    string Attributes,
    int Lv,
    int UP,
    Whereabouts Status,
    bool IsLocked,
    string NoteGhep,
    string NgocKhams,
    int Damage,
    int Armor,
    int HP,
    int MP,
    float Cirt,
    float Ne,
    int PhanDon,
    int NumeralDamage_Basic,
    int NumeralArmor_Basic,
    int NumeralHp_Basic,
    int LvYeuCau
)
{
    public static InventoryItemRespones Of(Equipment piece)
    {
        // Stats is worked out from Up and Level when read and leaves out the gems, which go
        // separately as NgocKhams. With Up 3 and Level 1 the gear's base stats are multiplied by 1
        // + 0.3 + 0.2 = 1.5.
        var (kind, stats, requires) = (piece.Kind, piece.Stats, piece.Gear.Requires);
        return new(
            ID: piece.Id,
            IDItembase: kind.Id,
            Type: kind.Type,
            Rate: kind.Rarity,
            Description: WireJson.Description(kind),
            Attributes: WireJson.Write(kind.Attributes),
            Lv: piece.Level,
            UP: piece.Up,
            Status: piece.Place,
            IsLocked: piece.IsLocked,
            NoteGhep: piece.Note,
            NgocKhams: string.Join(',', piece.Gems),
            Damage: stats.Damage,
            Armor: stats.Armor,
            HP: stats.Hp,
            MP: stats.Mp,
            Cirt: stats.Crit,
            Ne: stats.Dodge,
            PhanDon: stats.Counter,
            NumeralDamage_Basic: requires.Strength,
            NumeralArmor_Basic: requires.Toughness,
            NumeralHp_Basic: requires.Wisdom,
            LvYeuCau: piece.Gear.RequiredLevel
        );
    }
}
