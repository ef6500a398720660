using System.Globalization;

namespace DongHanh.Client.Frame;

/// <summary>How far the server's clock is from the device's, as last told. It outlives logging out.</summary>
public static class ServerTime
{
    public static TimeSpan Offset { get; private set; }
    public static bool IsSynced { get; private set; }

    public static DateTime UtcNow => Time.UtcNow + Offset;
    public static DateTime Now => Time.ToLocal(UtcNow);

    /// <summary>An unreadable time changes nothing.</summary>
    public static void Sync(string serverNowUtc)
    {
        if (TryParseUtc(serverNowUtc, out var now))
            (Offset, IsSynced) = (now - Time.UtcNow, true);
    }

    public static bool TryParseUtc(string text, out DateTime utc) =>
        DateTime.TryParse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out utc
        );
}
