namespace DongHanh.Client.Frame;

/// <summary>The skins of a man and a woman who wear none.</summary>
public static class THOI_TRANG_DEFAULT
{
    public const string SKIN_NAM = "000";
    public const string SKIN_NU = "001";
}
