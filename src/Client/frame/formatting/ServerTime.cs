using System.Globalization;

namespace DongHanh.Client.Frame;

/// <summary>The server's clock as this device sees it: the offset survives log-outs.</summary>
public static class ServerTime
{
    public static TimeSpan Offset { get; private set; }
    public static bool IsSynced { get; private set; }

    public static DateTime UtcNow => Time.UtcNow + Offset;
    public static DateTime Now => Time.ToLocal(UtcNow);

    /// <summary>A text that is no time leaves the offset as it was.</summary>
    public static void Sync(string serverNowUtc)
    {
        if (!TryParseUtc(serverNowUtc, out var now))
            return;

        (Offset, IsSynced) = (now - Time.UtcNow, true);
    }

    public static bool TryParseUtc(string text, out DateTime time) =>
        DateTime.TryParse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out time
        );
}
