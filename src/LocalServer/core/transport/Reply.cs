/*
 * Carries a finished HTTP answer as bytes, and Of picks the form for whatever a route returned.
 */
using System.Text;

namespace DongHanh.LocalServer;

/// <summary>A route returns one itself only for a picture or a page.</summary>
public sealed record Reply(byte[] Body, string ContentType, int Status = 200)
{
    public static Reply Text(string text, int status = 200) =>
        new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8", status);

    /// <summary>
    /// Null gives an empty text and an enumeration its name, whereas one inside a JSON object goes
    /// out as a number.
    /// </summary>
    internal static Reply Of(object? result) =>
        result switch
        {
            Reply reply => reply,
            null or string or Enum => Text($"{result}"),
            DateTimeOffset time => Text(TimeText(time)),
            _ => new(Encoding.UTF8.GetBytes(WireJson.Write(result)), "application/json; charset=utf-8"),
        };
}
