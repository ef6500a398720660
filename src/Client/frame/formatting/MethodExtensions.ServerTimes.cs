using System.Globalization;

namespace DongHanh.Client.Frame;

public static partial class MethodExtensions
{
    const string ServerTimeForm = "M/d/yyyy h:mm:ss tt";

    /// <summary>The time left until a server time; negative once it has passed.</summary>
    /// <remarks>Counted in UTC, so that a change to summer time in between adds no hour.</remarks>
    public static TimeSpan ToConvertUTCToLocalTime(this string text) => ParseServerTime(text) - Time.UtcNow;

    /// <summary>A server time on the player's clock.</summary>
    public static DateTime ConvertUTCToLocal(this string text) => Time.ToLocal(ParseServerTime(text));

    /// <summary>Whether the two conversions can read the text; they throw on any other.</summary>
    public static bool IsServerTime(this string? text) => TryParseServerTime(text, out _);

    static DateTime ParseServerTime(string text) =>
        TryParseServerTime(text, out var utc) ? utc : throw new FormatException($"'{text}' is not a server time.");

    static bool TryParseServerTime(string? text, out DateTime utc) =>
        DateTime.TryParseExact(
            text,
            ServerTimeForm,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out utc
        );
}
