/*
 * Names the keys for looking up prices and item ids. Each value is the constant's own name through
 * nameof, so renaming a constant also changes the text used as the key and would break the match
 * with the server. The constants form two groups, and each group belongs to the lookup method
 * named above it.
 */
namespace DongHanh.Client.Net;

/// <summary>The keys under which the server knows what a feature costs.</summary>
public static class STRING_CHIPHI_CAC_CHUCNANG
{
    // Prices, for ScriptsTongs.GetChiPhiChucNang.
    public const string TAYKHAM_TRANGBI = nameof(TAYKHAM_TRANGBI);
    /// <summary>
    /// The value is the text "TAY_GYM_PET", fixed when the code is compiled.
    /// </summary>
    public const string TAY_GYM_PET = nameof(TAY_GYM_PET);
    public const string TAY_SKILL_PET = nameof(TAY_SKILL_PET);
    public const string HOC_SKILL_40 = nameof(HOC_SKILL_40);
    public const string KY_GUI_SHOP = nameof(KY_GUI_SHOP);
    public const string KY_SHOP_MAPIN = nameof(KY_SHOP_MAPIN);
    public const string CREATE_BANG = nameof(CREATE_BANG);
    public const string DOI_TEN_BANG = nameof(DOI_TEN_BANG);
    public const string RESET_LOIDAI = nameof(RESET_LOIDAI);
    public const string DOI_HE_PET = nameof(DOI_HE_PET);
    public const string DOI_TEN_PET = nameof(DOI_TEN_PET);
    public const string DOI_GMAIL = nameof(DOI_GMAIL);
    public const string CHAT_ALL = nameof(CHAT_ALL);
    /// <summary>
    /// This key and the next are separate entries, so each has to be looked up by itself.
    /// </summary>
    public const string GOLD_HOI_MAU = nameof(GOLD_HOI_MAU);
    public const string COIN_HOI_MAU = nameof(COIN_HOI_MAU);
    public const string XU_MOKHOA_VIP_HONSU = nameof(XU_MOKHOA_VIP_HONSU);
    public const string PRICE_MUA_VE_SO = nameof(PRICE_MUA_VE_SO);

    // Ids of items and offers, for ScriptsTongs.GetKeyIDItemBasicChucNang.
    public const string ID_ITEM_BUAKHAM = nameof(ID_ITEM_BUAKHAM);
    public const string ID_ITEM_COKHAM = nameof(ID_ITEM_COKHAM);
    /// <summary>
    /// Has no ID prefix, yet it belongs to this group and is looked up as an id, not as a price.
    /// The same holds for the two keys that follow.
    /// </summary>
    public const string XOA_AM_EXP = nameof(XOA_AM_EXP);
    public const string GIAM_THOIGIAN_HOISINHPET = nameof(GIAM_THOIGIAN_HOISINHPET);
    public const string DOI_CLASS_PET = nameof(DOI_CLASS_PET);
    public const string ID_SHOP_VEVUOTAI = nameof(ID_SHOP_VEVUOTAI);
}
