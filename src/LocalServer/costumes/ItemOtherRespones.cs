/*
 * Carries a weapon or a mount to the client as flat numbers, with Of working out what the stars
 * add.
 */
namespace DongHanh.LocalServer.Wire;

/// <summary>A divine weapon or a mount as the client reads it: its stats before stars, and what the stars add.</summary>
public sealed record ItemOtherRespones(
    int ID,
    int IDItembase,
    ItemType Type,
    Rarity Rate,
    string Description,
    int Lv,
    int UP,
    Whereabouts Status,
    int Damage,
    int Armor,
    int HP,
    int MP,
    int DamageBuff,
    int ArmorBuff,
    int HPBuff,
    int MPBuff
)
{
    /// <summary>
    /// The buffs are differences, so basic plus buff gives the present stat: 100 damage now at 160
    /// is sent as 100 and 60. The one id fills both id fields, and the stars fill both Lv and UP.
    /// </summary>
    public static ItemOtherRespones Of(
        int id,
        ItemType type,
        Rarity rate,
        string description,
        int stars,
        bool isWorn,
        Stats basic,
        Stats now
    ) =>
        new(
            id,
            id,
            type,
            rate,
            description,
            stars,
            stars,
            isWorn ? Whereabouts.WEAR : Whereabouts.STORY,
            basic.Damage,
            basic.Armor,
            basic.Hp,
            basic.Mp,
            now.Damage - basic.Damage,
            now.Armor - basic.Armor,
            now.Hp - basic.Hp,
            now.Mp - basic.Mp
        );
}
