/*
 * Builds the markup for an owned costume: GetInfo joins the name, the stat line and the expiry
 * line.
 */
using static System.FormattableString;

namespace DongHanh.Client.Items;

/// <summary>A costume that a player owns.</summary>
public sealed class ThoiTrangRespones : ThoiTrangModel
{
    public int Up;

    /// <summary>The server time at which it expires, empty for never.</summary>
    public string HSD = "";

    public string GetName() => $"{Name} {(Up == 0 ? "" : $"+{Up}")}";

    public string GetInfo() => $"{GetName()}<br>{GetChiSo()}<br>{GetInfoThoiGianSuDung()}";

    public string GetInfoThoiGianSuDung() => $"<color=orange>Ngày hết hạn:</color> {Expiry()}\n";

    string Expiry()
    {
        if (string.IsNullOrEmpty(HSD))
            return "v.v";
        // The check comes before the conversion; text that fails it is logged and shown as it
        // stands, so the line still has a value.
        if (HSD.IsServerTime())
            return Invariant($"{HSD.ConvertUTCToLocal():dd/MM/yyyy HH:mm:ss}");

        Log.Debug($"The expiry '{HSD}' of costume {ID} is not a server time.");
        return HSD;
    }
}
