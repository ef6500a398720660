namespace DongHanh.Client.Social;

/// <summary>Keeps what players type within bounds.</summary>
public static class ChatLine
{
    const int LongestShown = 120;

    /// <summary>The first UTF-16 units of the text; one fewer where that would split a character.</summary>
    public static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    /// <summary>Markup that shows another player's words as typed, without line breaks and at a bearable length.</summary>
    public static string Shown(string mes) => Markup.Literal(Cut(mes, LongestShown).ReplaceLineEndings(" "));
}
