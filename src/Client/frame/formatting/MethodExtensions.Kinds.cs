/*
 * Gives item types and rarities their Vietnamese names and sorts item types into equipment and
 * costumes. The sorting methods test ranges of ITEM_TYPE, so they depend on the numeric order of
 * its members: a value placed between VUKHI and GIAY counts as equipment, and one between
 * THOITRANG_SKIN and THOITRANG_CAM_TAY as a costume.
 */
namespace DongHanh.Client.Frame;

public static partial class MethodExtensions
{
    /// <summary>
    /// A type without its own arm reads "Đạo cụ", so a new ITEM_TYPE shows that word until it is
    /// added here.
    /// </summary>
    public static string ToStringName(this ITEM_TYPE type) =>
        type switch
        {
            ITEM_TYPE.COIN => "Ngọc",
            ITEM_TYPE.GOLD => "Gold",
            ITEM_TYPE.VATPHAM => "Vật phẩm",
            ITEM_TYPE.TRANG_BI => "Trang bị",
            ITEM_TYPE.POKEMON => "Poke",
            ITEM_TYPE.NONG_TRAI => "Nông Phẩm",
            ITEM_TYPE.CHAU_CAY => "Chậu",
            ITEM_TYPE.VE_SO => "Vé số",
            ITEM_TYPE.VUKHI => "Vũ khí",
            ITEM_TYPE.MU => "Mũ",
            ITEM_TYPE.GIAP => "Giáp",
            ITEM_TYPE.GANG_TAY => "Găng tay",
            ITEM_TYPE.GIAY => "Giày",
            ITEM_TYPE.THAN_KHI => "Thần Khí",
            ITEM_TYPE.SHOP_BANG => "Shop bang",
            ITEM_TYPE.THOITRANG_SKIN => "Skin",
            ITEM_TYPE.THOITRANG_HUYHIEU => "H.hiệu",
            ITEM_TYPE.THOITRANG_CANH => "Cánh",
            ITEM_TYPE.THOITRANG_CAM_TAY => "Cầm tay",
            ITEM_TYPE.THOITRANG_THUCUOI => "Thú cưỡi",
            ITEM_TYPE.BOSUUTAP_SUKIEN => "Sự kiện",
            _ => "Đạo cụ",
        };

    /// <summary>
    /// "Thường" belongs to UNCOMMON, while COMMON is named by its colour, "Trắng". An unlisted rate
    /// falls back to the same word as an unlisted item type.
    /// </summary>
    public static string ToStringName(this ITEM_RATE rate) =>
        rate switch
        {
            ITEM_RATE.COMMON => "Trắng",
            ITEM_RATE.UNCOMMON => "Thường",
            ITEM_RATE.RARE => "Hiếm",
            ITEM_RATE.EPIC => "Sử thi",
            ITEM_RATE.LEGENDARY => "Thuyền thoại",
            ITEM_RATE.MYTHICAL => "Thần thoại",
            _ => "Đạo cụ",
        };

    /// <summary>Unlike <see cref="GameSetting.IsTrangBi"/>, this leaves out the divine weapon.</summary>
    public static bool IsTrangBi(this ITEM_TYPE type) =>
        type is ITEM_TYPE.TRANG_BI or (>= ITEM_TYPE.VUKHI and <= ITEM_TYPE.GIAY);

    /// <summary>Unlike <see cref="GameSetting.IsThoiTrang"/>, this counts hand-held pieces.</summary>
    public static bool IsThoiTrang(this ITEM_TYPE type) =>
        type is >= ITEM_TYPE.THOITRANG_SKIN and <= ITEM_TYPE.THOITRANG_CAM_TAY;
}
