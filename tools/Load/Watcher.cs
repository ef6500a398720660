namespace DongHanh.Load;

/// <summary>A player who asks the world, over its socket and over REST, one question after the other.</summary>
sealed class Watcher(Bot bot)
{
    // Twenty questions a second: below what the server lets one socket send.
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public Bot Bot => bot;

    /// <summary>Until stopped; then gives the longest wait for an answer of each kind, in milliseconds.</summary>
    public Stalls Watch()
    {
        var stop = new CancellationTokenSource();
        return new(stop, Longest(bot.Probe, stop.Token), Longest(bot.AskRest, stop.Token));
    }

    static async Task<double> Longest(Func<Task<double>> ask, CancellationToken stop)
    {
        var longest = 0.0;
        while (!stop.IsCancellationRequested)
        {
            longest = Math.Max(longest, await ask());
            await Task.Delay(Pause, CancellationToken.None);
        }
        return longest;
    }

    public sealed record Stalls(CancellationTokenSource Stopping, Task<double> Socket, Task<double> Rest)
    {
        public async Task<(double Socket, double Request)> Stop()
        {
            await Stopping.CancelAsync();
            return (await Socket, await Rest);
        }
    }
}
