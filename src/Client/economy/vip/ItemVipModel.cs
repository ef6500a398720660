using System.Globalization;

namespace DongHanh.Client.Economy;

/// <summary>What one VIP level adds to play. Fractions are of 1.</summary>
public sealed class ItemVipModel
{
    public int ID;
    public int VipIndex;
    public float XExp;
    public int LuotThamGiaDSTT;
    public bool IsVinhVien;
    public int SoRuongChuyenCanNhan;
    public int DameAdd;
    public int ArmorAdd;
    public int HPAdd;
    public int MPAdd;
    public int NangLuongCongThem;
    public float TileRoiVatPhamDanhQuai;
    public int TienMocVip;

    public string GetChiSoCongThem() =>
        $"+{DameAdd}{STRING_ICON.DAMAGE}   +{ArmorAdd}{STRING_ICON.ARMOR}  +{HPAdd}{STRING_ICON.HP}  +{MPAdd}{STRING_ICON.MP}";

    public string GetExp() => $"+{Percent(XExp)}% Exp giết quái";

    public string GetLuotDTST() => $"+{LuotThamGiaDSTT} lượt tham gia DTST";

    public string GetNangLuong() => $"+{NangLuongCongThem} năng lượng/ngày";

    public string GetRuongChuyenCan() => $"+{SoRuongChuyenCanNhan} rương chuyên cần/ngày";

    public string GetTiLeRotVatPham() => $"+{Percent(TileRoiVatPhamDanhQuai)}% rớt vật phẩm";

    public static string GetTrangThaiVinhVien() => "- cần gia hạn khi hết thời gian vip";

    static string Percent(float fraction) => (fraction * 100).ToString(CultureInfo.InvariantCulture);
}
