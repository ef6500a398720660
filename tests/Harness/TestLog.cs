using Microsoft.Extensions.Logging;

namespace DongHanh.Harness;

/// <summary>Keeps the game's log, and the faults that have not yet failed the test.</summary>
public sealed class TestLog : ILogger
{
    readonly List<string> allowed = [];
    readonly List<string> faults = [];

    public List<string> Lines { get; } = [];

    /// <summary>From now on a fault whose text holds <paramref name="part"/> does not fail the test.</summary>
    public void Allow(string part) => allowed.Add(part);

    public void Fault(string text)
    {
        if (!allowed.Exists(text.Contains))
            faults.Add(text);
    }

    public void AssertNoFaults()
    {
        if (faults.Count == 0)
            return;

        var report = string.Join('\n', faults.Distinct());
        faults.Clear();
        Assert.Fail(report);
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        Lines.Add(exception?.ToString() ?? formatter(state, exception));
        if (logLevel >= LogLevel.Error)
            Fault($"Logged error: {Lines[^1]}");
    }
}
