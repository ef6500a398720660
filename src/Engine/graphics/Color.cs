/*
 * Holds a colour as four floats and reads it from hex text, the throwing parser wrapping the
 * trying one; nothing here clamps a channel to its range.
 */
using System.Globalization;

namespace DongHanh.Engine.Graphics;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 6 or 8))
            return false;
        // AllowHexSpecifier alone refuses signs and spaces, and eight digits just fill a uint, so
        // none overflow.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // A single digit is divided by 15, so "#f80" gives 1, 8/15 and 0, just as "#ff8800" does;
        // only eight digits set alpha, which otherwise stays 1.
        color = digits.Length switch
        {
            3 => new((bits >> 8) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            6 => new(Channel(16), Channel(8), Channel(0)),
            _ => new(Channel(24), Channel(16), Channel(8), Channel(0)),
        };
        return true;

        float Channel(int shift) => (bits >> shift & 255) / 255f;
    }

    /// <summary>
    /// Only alpha is scaled, because with straight alpha the other channels do not depend on it.
    /// </summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
