using System.Globalization;
using System.Text.Json.Serialization;

namespace DongHanh.Client.Items;

/// <summary>The player's kitchen.</summary>
public sealed class NhaBepRespones
{
    public int Lv;

    /// <summary>How many dishes it holds, the one cooking included.</summary>
    public int Solt;
    public bool IsUpping;
    public string TimeExpireUp = "";

    /// <summary>The share of every cooking time that the level takes off: 0.1 is 10 %.</summary>
    public float GiamThoiGianNau;

    /// <summary>What is left of the upgrade, counted down on this side.</summary>
    [JsonIgnore]
    public TimeSpan thoigianNangCap;

    public string GetInfo() =>
        $"Lv {Lv}"
        + (
            GiamThoiGianNau == 0
                ? ""
                // The server's fraction is a float: 0.3 would otherwise read 30.000002.
                : $"<br><size=22>Thời gian nấu: -{Math.Round(GiamThoiGianNau * 100.0, 2).ToString(CultureInfo.InvariantCulture)}%"
        );

    /// <summary>An end that cannot be read counts as already past.</summary>
    public void CreateTime() =>
        thoigianNangCap = TimeExpireUp.IsServerTime() ? TimeExpireUp.ToConvertUTCToLocalTime() : TimeSpan.Zero;

    public void Up() => (IsUpping, Lv) = (false, Lv + 1);
}
