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
    MarkupParser? parser;
    string? plainText;

    RichText(TextStyle style) => Style = style;

    public TextStyle Style { get; private set; }
    public string PlainText => plainText ??= plain.ToString();
    public IReadOnlyList<string> MissingGlyphs => missingGlyphs;
    public IReadOnlyList<string> MissingSprites => missingSprites;
    public IReadOnlyList<string> UnknownTags => unknownTags;

    internal List<Letter> Letters { get; } = [];

    public static RichText Parse(string markup, TextStyle style, Func<string, Sprite?>? findSprite = null) =>
        new RichText(style).Reread(markup, style, isLiteral: false, findSprite);

    public static RichText Literal(string literal, TextStyle style) =>
        new RichText(style).Reread(literal, style, isLiteral: true);

    /// <summary>
    /// Resolves other text in place of this one, in the room that this one took: a label whose text changes, such as a
    /// line of chat in a bubble, then makes no new lists of letters.
    /// </summary>
    internal RichText Reread(string text, TextStyle style, bool isLiteral, Func<string, Sprite?>? findSprite = null)
    {
        Style = style;
        (plainText, _) = (null, plain.Clear());
        missingGlyphs.Clear();
        missingSprites.Clear();
        unknownTags.Clear();
        Letters.Clear();
        if (isLiteral)
            Add(text, new(Font.Of(style.Weight), style.Size));
        else
            (parser ??= new(this)).Read(text, findSprite);
        return this;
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
