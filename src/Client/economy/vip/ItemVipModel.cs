using System.Globalization;

namespace DongHanh.Client.Economy;

/// <summary>What one VIP level adds, each perk as a line to show.</summary>
public sealed class ItemVipModel
{
    public int ID;
    public int VipIndex;

    /// <summary>Extra experience from monsters, as a fraction.</summary>
    public float XExp;
    public int LuotThamGiaDSTT;
    public bool IsVinhVien;
    public int SoRuongChuyenCanNhan;
    public int DameAdd;
    public int ArmorAdd;
    public int HPAdd;
    public int MPAdd;
    public int NangLuongCongThem;

    /// <summary>Extra chance that a monster drops an item, as a fraction.</summary>
    public float TileRoiVatPhamDanhQuai;

    /// <summary>What the player must top up to reach the level.</summary>
    public int TienMocVip;

    public string GetChiSoCongThem() =>
        $"+{DameAdd}<sprite name=damage>   +{ArmorAdd}<sprite name=armor>  +{HPAdd}<sprite name=hp>  +{MPAdd}<sprite name=mp>";

    public string GetExp() => $"+{Percent(XExp)}% Exp giết quái";

    public string GetLuotDTST() => $"+{LuotThamGiaDSTT} lượt tham gia DTST";

    public string GetNangLuong() => $"+{NangLuongCongThem} năng lượng/ngày";

    public string GetRuongChuyenCan() => $"+{SoRuongChuyenCanNhan} rương chuyên cần/ngày";

    public string GetTiLeRotVatPham() => $"+{Percent(TileRoiVatPhamDanhQuai)}% rớt vật phẩm";

    /// <summary>The same whether or not the level is permanent.</summary>
    public static string GetTrangThaiVinhVien() => "- cần gia hạn khi hết thời gian vip";

    // To a float's own seven digits, so that 0.15 reads 15 rather than the 15.000001 that its product holds.
    static string Percent(float fraction) => (fraction * 100).ToString("G7", CultureInfo.InvariantCulture);
}
