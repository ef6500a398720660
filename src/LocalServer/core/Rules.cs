using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace DongHanh.LocalServer;

/// <summary>The words that every route uses; imported everywhere.</summary>
public static class Rules
{
    /// <summary>Undoes the transaction and shows the text to the player, as an HTTP error or an error notice.</summary>
    public static RefusalException Refusal(string text, int status = 400) => new(text, status);

    public static void Require([DoesNotReturnIf(false)] bool condition, string refusal)
    {
        if (!condition)
            throw Refusal(refusal);
    }

    /// <summary>Makes a player's words safe to put into a text that the client reads as markup.</summary>
    public static string Escape(string playerText) => playerText.Replace("<", "<noparse><</noparse>");

    /// <summary>The only form of time that the client reads. Times in replies and events take it by themselves.</summary>
    public static string TimeText(DateTimeOffset time) =>
        time.UtcDateTime.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    /// <summary>1234567 as "1.234.567".</summary>
    public static string NumberText(long number) =>
        number.ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.');
}
