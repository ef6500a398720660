using static System.FormattableString;

namespace DongHanh.Client.Frame;

public static partial class MethodExtensions
{
    /// <summary>A countdown of at most two minutes: 01:15, 00:5.</summary>
    public static string ToPhutGiay(this float seconds) =>
        seconds > 60 ? Invariant($"01:{seconds - 60}") : Invariant($"00:{seconds}");

    /// <summary>2':5''</summary>
    public static string ToPhutGiay(this int seconds) => $"{seconds / 60}':{seconds % 60}''";

    /// <summary>The two largest units: 1d:1h, 1h:0m, 0':59''.</summary>
    public static string ToNgayGio(this int seconds) =>
        TimeSpan.FromSeconds(seconds) switch
        {
            { Days: > 0 } span => $"{span.Days}d:{span.Hours}h",
            { Hours: > 0 } span => $"{span.Hours}h:{span.Minutes}m",
            _ => seconds.ToPhutGiay(),
        };

    /// <summary>01:02:03, without the whole days.</summary>
    public static string ToString_hhmmss(this TimeSpan span) => span.ToString(@"hh\:mm\:ss");

    /// <summary>Every unit that is above 0, in words.</summary>
    public static string ToString_FormatNgayGio(this TimeSpan span, bool includeSeconds = true) =>
        JoinPositive(
            (span.Days, " ngày,"),
            (span.Hours, " giờ "),
            (span.Minutes, " phút "),
            (includeSeconds ? span.Seconds : 0, " giây")
        );

    /// <summary>Every unit from the largest that is above 0: 1d,0h 0m 0s.</summary>
    public static string ToString_FormatNgayGio2(this TimeSpan span, bool includeSeconds = true)
    {
        var text = span.Days > 0 ? $"{span.Days}d," : "";
        if (span.Hours > 0 || text != "")
            text += $"{span.Hours}h ";
        if (span.Minutes > 0 || text != "")
            text += $"{span.Minutes}m ";
        return includeSeconds ? $"{text}{span.Seconds}s" : text;
    }

    /// <summary>2 ngày 3h, or 3h 5s.</summary>
    public static string ToString_FormatNgayGioMini(this TimeSpan span) =>
        span switch
        {
            { Days: > 0, Hours: > 0 } => $"{span.Days} ngày {span.Hours}h",
            { Days: > 0 } => JoinPositive((span.Days, " ngày"), (span.Minutes, "m")),
            { TotalSeconds: >= 1 } => JoinPositive((span.Hours, "h"), (span.Minutes, "m"), (span.Seconds, "s")),
            _ => "0s",
        };

    /// <summary>Hours and minutes or, in the last hour, minutes and seconds.</summary>
    public static string ToString_CayTrong(this TimeSpan span) =>
        span.TotalHours >= 1
            ? $"{(int)span.TotalHours:00}:{span.Minutes:00}"
            : $"{(int)span.TotalMinutes:00}:{span.Seconds:00}";

    /// <summary>3d, or 1.200m.</summary>
    public static string ToString_DayOnline(this TimeSpan span) =>
        span.Days >= 1 ? $"{span.Days}d" : $"{span.TotalMinutes.ToStringN0()}m";

    static string JoinPositive(params (int Count, string Unit)[] parts) =>
        string.Join(' ', parts.Where(part => part.Count > 0).Select(part => $"{part.Count}{part.Unit}"));
}
