using System.Globalization;

namespace DongHanh.Client.Frame;

/// <summary>Short amounts for where room is tight, such as a pet's combat power.</summary>
public static class NumberFormat
{
    /// <summary>Rounded to one decimal, unlike <see cref="MethodExtensions.ToStringKBM(int)"/>: 1960 is 2K.</summary>
    /// <remarks>Below a thousand, and for any negative amount, the whole number with "," between the thousands.</remarks>
    public static string Short(float value)
    {
        return value switch
        {
            >= 1e9f => In(1e9m, 'B'),
            >= 1e6f => In(1e6m, 'M'),
            >= 1e3f => In(1e3m, 'K'),
            _ => value.ToString("N0", CultureInfo.InvariantCulture),
        };

        // Decimal, so that 1950 is 1.95 exactly and rounds up to 2K.
        string In(decimal unit, char letter) =>
            value < (float)decimal.MaxValue
                ? $"{((decimal)value / unit).ToString("0.#", CultureInfo.InvariantCulture)}{letter}"
                : $"{(value / (double)unit).ToString("0.#", CultureInfo.InvariantCulture)}{letter}";
    }
}
