namespace DongHanh.Client.Social;

/// <summary>A member of a guild.</summary>
public sealed class ThanhVienGuildRespones
{
    public string IDPlayer = "";
    public string Name = "";
    public int Lv;
    public ChucVuGuild ChucVu;
    public int DiemTichLuy;
    public int DiemNhiemVuDaLam;
    public double LucChien;
    public int DiemCongHienHomNay;
    public string TimeLogin = "";
    public List<ThoiTrangWeaerdRespones> ThoiTrangWeaerds = [];

    public static string ConvertChucVuToString(ChucVuGuild cv) =>
        cv switch
        {
            ChucVuGuild.CHU_GUID => "Bang chủ",
            ChucVuGuild.PHO_GUID => "Phó bang",
            _ => "",
        };

    public string GetChucVu() => ConvertChucVuToString(ChucVu);

    public string GetInfo() => $"{Markup.Literal(Name)}<br>{GetChucVu()}";

    /// <summary>How long ago the member was last seen, or "offline" for a time that cannot be read.</summary>
    public string GetTimeLogin() =>
        TimeLogin.IsServerTime()
            ? (-TimeLogin.ToConvertUTCToLocalTime()).ToString_DayOnline() + " trước Online"
            : "offline";
}
