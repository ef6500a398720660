/*
 * Puts crowds of bots on a local server and prints what they measured, one name and value per
 * line. A scenario is looked up by its word in All and given a server and a divisor. It signs its
 * bots up through Crowd and Watcher, has them join rooms, starts its clocks, applies the load,
 * stops the clocks, prints and finally calls Leave. That order matters: signing up stays outside
 * the measured time, and the watcher must stop asking before its bot is disposed. Busy uses the
 * same helpers.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace DongHanh.Load;

/// <summary>Each takes its crowd from a fresh server. A divisor above 1 shrinks every crowd, to show that all runs.</summary>
static partial class Scenarios
{
    /// <summary>
    /// Holds for one scenario, not the whole run. When it passes, the wait for the scenario is
    /// given up with an exception.
    /// </summary>
    public static readonly TimeSpan Deadline = TimeSpan.FromMinutes(3);

    /// <summary>
    /// The keys are the words accepted on the command line, and they all run when none is given, so
    /// an entry here is enough to add a scenario.
    /// </summary>
    public static readonly Dictionary<string, Func<ServerChild, int, Task>> All = new()
    {
        ["join"] = Join,
        ["move"] = Move,
        ["slow"] = Slow,
        ["flood"] = Flood,
        ["busy"] = Busy,
    };

    /// <summary>
    /// Single bits, so that two directions combine into a diagonal: Up and Right together are 9.
    /// </summary>
    const int Up = 1,
        Down = 2,
        Left = 4,
        Right = 8;

    static readonly int[] Ways = [Up, Down, Left, Right, Up | Right, Down | Left];

    /// <summary>300 join one room at once, while a player on another channel asks the world all the time.</summary>
    static async Task Join(ServerChild server, int divisor)
    {
        var count = 300 / divisor;
        var watcher = await Watcher(server, "MapMain_1");
        var crowd = await Crowd(server, "vao", count);
        // One clock for the whole crowd, started after signing up, so the largest reading is the
        // moment the last bot was in.
        var watch = Stopwatch.StartNew();
        var stalls = watcher.Watch();
        var lag = OwnLag.Start();
        var inside = await Task.WhenAll(
            crowd.Select(async bot =>
            {
                await bot.Join("MapMain");
                // A bot counts as inside only once the server has answered a question sent after
                // its join.
                await bot.Probe();
                return watch.Elapsed.TotalSeconds;
            })
        );
        var (socket, rest) = await stalls.Stop();
        var (_, ownLag) = await lag.Stop();
        Print("join_players", count);
        Print("join_all_in_s", inside.Max());
        Print("join_fewest_players_seen", crowd.Min(bot => bot.Heard("SPWAN_PLAYER")));
        Print("join_elsewhere_socket_stall_ms", socket);
        Print("join_elsewhere_rest_stall_ms", rest);
        Print("join_crowd_own_lag_max_ms", ownLag);
        await Leave([watcher.Bot, .. crowd]);
    }

    /// <summary>300 in one room, then 600 over three channels, each steering five times a second and probing once a second.</summary>
    static async Task Move(ServerChild server, int divisor)
    {
        // The second round puts 200 in a room, as the index modulo 3 deals the bots out evenly.
        // Both rounds use one server, so the first crowd leaves before the next arrives, and the
        // room count in the prefix keeps their names apart.
        foreach (var (count, rooms) in new[] { (300, 1), (600, 3) })
        {
            var crowd = await Crowd(server, $"di{rooms}k", count / divisor);
            await Task.WhenAll(crowd.Select((bot, i) => bot.Join(Channel(i % rooms))));
            var trips = new ConcurrentBag<double>();
            var until = Stopwatch.StartNew();
            var lag = OwnLag.Start();
            await Task.WhenAll(
                crowd.Select(
                    async (bot, i) =>
                    {
                        var random = new Random(i);
                        for (var beat = 0; until.Elapsed < TimeSpan.FromSeconds(10); beat++)
                        {
                            await bot.Emit("POSITION", Ways[random.Next(Ways.Length)]);
                            if (beat % 5 == i % 5)
                                trips.Add(await bot.Probe());
                            await Task.Delay(200);
                        }
                    }
                )
            );
            var (lagP99, lagMax) = await lag.Stop();
            var name = $"move_{count / divisor}_in_{rooms}";
            Print($"{name}_p50_ms", Percentile(trips, 0.5));
            Print($"{name}_p99_ms", Percentile(trips, 0.99));
            Print($"{name}_max_ms", trips.Max());
            Print($"{name}_crowd_own_lag_p99_ms", lagP99);
            Print($"{name}_crowd_own_lag_max_ms", lagMax);
            await Leave(crowd);
        }
    }

    /// <summary>Ten sockets ask for rooms and never read, for 20 s at the most, beside a moving crowd and a player who probes.</summary>
    static async Task Slow(ServerChild server, int divisor)
    {
        var watcher = await Watcher(server, "MapMain_2");
        var crowd = await Crowd(server, "dong", 50 / divisor);
        await Task.WhenAll(crowd.Select(bot => bot.Join("MapMain_2")));
        // Read once the moving crowd is in but before the deaf sockets arrive, so that growth from
        // here on includes what those cost.
        var before = server.Megabytes;
        // Not shrunk by the divisor: a quick run has ten deaf sockets too.
        var deaf = await Crowd(server, "diec", 10, reads: false);
        var stalls = watcher.Watch();
        var peak = before;
        var until = Stopwatch.StartNew();
        while (until.Elapsed < TimeSpan.FromSeconds(20) && deaf.Any(bot => bot.CutAfter is null))
        {
            foreach (var bot in deaf)
                await bot.Emit(
                    "JOIN_ROOM",
                    new
                    {
                        IDPlayer = bot.PlayerId,
                        IDRoom = "MapMain_2",
                        x = 0,
                        y = 0,
                    }
                );
            foreach (var (bot, i) in crowd.Select((bot, i) => (bot, i)))
                await bot.Emit("POSITION", i % 2 == 0 ? Up : Down);
            // Sampled once per pass, so a shorter spike between two passes can be missed.
            peak = Math.Max(peak, server.Megabytes);
            await Task.Delay(100);
        }
        var cut = deaf.Count(bot => bot.CutAfter is not null);
        // Max ranks NaN below any number: if seven of ten were cut, this is the latest of the
        // seven, and NaN is printed only if none was.
        var cutAfter = deaf.Max(bot => bot.CutAfter?.TotalSeconds ?? double.NaN);
        await Leave(deaf);
        // Gives the server time to release memory before the last reading; the watcher keeps
        // asking meanwhile, so its longest wait covers this pause too.
        await Task.Delay(5000);
        var (socket, _) = await stalls.Stop();
        Print("slow_sockets_cut", cut);
        Print("slow_last_cut_after_s", cutAfter);
        Print("slow_server_mb_before", before);
        Print("slow_server_mb_peak", peak);
        Print("slow_server_mb_5s_after", server.Megabytes);
        Print("slow_elsewhere_socket_stall_ms", socket);
        await Leave([watcher.Bot, .. crowd]);
    }

    /// <summary>One socket says 2,000 lines a second for 5 s; another in its room counts what it is told.</summary>
    static async Task Flood(ServerChild server, int divisor)
    {
        var watcher = await Watcher(server, "MapMain_2");
        var flooder = (await Crowd(server, "on", 1))[0];
        await flooder.Join("MapMain_2");
        var stalls = watcher.Watch();
        var sent = 0;
        var until = Stopwatch.StartNew();
        // Twenty lines and then a pause of at least 10 ms make 2,000 a second at the most. A
        // slower run ends on the clock with fewer sent, which is why the real count is printed.
        // The divisor cuts the lines, not the sockets.
        while (until.Elapsed < TimeSpan.FromSeconds(5) && sent < 10_000 / divisor)
        {
            for (var i = 0; i < 20; i++)
                await flooder.Emit("CHAT", new { mes = $"tràn {sent++}", type = "MAP" });
            await Task.Delay(10);
        }
        // Past the flood, the socket has its allowance again.
        await Task.Delay(TimeSpan.FromSeconds(3));
        await flooder.Probe();
        var (socket, _) = await stalls.Stop();
        Print("flood_lines_sent", sent);
        // The watcher keeps CHAT packets, and the flooder's socket id picks out those that stem
        // from it.
        Print(
            "flood_lines_heard",
            watcher.Bot.Kept.Count(packet => packet.Contains(flooder.SocketId, StringComparison.Ordinal))
        );
        Print("flood_refusals_back", flooder.Heard("THONG_BAO_ERROR"));
        Print("flood_elsewhere_socket_stall_ms", socket);
        await Leave([watcher.Bot, flooder]);
    }

    /// <summary>
    /// The first channel carries no number: 0 gives MapMain and 2 gives MapMain_2.
    /// </summary>
    static string Channel(int number) => number == 0 ? "MapMain" : $"MapMain_{number}";

    static async Task<Watcher> Watcher(ServerChild server, string room)
    {
        var bot = await Bot.Arrive(server.Url, "nguoixem", keeps: "CHAT");
        await bot.Join(room);
        return new(bot);
    }

    // A few at a time, as a crowd of real clients would trickle in.
    static async Task<Bot[]> Crowd(ServerChild server, string prefix, int count, bool reads = true)
    {
        // Each arrival fills its own slot, so the index matches the number in the name whatever
        // order they finish in.
        var bots = new Bot[count];
        await Parallel.ForAsync(
            0,
            count,
            new ParallelOptions { MaxDegreeOfParallelism = 8 },
            async (i, _) => bots[i] = await Bot.Arrive(server.Url, $"{prefix}{i}", reads)
        );
        return bots;
    }

    static async Task Leave(IEnumerable<Bot> bots)
    {
        foreach (var bot in bots)
            await bot.DisposeAsync();
    }

    /// <summary>
    /// Takes the nearest rank without interpolating: of 150 samples, a share of 0.99 gives 148.5,
    /// rounded up to the 149th smallest. It needs at least one sample, as an empty list leads to
    /// index -1 and throws.
    /// </summary>
    static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * share) - 1];
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on any machine; at most two decimals
    /// are shown, so 12.5 stays 12.5 and 3 stays 3.
    /// </summary>
    static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
