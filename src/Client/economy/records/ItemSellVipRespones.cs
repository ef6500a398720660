/*
 * Describes one offer of the VIP shop and words its requirements and purchase limits for display.
 * The limits are per character, per day and per week, and the methods differ in which of them they
 * heed.
 */
namespace DongHanh.Client.Economy;

/// <summary>An offer for players of some VIP level. A limit of 0 is no limit.</summary>
public sealed class ItemSellVipRespones : DescribedItem
{
    public int ID;
    public bool IsOneBox;
    public int Price;
    public MoneyType TypeMoney;
    public int SoLuongNhan;
    public int VipYeuCau;
    public int SoLuongMuaToiDaTrenAcc;
    public int GioiHanMuaTrongNgay;
    public int GioiHanMuaTrongTuan;

    // Sent, and kept as they come.
    public bool IsLocked;
    public bool IsUse;
    public int SecondsExpires;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;
    public bool IsVV;

    string CharacterLimit => $"Chỉ có thể mua {SoLuongMuaToiDaTrenAcc} / nhân vật";

    /// <summary>
    /// Looks at the daily limit alone; with 0 it falls back to GameSetting.MaxSoLuong.
    /// </summary>
    public int GetGioiHanMua() => GioiHanMuaTrongNgay == 0 ? GameSetting.MaxSoLuong : GioiHanMuaTrongNgay;

    public string GetInfoShopDetail() =>
        $"{Info}\nSố lượng nhận: {SoLuongNhan}\n{(SoLuongMuaToiDaTrenAcc == 0 ? "" : $"{CharacterLimit}\n")}";

    public string GetYeuCauVip() => $"Yêu cầu: vip {VipYeuCau}";

    /// <summary>
    /// Names one limit, the first that applies. The limit per character counts here only when it is
    /// exactly 1: with 5 per character, none per day and 3 per week, the text gives the 3 per week,
    /// while GetInfoShopDetail shows the 5.
    /// </summary>
    public string InfoGioiHanMua() =>
        SoLuongMuaToiDaTrenAcc == 1 ? CharacterLimit
        : GioiHanMuaTrongNgay != 0 ? $"Giới hạn mua: {GioiHanMuaTrongNgay}/ngày"
        : GioiHanMuaTrongTuan != 0 ? $"Giới hạn mua: {GioiHanMuaTrongTuan}/tuần"
        : "Giới hạn mua: 999.999/ngày";
}
