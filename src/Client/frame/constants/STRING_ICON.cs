/*
 * Holds ready-made sprite tags that can be joined into rich text, so screens need not spell sprite
 * names themselves. Constant names and sprite names do not always agree, so a sprite should be
 * looked up by the name inside its tag.
 */
namespace DongHanh.Client.Frame;

/// <summary>Sprite tags for rich text, and two icon ids.</summary>
public static class STRING_ICON
{
    public const string SUCMANH = "<sprite name=sucmanh>";
    public const string NANG_LUONG = "<sprite name=nangluong>";
    public const string CUNGCAP = "<sprite name=cungcap>";
    public const string SAO_VANG = "<sprite name=saovang>";
    public const string THONGMINH = "<sprite name=thongminh>";
    public const string SAO_DEN = "<sprite name=saoden>";
    public const string TIEM_NANG = "<sprite name=tiemnang>";
    public const string TRANG_VANG = "<sprite name=trang_vang>";
    public const string DAMAGE = "<sprite name=damage>";
    public const string KIM = "<sprite name=kim>";
    public const string ARMOR = "<sprite name=armor>";
    public const string MOC = "<sprite name=moc>";
    public const string LUCCHIEN = "<sprite name=lucchien>";
    /// <summary>
    /// The water element's sprite is called nuoc, not thuy.
    /// </summary>
    public const string THUY = "<sprite name=nuoc>";
    public const string HP = "<sprite name=hp>";
    public const string HOA = "<sprite name=hoa>";
    public const string MP = "<sprite name=mp>";
    /// <summary>
    /// The earth element's sprite is called dat, not tho.
    /// </summary>
    public const string THO = "<sprite name=dat>";
    public const string NGOC = "<sprite name=ngoc>";
    public const string BONGTOI = "<sprite name=bongtoi>";
    public const string GOLD = "<sprite name=gold>";
    public const string ANHSANG = "<sprite name=anhsang>";
    public const string VI_VND = "<sprite name=VI_VND>";
    public const string PK = "<sprite name=PK>";
    public const string CH_GUILD = "<sprite name=CH_Guild>";
    /// <summary>
    /// A bare id without the sprite tag: placed in rich text it would appear as plain letters.
    /// </summary>
    public const string DONG_HO = "DONG_HO";
    public const string GOLD_Guild = "<sprite name=GOLD_Guild>";
    /// <summary>
    /// Also a bare id, unlike the tags around it.
    /// </summary>
    public const string ICON_RESET = "RESET";
    public const string CRITE = "<sprite name=crite>";
    public const string NE = "<sprite name=ne>";
}
