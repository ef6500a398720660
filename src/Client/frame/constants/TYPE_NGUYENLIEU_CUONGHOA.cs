namespace DongHanh.Client.Frame;

/// <summary>Which upgrade a list of materials is for.</summary>
public enum TYPE_NGUYENLIEU_CUONGHOA
{
    KHAM_NGOC = 1,
    TRANG_BI = 5,
    VATPHAM_KHAM = 7,
    HINH_XAM = 12,
    SKILL_PET = 13,
    DOI_DA = 14,
    THAN_KHI = 106,
    THUCUOI = 204,
    TANG_PHAM_TRANGBI = 999,
}
