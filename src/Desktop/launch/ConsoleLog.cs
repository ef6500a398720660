using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>One line an entry on standard error, without the start-up time that a logger factory takes.</summary>
sealed class ConsoleLog(LogLevel threshold) : ILogger
{
    public bool IsEnabled(LogLevel level) => level >= threshold;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    )
    {
        if (IsEnabled(level))
            Console.Error.WriteLine(
                $"{DateTime.Now:HH:mm:ss.fff} {level}: {format(state, error)}{(error is null ? "" : $"\n{error}")}"
            );
    }
}
