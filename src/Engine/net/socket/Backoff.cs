namespace DongHanh.Engine.Net;

/// <summary>A delay that doubles with each failure, spread so that clients dropped together do not return together.</summary>
public sealed record Backoff(TimeSpan First, TimeSpan Longest, double Jitter)
{
    /// <param name="failures">The attempts that have failed since the link was last up.</param>
    /// <param name="roll">A random number from 0 to 1.</param>
    public TimeSpan Delay(int failures, double roll)
    {
        var seconds = First.TotalSeconds * Math.Pow(2, failures) * (1 + Jitter * (2 * roll - 1));
        return TimeSpan.FromSeconds(Math.Min(seconds, Longest.TotalSeconds));
    }
}
