namespace DongHanh.Engine.Text;

/// <summary>
/// Text with the tags b, i, u, br, size, color, align, link, sprite and noparse. A tag may stay unclosed; one that is not
/// understood is shown as text.
/// </summary>
public static class Markup
{
    /// <summary>Makes text that a player wrote safe to put inside markup: it is shown exactly as written.</summary>
    public static string Literal(string text) => text.Replace("<", "<noparse><</noparse>");

    /// <summary>What a reader sees of the markup, without its tags and pictures.</summary>
    public static string Plain(string markup) => RichText.Parse(markup, new()).PlainText;
}
