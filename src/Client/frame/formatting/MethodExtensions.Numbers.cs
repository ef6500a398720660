using System.Globalization;
using static System.FormattableString;

namespace DongHanh.Client.Frame;

/// <summary>Turns amounts, times and kinds into the texts that the player reads.</summary>
public static partial class MethodExtensions
{
    /// <summary>A whole number with "." between the thousands: 1.234.567.</summary>
    public static string ToStringN0<T>(this T value)
        where T : INumber<T> => value.ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.');

    public static string ToStringKBM(this int value) => Truncated(value);

    /// <summary>A short amount that never overstates: 1999 is 1.9K.</summary>
    public static string ToStringKBM(this long value) => Truncated(value);

    public static string ToStringKBM(this float value) =>
        Math.Abs(value) is >= 1000 and < (float)decimal.MaxValue ? Truncated((decimal)value) : Invariant($"{value}");

    static string Truncated(decimal value)
    {
        return Math.Abs(value) switch
        {
            >= 1e9m => In(1e9m, 'B'),
            >= 1e6m => In(1e6m, 'M'),
            >= 1e3m => In(1e3m, 'K'),
            _ => Invariant($"{value}"),
        };

        string In(decimal unit, char letter) => Invariant($"{decimal.Truncate(value / unit * 10) / 10:0.#}{letter}");
    }
}
