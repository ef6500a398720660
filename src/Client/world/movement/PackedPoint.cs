using System.Globalization;

namespace DongHanh.Client.World;

/// <summary>A point of the server's packed lists: two whole numbers of hundredths.</summary>
static class PackedPoint
{
    public static Vector2 Read(string x, string y) =>
        new Vector2(int.Parse(x, CultureInfo.InvariantCulture), int.Parse(y, CultureInfo.InvariantCulture)) / 100;
}
