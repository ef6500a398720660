using System.Text;
using SkiaSharp;

namespace DongHanh.Engine.Text;

/// <summary>
/// One embedded face of Open Sans, or of the symbols that it lacks. No system font is used, so text measures the same on
/// every machine.
/// </summary>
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

    // Arrows, shapes and emoji, in outline, so that they take the colour and the outline of the text around them. The
    // face has one weight, which is thickened beside bold text. It is read when a text first needs it: most never do.
    static readonly Lazy<SKTypeface> SymbolFace = new(() => Load("Symbola-Symbols.ttf"));

    readonly SKTypeface typeface;
    readonly bool isItalic;
    readonly bool isThickened;
    readonly Lazy<Font>? symbols;
    readonly Dictionary<Rune, Glyph> glyphs = [];

    Font(SKTypeface typeface, bool isItalic, bool isThickened, Lazy<Font>? symbols) =>
        (this.typeface, this.isItalic, this.isThickened, this.symbols) = (typeface, isItalic, isThickened, symbols);

    public static Font Of(FontWeight weight, bool isItalic = false)
    {
        if (!Faces.TryGetValue((weight, isItalic), out var font))
        {
            var thick = weight >= FontWeight.Bold;
            Faces[(weight, isItalic)] = font = new(
                isItalic ? Of(weight).typeface : Load($"OpenSans-{weight}.ttf"),
                isItalic,
                false,
                new(() => new(SymbolFace.Value, isItalic, thick, null))
            );
        }
        return font;
    }

    public Glyph this[Rune rune] => glyphs.TryGetValue(rune, out var glyph) ? glyph : glyphs[rune] = Measure(rune);

    public SKFont AtSize(float pixels) =>
        new(typeface, pixels, skewX: isItalic ? ItalicSkew : 0)
        {
            Embolden = isThickened,
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    static SKTypeface Load(string name)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream(name);
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }

    Glyph Measure(Rune rune)
    {
        using var font = AtSize(MeasuringSize);
        var isMissing = !font.ContainsGlyph(rune.Value);
        if (isMissing && symbols?.Value[rune] is { IsMissing: false } symbol)
            return symbol;

        var text = (isMissing ? Replacement : rune).ToString();
        var advance = font.MeasureText(text, out var ink) / MeasuringSize;
        var inkBox = new Rect(
            new Vector2(ink.Left, -ink.Bottom) / MeasuringSize,
            new Vector2(ink.Right, -ink.Top) / MeasuringSize
        );
        return new(this, text, advance, inkBox, isMissing);
    }
}
