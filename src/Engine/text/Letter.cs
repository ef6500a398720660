using System.Text;

namespace DongHanh.Engine.Text;

/// <summary>One step of the pen: a glyph, an inline picture or, with neither, a line break.</summary>
readonly record struct Letter(LetterFormat Format, Rune Rune, Glyph? Glyph = null, Sprite? Picture = null)
{
    // In ems: a picture nearly fills the line, and is centred on the capitals.
    const float PictureHeight = 1.25f;
    const float PictureDrop = 0.26f;
    const float PictureMargin = 0.06f;

    public bool IsLineBreak => Rune.Value == '\n';
    public bool IsSpace => Rune.Value == ' ';

    public float Advance => Format.Size * (Glyph?.Advance ?? (Picture is null ? 0 : PictureBox.Max.X + PictureMargin));

    /// <summary>In ems from the pen.</summary>
    public Rect PictureBox =>
        new(PictureMargin, -PictureDrop, PictureHeight * Picture!.Size.X / Picture.Size.Y, PictureHeight);

    public static Letter Of(Rune rune, LetterFormat format) =>
        new(format, rune, rune.Value == '\n' ? null : format.Font[rune]);
}
