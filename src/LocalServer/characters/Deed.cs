namespace DongHanh.LocalServer;

/// <summary>Something that a character does and that quests can count.</summary>
public enum Deed
{
    KILL_ENEMY,
    PICK_UP,
    BUY,
    EQUIP,
    ENHANCE,
    CHAT,
    SOW,
    HARVEST,
    PET_LEVEL,
    PET_STAR,
    TIEU_COIN,
    TIEU_GOLD,
    NOP_VAT_PHAM,
    NOP_POKEMON,
}
