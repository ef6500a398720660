/*
 * The alignments a text can take; where no align tag is open, LetterFormat holds null instead.
 */
namespace DongHanh.Engine.Text;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}
