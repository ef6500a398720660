using System.Text;

namespace DongHanh.Engine.Text;

static class Unicode
{
    /// <summary>Joins letters with their accents (NFC). Ill-formed text, on which normalising throws, is mended first.</summary>
    public static string Compose(string text)
    {
        if (Ascii.IsValid(text))
            return text;

        if (text.AsSpan().ContainsAnyInRange('\ud800', '\uffff'))
            text = string.Concat(
                text.EnumerateRunes().Select(rune => rune.Value == 0xfffe ? Rune.ReplacementChar : rune)
            );
        return text.Normalize();
    }
}
