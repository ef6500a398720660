/*
 * Puts a rich-text align tag before the text and leaves it open; any other alignment counts as
 * left.
 */
namespace DongHanh.Client.Frame;

public static partial class MethodExtensions
{
    public static string GetTextStringAl(this string text, TextAlign alignment) =>
        alignment switch
        {
            TextAlign.Centre => $"<align=\"center\">{text}",
            TextAlign.Right => $"<align=\"right\">{text}",
            _ => $"<align=\"left\">{text}",
        };
}
