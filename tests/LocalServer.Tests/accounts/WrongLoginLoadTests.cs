/*
 * Measures whether wrong logins, each of which costs a password hash, hold up a player who is
 * already in the game. It first times wrong logins and pings on a quiet server, then pings while
 * background loops keep logging in wrongly, and compares the medians. The loops share the
 * wrongLogins counter with the test, which stops them through a cancellation token. Times takes
 * the samples one after another and Percentile picks from them.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace DongHanh.LocalServer.Tests;

/// <summary>
/// With DONGHANH_FULL_SCALE=1 it takes the figures in the server's README: four loops and the real cost of a hash.
/// </summary>
public sealed class WrongLoginLoadTests(ITestOutputHelper output) : ServerTest
{
    static readonly bool FullScale = Environment.GetEnvironmentVariable("DONGHANH_FULL_SCALE") == "1";

    /// <summary>
    /// A full run takes the iteration count that a new ServerOptions has by default; other runs use
    /// 50,000.
    /// </summary>
    protected override ServerOptions Options =>
        base.Options with
        {
            PasswordIterations = FullScale ? new ServerOptions { DataFolder = "" }.PasswordIterations : 50_000,
        };

    [Fact]
    public async Task A_player_hardly_waits_while_others_loop_wrong_logins_and_a_name_costs_what_a_stranger_costs()
    {
        var an = await Join();
        // The known name is tried just three times, because a fourth miss would bring waits.
        // Unknown names get a number, so each guess is a first one.
        var (known, unknown) = (await Median(3, _ => WrongLogin("an")), await Median(3, i => WrongLogin($"ai{i}")));
        // A ratio near 1 means that the time of a refusal does not tell whether the name has an
        // account.
        Assert.InRange(known / unknown, 0.5, 2);

        var quiet = await Median(20, _ => Ping(an));
        var (loopCount, enough) = FullScale ? (4, 400) : (2, 8);
        var wrongLogins = 0;
        // Caps the measuring at a minute: if the loops get stuck, the count stays below enough and
        // the assertion below fails.
        using var stop = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        var loops = Enumerable.Range(0, loopCount).Select(loop => Task.Run(() => Loop(loop, stop.Token))).ToList();
        var pings = new List<double>();
        while (Volatile.Read(ref wrongLogins) < enough && !stop.IsCancellationRequested)
            pings.AddRange(await Times(1, _ => Ping(an)));
        await stop.CancelAsync();
        // Waiting for the loops brings out their exceptions and settles wrongLogins, which is read
        // plainly from here on.
        await Task.WhenAll(loops);

        var (median, worst) = (Percentile(pings, 0.5), Percentile(pings, 0.99));
        output.WriteLine(
            $"hash {unknown:F1} ms, known name {known:F1} ms; ping {quiet:F2} ms alone, {median:F2} ms (p99 {worst:F2} ms) "
                + $"beside {loops.Count} loops that made {wrongLogins} wrong logins"
        );
        Assert.True(wrongLogins >= enough, "The loops did not run.");
        // A ping that queued behind a hash would take about as long as the hash. With hashes of
        // 100 ms, the median ping must stay under 25 ms.
        Assert.True(median < unknown / 4, $"A ping took {median:F1} ms beside hashes of {unknown:F1} ms.");

        async Task Loop(int loop, CancellationToken stop)
        {
            for (var count = 0; !stop.IsCancellationRequested; count++)
            {
                // A new name for each guess keeps the limit on wrong guesses from answering in
                // place of the hash.
                await WrongLogin($"loop{loop}x{count}");
                Interlocked.Increment(ref wrongLogins);
            }
        }
    }

    Task WrongLogin(string name) =>
        Stranger().Refused("POST Users/login", new { UserName = name, PassWord = "sai123456" });

    static Task Ping(Caller caller) => caller.Settle();

    static async Task<double> Median(int count, Func<int, Task> work) => Percentile(await Times(count, work), 0.5);

    static async Task<List<double>> Times(int count, Func<int, Task> work)
    {
        var times = new List<double>();
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            await work(i);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    /// <summary>
    /// Takes the value at floor(share × count) in sorted order: index 1 of 3 for the median, 49 of
    /// 50 for 0.99. Min keeps a share of 1 inside the list. The list must hold at least one time.
    /// </summary>
    static double Percentile(List<double> times, double share) =>
        times.Order().ElementAt((int)Math.Min(times.Count - 1, Math.Floor(share * times.Count)));
}
