namespace DongHanh.Client.Frame;

public static partial class MethodExtensions
{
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

    static string JoinPositive(params (int Count, string Unit)[] parts) =>
        string.Join(' ', parts.Where(part => part.Count > 0).Select(part => $"{part.Count}{part.Unit}"));
}
