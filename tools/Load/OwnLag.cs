using System.Diagnostics;

namespace DongHanh.Load;

/// <summary>
/// How late this process itself answers a short timer: the crowd's own share of a round trip, spent reading what it is sent,
/// collecting its garbage or waiting for a core. What a bot measures beyond this is the server's.
/// </summary>
sealed class OwnLag
{
    static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(10);

    readonly CancellationTokenSource stop = new();
    readonly Task<List<double>> lateness;

    OwnLag() => lateness = Task.Run(Measure);

    public static OwnLag Start() => new();

    /// <summary>In milliseconds.</summary>
    public async Task<(double P99, double Max)> Stop()
    {
        await stop.CancelAsync();
        var late = (await lateness).Order().ToList();
        return late.Count == 0 ? (0, 0) : (late[(int)Math.Ceiling(late.Count * 0.99) - 1], late[^1]);
    }

    async Task<List<double>> Measure()
    {
        var late = new List<double>();
        while (!stop.IsCancellationRequested)
        {
            var start = Stopwatch.GetTimestamp();
            await Task.Delay(Beat, CancellationToken.None);
            late.Add((Stopwatch.GetElapsedTime(start) - Beat).TotalMilliseconds);
        }
        return late;
    }
}
