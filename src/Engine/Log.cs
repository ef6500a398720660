using Microsoft.Extensions.Logging;

namespace DongHanh.Engine;

/// <summary>The debug log. Never give it a query string, a login body, a token or a code.</summary>
public static class Log
{
    static ILogger Logger => Stage.Current.Platform.Logger;

    public static void Debug(string text) => Logger.LogDebug("{Text}", text);

    public static void Error(string text) => Logger.LogError("{Text}", text);

    public static void Error(Exception failure) => Logger.LogError(failure, "{Text}", failure.Message);
}
