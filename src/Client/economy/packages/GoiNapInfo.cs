using System.Text;

namespace DongHanh.Client.Economy;

/// <summary>A top-up package on offer: its price in wallet money, its rewards, the level it asks for and its end.</summary>
public sealed class GoiNapInfo
{
    public int ID;
    public string Name = "";
    public int PriceVi;

    /// <summary>A server time.</summary>
    public string NgayKetThuc = "";
    public int LvNhanVatYeuCau;
    public List<GoiNapTanThuDetail> ListQuas = [];

    /// <summary>Time left, as counted when the list came.</summary>
    public TimeSpan time { get; private set; }

    public void CreatTime() =>
        time = NgayKetThuc.IsServerTime() ? NgayKetThuc.ToConvertUTCToLocalTime() : TimeSpan.Zero;

    public string GetInfo()
    {
        var text = new StringBuilder(Name.GetTextStringAl(TextAlign.Centre))
            .Append("<br>")
            .Append("".GetTextStringAl(TextAlign.Left))
            .Append("Phần thưởng:<br>");
        foreach (var reward in ListQuas)
            text.Append(reward.GetInfo()).Append("<br>");
        return text.Append($"-Yêu cầu nhân vật đạt cấp độ: {LvNhanVatYeuCau}<br>")
            .Append($"-Time end: {time.ToString_FormatNgayGio()}<br>")
            .ToString();
    }
}

/// <summary>One reward of a package.</summary>
public sealed class GoiNapTanThuDetail
{
    public string Name = "";
    public int IDItembase;
    public int SoLuongNhan;
    public ITEM_TYPE Type;

    public string GetInfo() =>
        Type switch
        {
            ITEM_TYPE.GOLD => $"+{SoLuongNhan.ToStringN0()}{MoneyType.GOLD.ToStringIcon()}",
            ITEM_TYPE.COIN => $"+{SoLuongNhan.ToStringN0()}{MoneyType.COIN.ToStringIcon()}",
            _ => $"+{Name}",
        };
}
