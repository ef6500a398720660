using System.Globalization;
using System.Text;

namespace DongHanh.Engine.Text;

/// <summary>
/// One line of text being edited. The text is always composed (NFC) and the caret always lies between whole characters:
/// a Vietnamese keyboard that turns "ê" into "ế" by forging a Backspace counts on it taking exactly one letter.
/// </summary>
public sealed class TextEditor
{
    // Far beyond any honest entry, and small enough that pasting a whole book cannot stall the game.
    const int Capacity = 2000;

    string text = "";
    int anchor;

    /// <summary>Setting it puts the caret at the end. The content type and the limit bind only what is typed.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = Unicode.Compose(value);
            anchor = Caret = text.Length;
        }
    }

    public ContentType ContentType { get; set; }

    /// <summary>In UTF-16 units, as a server counts them; 0 leaves only the editor's own capacity.</summary>
    public int CharacterLimit { get; set; }

    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;

    /// <summary>What may go to the clipboard: the selection, but never a password.</summary>
    public string? Copyable => HasSelection && !IsMasked ? text[SelectionStart..SelectionEnd] : null;

    public string ShownText => Shown(text.Length);

    bool IsMasked => ContentType == ContentType.Password;

    /// <summary>The text before <paramref name="end"/> as the player sees it.</summary>
    public string Shown(int end) =>
        IsMasked ? new('•', new StringInfo(text[..end]).LengthInTextElements) : text[..end].Replace('\n', ' ');

    /// <summary>Every place where the caret may stand.</summary>
    public int[] CaretStops() => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    /// <summary>Types or pastes over the selection, leaving out what the content type or the limit refuses.</summary>
    public void Insert(string typed)
    {
        var (before, after) = (text[..SelectionStart], text[SelectionEnd..]);
        var isAccepted = false;
        foreach (var rune in Unicode.Compose(typed).Trim('\r', '\n').ReplaceLineEndings(" ").EnumerateRunes())
        {
            if (!Accepts(rune, before, after))
                continue;

            var longer = Unicode.Compose(before + rune);
            if (longer.Length + after.Length > (CharacterLimit > 0 ? CharacterLimit : Capacity))
                break;

            (before, isAccepted) = (longer, true);
        }

        if (isAccepted)
            Join(before, after);
    }

    public void Backspace(bool byWord = false) =>
        Join(text[..(HasSelection ? SelectionStart : Previous(byWord))], text[SelectionEnd..]);

    public void Delete(bool byWord = false) =>
        Join(text[..SelectionStart], text[(HasSelection ? SelectionEnd : Next(byWord))..]);

    public void MoveLeft(bool select = false, bool byWord = false) =>
        MoveTo(HasSelection && !select ? SelectionStart : Previous(byWord), select);

    public void MoveRight(bool select = false, bool byWord = false) =>
        MoveTo(HasSelection && !select ? SelectionEnd : Next(byWord), select);

    public void MoveTo(int index, bool select = false)
    {
        Caret = CaretStops().FirstOrDefault(stop => stop >= index, text.Length);
        if (!select)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, text.Length);

    bool Accepts(Rune rune, string before, string after) =>
        ContentType switch
        {
            ContentType.Integer => !after.StartsWith('-')
                && (rune.Value is >= '0' and <= '9' || (rune.Value == '-' && before == "")),
            ContentType.Email => !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune),
            _ => !Rune.IsControl(rune),
        };

    void Join(string before, string after)
    {
        text = Unicode.Compose(before + after);
        MoveTo(before.Length);
    }

    int Previous(bool byWord) => CaretStops().LastOrDefault(stop => stop < Caret && (!byWord || StartsWord(stop)), 0);

    int Next(bool byWord) =>
        CaretStops().FirstOrDefault(stop => stop > Caret && (!byWord || StartsWord(stop)), text.Length);

    // A password is one word, or the caret would give its spaces away.
    bool StartsWord(int index) =>
        !IsMasked && index > 0 && index < text.Length && text[index - 1] == ' ' && text[index] != ' ';
}
