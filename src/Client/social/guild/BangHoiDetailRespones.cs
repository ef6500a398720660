/*
 * Carries a guild's data and formats it for labels. The names and the declaration pass through
 * Markup.Literal, so that tags typed into them are not read as markup.
 */
namespace DongHanh.Client.Social;

/// <summary>A guild.</summary>
public sealed class BangHoiDetailRespones
{
    /// <summary>Also the number of its emblem.</summary>
    public int IDGuild;
    public int Lv;
    public string NameBangChu = "";
    public string NameBang = "";
    public int CurExp;
    public int MaxExp;
    public string TuyenNgonBangPhai = "";
    public int SLThanhVien;
    public int SLThanhVienMax;

    /// <summary>The role of the player who asked.</summary>
    public ChucVuGuild ChucVuGuild;
    public int DiemCongHien;
    public bool IsAutoDuyetThanhVien;

    /// <summary>
    /// Name and level stand before the first line break, the leader and declaration after it.
    /// ItemDSBangHoi splits its text at that same point.
    /// </summary>
    public string GetInfo() =>
        $"{Markup.Literal(NameBang)} Cấp: {Lv}<br>Bang chủ: {Markup.Literal(NameBangChu)}<br>"
        + Markup.Literal(TuyenNgonBangPhai);

    public string GetSLThanhVien() => $"{SLThanhVien}/{SLThanhVienMax}";

    public string GetSoLuongThanhVienSanhBang() =>
        $"Thành viên:  <size=48><color=#945129>{SLThanhVien}/{SLThanhVienMax}";

    public bool IsFullMembers() => SLThanhVien == SLThanhVienMax;
}
