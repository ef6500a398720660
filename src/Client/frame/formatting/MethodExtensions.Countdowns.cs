using System.Globalization;

namespace DongHanh.Client.Frame;

public static partial class MethodExtensions
{
    /// <summary>A countdown of at most two minutes: 00:45, or 01:15 past the first minute.</summary>
    public static string ToPhutGiay(this float seconds) =>
        seconds > 60
            ? $"01:{(seconds - 60).ToString(CultureInfo.InvariantCulture)}"
            : $"00:{seconds.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>Minutes and seconds without leading zeros: 125 is 2':5''.</summary>
    public static string ToPhutGiay(this int seconds) => $"{seconds / 60}':{seconds % 60}''";

    /// <summary>The two largest units: 1d:1h, 1h:0m, or minutes and seconds below an hour.</summary>
    public static string ToNgayGio(this int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span switch
        {
            { Days: not 0 } => $"{span.Days}d:{span.Hours}h",
            { Hours: not 0 } => $"{span.Hours}h:{span.Minutes}m",
            _ => seconds.ToPhutGiay(),
        };
    }

    /// <summary>Hours, minutes and seconds, two digits each; whole days are not shown.</summary>
    public static string ToString_hhmmss(this TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>Whole days once there is one, otherwise minutes: 3d, or 1.439m.</summary>
    public static string ToString_DayOnline(this TimeSpan span) =>
        span.TotalDays >= 1 ? $"{(int)span.TotalDays}d" : $"{((int)span.TotalMinutes).ToStringN0()}m";
}
