using System.Globalization;
using System.Text;

namespace DongHanh.Engine.Text;

/// <summary>Text resolved into letters and pictures, not yet broken into lines, with whatever could not be resolved.</summary>
public sealed class RichText
{
    readonly StringBuilder plain = new();
    readonly List<string> missingGlyphs = [];
    readonly List<string> missingSprites = [];
    readonly List<string> unknownTags = [];

    RichText(TextStyle style) => Style = style;

    public TextStyle Style { get; }
    public string PlainText => field ??= plain.ToString();
    public IReadOnlyList<string> MissingGlyphs => missingGlyphs;
    public IReadOnlyList<string> MissingSprites => missingSprites;
    public IReadOnlyList<string> UnknownTags => unknownTags;

    internal List<Letter> Letters { get; } = [];

    public static RichText Parse(string markup, TextStyle style, Func<string, Sprite?>? findSprite = null)
    {
        var text = new RichText(style);
        new MarkupParser(text, findSprite).Read(markup);
        return text;
    }

    public static RichText Literal(string literal, TextStyle style)
    {
        var text = new RichText(style);
        text.Add(literal, new(Font.Of(style.Weight), style.Size));
        return text;
    }

    internal void Add(string run, LetterFormat format)
    {
        run = Unicode.Compose(run);
        plain.Append(run);
        foreach (var rune in run.EnumerateRunes())
        {
            if (IsInvisible(rune))
                continue;

            var letter = Letter.Of(rune.Value == '\t' ? new(' ') : rune, format);
            if (letter.Glyph is { IsMissing: true })
                missingGlyphs.Add(rune.ToString());
            Letters.Add(letter);
        }
    }

    internal void AddPicture(string name, Sprite? picture, LetterFormat format)
    {
        if (picture is null)
            missingSprites.Add(name);
        else
            Letters.Add(new(format, default, Picture: picture));
    }

    internal void AddUnknownTag(string tag, LetterFormat format)
    {
        unknownTags.Add(tag);
        Add(tag, format);
    }

    // The ranges are the variation selectors, which follow many emoji, and the skin tones, which a face of one colour
    // cannot show.
    static bool IsInvisible(Rune rune) =>
        rune.Value is not ('\n' or '\t')
        && (
            Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
            || rune.Value is >= 0xfe00 and <= 0xfe0f or >= 0x1f3fb and <= 0x1f3ff
        );
}
