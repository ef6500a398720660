/*
 * Turns a markup string into letters and pictures on the given RichText. Read walks the matches of
 * Tags, adds the text between them in the current Format, and passes each tag to Apply, which
 * changes the open-tag state that Format and Size are computed from. That state lives in fields
 * and outlasts a call, so Read resets it before it starts.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace DongHanh.Engine.Text;

/// <summary>Reads <see cref="Markup"/>. Each kind of tag nests by itself, so tags of different kinds may close in any order.</summary>
sealed partial class MarkupParser(RichText text)
{
    // A size this small can only be meant in world units, for a label that stands in the world.
    const float LargestWorldSize = 4;
    const float LargestSize = 400;

    readonly Stack<float> sizes = [];
    /// <summary>
    /// The elements are nullable so that FirstOrDefault gives the innermost open value, or null
    /// when no tag is open.
    /// </summary>
    readonly Stack<Color?> colors = [];
    readonly Stack<TextAlign?> aligns = [];
    int bold;
    int italic;
    int underline;
    string? link;
    Func<string, Sprite?>? findSprite;

    /// <summary>
    /// The noparse branch comes first, so tags inside it stay literal up to its end tag or the end
    /// of the text. The last branch captures no name, so a bare #ff0000 tag reaches Apply with an
    /// empty one.
    /// </summary>
    [GeneratedRegex(
        """<noparse>(?<literal>.*?)(</noparse>|\z)|<(?<name>/?[a-z]+(-[a-z]+)?( name)?)(=(?<value>[^<>\n]*))? ?/?>|<(?<value>#[0-9a-f]+)>""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Singleline | RegexOptions.ExplicitCapture
    )]
    static partial Regex Tags { get; }

    /// <summary>
    /// Where the style has a link colour, a link overrides the bold, underline and colour tags, but
    /// italic, size and alignment still apply.
    /// </summary>
    LetterFormat Format =>
        link is not null && text.Style.LinkColor is { } linkColor
            ? new(Font.Of(FontWeight.ExtraBold, italic > 0), Size, linkColor, false, aligns.FirstOrDefault(), link)
            : new(
                Font.Of(bold > 0 ? FontWeight.ExtraBold : text.Style.Weight, italic > 0),
                Size,
                colors.FirstOrDefault(),
                underline > 0,
                aligns.FirstOrDefault(),
                link
            );

    float Size => sizes.TryPeek(out var size) ? size : text.Style.Size;

    public void Read(string markup, Func<string, Sprite?>? spriteFinder)
    {
        (bold, italic, underline, link, findSprite) = (0, 0, 0, null, spriteFinder);
        sizes.Clear();
        colors.Clear();
        aligns.Clear();
        var position = 0;
        for (var tag = Tags.Match(markup); tag.Success; tag = tag.NextMatch())
        {
            text.Add(markup[position..tag.Index], Format);
            position = tag.Index + tag.Length;

            if (tag.Groups["literal"] is { Success: true } literal)
                text.Add(literal.Value, Format);
            else if (
                !Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value.Trim(' ', '"', '\''))
            )
                text.AddUnknownTag(tag.Value, Format);
        }
        text.Add(markup[position..], Format);
    }

    bool Apply(string name, string value)
    {
        switch (name)
        {
            case "b" or "/b":
                bold = Nest(bold);
                break;
            case "i" or "/i":
                italic = Nest(italic);
                break;
            case "u" or "/u":
                underline = Nest(underline);
                break;
            case "link" or "/link":
                link = name == "link" ? value : null;
                break;
            case "br":
                text.Add("\n", Format);
                break;
            // A sprite that is not found still counts as understood: its name is recorded and the
            // tag is not shown.
            case "sprite name":
                text.AddPicture(value, findSprite?.Invoke(value), Format);
                break;
            // A colour that the palette does not find falls through to the default case, so the
            // tag appears as text; unreadable sizes and alignments do the same.
            case "color" or "" when text.Style.Palette.TryFind(value, out var color):
                colors.Push(color);
                break;
            case "/color":
                colors.TryPop(out _);
                break;
            case "size" when ReadSize(value) is { } size:
                sizes.Push(Math.Clamp(size, 1, LargestSize));
                break;
            case "/size":
                sizes.TryPop(out _);
                break;
            case "align" when ReadAlign(value) is { } align:
                aligns.Push(align);
                break;
            case "/align":
                aligns.TryPop(out _);
                break;
            default:
                return false;
        }
        return true;

        // A stray closing tag leaves the depth at 0, so the next opening tag still takes effect.
        int Nest(int depth) => name[0] == '/' ? Math.Max(depth - 1, 0) : depth + 1;
    }

    float? ReadSize(string value)
    {
        if (
            !float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            || !float.IsFinite(number)
        )
            return null;

        // With a style size of 20, 150% gives 30 and +4 gives 24, whatever size tag is open around
        // it. A plain 30 stays 30, while a plain 2 is scaled from world units. The percent sign is
        // tested first, so +50% gives 10.
        return value switch
        {
            [.., '%'] => text.Style.Size * number / 100,
            ['+' or '-', ..] => text.Style.Size + number,
            _ => number < LargestWorldSize ? number * Widget.UnitsPerWorldUnit : number,
        };
    }

    static TextAlign? ReadAlign(string value) =>
        value.ToLowerInvariant() switch
        {
            "left" => TextAlign.Left,
            "center" => TextAlign.Centre,
            "right" => TextAlign.Right,
            _ => null,
        };
}
