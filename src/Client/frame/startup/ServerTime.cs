using System.Globalization;

namespace DongHanh.Client.Frame;

/// <summary>The server's clock, as an offset from the device's. It outlives a log-out.</summary>
public static class ServerTime
{
    public static TimeSpan Offset { get; private set; }
    public static bool IsSynced { get; private set; }
    public static DateTime UtcNow => Time.UtcNow + Offset;
    public static DateTime Now => Time.ToLocal(UtcNow);

    public static void Sync(string serverNowUtc)
    {
        if (TryParseUtc(serverNowUtc, out var time))
            (Offset, IsSynced) = (time - Time.UtcNow, true);
    }

    public static bool TryParseUtc(string text, out DateTime time) =>
        DateTime.TryParse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out time
        );
}
