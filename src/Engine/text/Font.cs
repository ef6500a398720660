using System.Text;
using SkiaSharp;

namespace DongHanh.Engine.Text;

/// <summary>One embedded face of Open Sans. No system font is used, so text measures the same on every machine.</summary>
sealed class Font
{
    // In ems. The line is tall enough for the stacked accents of "Ẳ" above and the dot of "ỵ" below.
    public const float Ascent = 1.08f;
    public const float Descent = 0.32f;
    public const float LineHeight = Ascent + Descent;

    const float ItalicSkew = -0.2f;
    const float MeasuringSize = 2048;

    static readonly Rune Replacement = new('◊');
    static readonly Dictionary<(FontWeight, bool), Font> Faces = [];

    readonly SKTypeface typeface;
    readonly bool isItalic;
    readonly Dictionary<Rune, Glyph> glyphs = [];

    Font(SKTypeface typeface, bool isItalic) => (this.typeface, this.isItalic) = (typeface, isItalic);

    public static Font Of(FontWeight weight, bool isItalic = false)
    {
        if (!Faces.TryGetValue((weight, isItalic), out var font))
            Faces[(weight, isItalic)] = font = new(isItalic ? Of(weight).typeface : Load(weight), isItalic);
        return font;
    }

    public Glyph this[Rune rune] => glyphs.TryGetValue(rune, out var glyph) ? glyph : glyphs[rune] = Measure(rune);

    public SKFont AtSize(float pixels) =>
        new(typeface, pixels, skewX: isItalic ? ItalicSkew : 0)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    static SKTypeface Load(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }

    Glyph Measure(Rune rune)
    {
        using var font = AtSize(MeasuringSize);
        var isMissing = !font.ContainsGlyph(rune.Value);
        var text = (isMissing ? Replacement : rune).ToString();
        var advance = font.MeasureText(text, out var ink) / MeasuringSize;
        var inkBox = new Rect(
            new Vector2(ink.Left, -ink.Bottom) / MeasuringSize,
            new Vector2(ink.Right, -ink.Top) / MeasuringSize
        );
        return new(this, text, advance, inkBox, isMissing);
    }
}
