namespace DongHanh.Client.Frame;

/// <summary>The kinds of the characters a map's scenery places.</summary>
public enum NPCType
{
    NULL = -1,
    THUONGNHAN = 0,
    THAP_CANH_BANGHOI = 1,
    VATOGUILD = 2,
    CAY_TRONG = 3,
    NUOI_HEO = 4,
    KY_NANG_BANG = 5,
    SHOP_BANG = 6,
    SHOP_BOSS_KINGKHONG = 7,
    SHOP_LOI_DAI = 8,
    LO_REN_BANG_HOI = 9,
}
