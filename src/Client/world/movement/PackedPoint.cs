using System.Globalization;

namespace DongHanh.Client.World;

/// <summary>A point of the server's packed lists: two whole numbers of hundredths.</summary>
static class PackedPoint
{
    public static Vector2 Read(string x, string y) =>
        new Vector2(int.Parse(x, CultureInfo.InvariantCulture), int.Parse(y, CultureInfo.InvariantCulture)) / 100;

    /// <inheritdoc cref="Read(string, string)"/>
    public static Vector2 Read(ReadOnlySpan<byte> x, ReadOnlySpan<byte> y) =>
        new Vector2(int.Parse(x, CultureInfo.InvariantCulture), int.Parse(y, CultureInfo.InvariantCulture)) / 100;

    /// <summary>False when either piece is not a whole number.</summary>
    public static bool TryRead(string x, string y, out Vector2 point)
    {
        var isRead =
            int.TryParse(x, NumberStyles.Integer, CultureInfo.InvariantCulture, out var px)
            & int.TryParse(y, NumberStyles.Integer, CultureInfo.InvariantCulture, out var py);
        point = new Vector2(px, py) / 100;
        return isRead;
    }
}
