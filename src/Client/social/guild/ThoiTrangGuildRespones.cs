namespace DongHanh.Client.Social;

/// <summary>A costume of the guild's wardrobe: for sale to the guild, or owned by it until <see cref="HSD"/>.</summary>
public sealed class ThoiTrangGuildRespones : ThoiTrangModel
{
    /// <summary>The server time until which the guild holds it; empty while it does not.</summary>
    public string HSD = "";
    public bool IsSell;
    public int Price;
    public MoneyType TypeMoney;
    public int PriceGiaHan;
    public MoneyType TypeMoneyGiaHan;

    /// <summary>One period of the guild's ownership, in seconds.</summary>
    public int SecondsMoKhoa;
    public int PriceNhanThoiTrang;
    public MoneyType TypeMoneyNhanThoiTrang;
    public int VipIndex;

    public string GetNameShop() => IsSell ? $"{Name}<br>{PriceText(Price, TypeMoney)}" : $"{Name}<br>";

    public string GetInfoSell()
    {
        var lines = new List<string> { GetChiSo() };
        if (string.IsNullOrEmpty(HSD))
        {
            lines.Add("Thời gian gia hạn guild: " + Duration(SecondsMoKhoa));
            lines.Add("Thời gian sử dụng: " + Duration(SecondHDS));
        }
        else
        {
            var left = HSD.IsServerTime()
                ? TimeSpan.FromTicks(Math.Max(0, HSD.ToConvertUTCToLocalTime().Ticks))
                : TimeSpan.Zero;
            lines.Add(
                "Thời gian gia hạn guild: " + (left + TimeSpan.FromSeconds(SecondsMoKhoa)).ToString_FormatNgayGio()
            );
            lines.Add($"- Cần {PriceText(PriceNhanThoiTrang, TypeMoneyNhanThoiTrang)} để lấy về kho");
            lines.Add("Sử dụng: " + Duration(SecondHDS));
        }
        if (IsSell)
        {
            lines.Add(string.Format("Cần vip {0} để mở khóa", VipIndex));
            lines.Add("Giá bán: " + PriceText(Price, TypeMoney));
        }
        return string.Join("\n", lines);
    }

    public static string PriceText(int price, MoneyType money) => price.ToStringN0() + money.ToStringIcon();

    static string Duration(int seconds) => TimeSpan.FromSeconds(seconds).ToString_FormatNgayGio();
}
