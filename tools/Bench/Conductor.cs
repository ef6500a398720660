/*
 * Runs the chosen groups one after another and prints ratios made from their figures. Run gives
 * each group its own Conductor and subfolder; Measure either times program starts or plays a
 * scenario, with the server in this process and the player in a child. Raw figures go to standard
 * error as they come, and Report writes the ratios to standard output once every group is done.
 */
using DongHanh.LocalServer;

namespace DongHanh.Bench;

/// <summary>Hosts the server and measures in fresh processes, so that no row profits from what another has warmed up.</summary>
sealed class Conductor(Effort effort, string folder)
{
    /// <summary>
    /// One frame's time at 60 a second, about 16.7 ms; a figure divided by it is a share of that
    /// frame.
    /// </summary>
    const double FrameMs = 1000.0 / 60;

    /// <summary>
    /// The bench's own assembly, which is started again with other arguments to be the child.
    /// </summary>
    static readonly string Bench = typeof(Conductor).Assembly.Location;

    public static string[] Groups => ["start", .. Scenarios.All.Keys];

    public static async Task Run(string[] groups, Effort effort)
    {
        var folder = Directory.CreateTempSubdirectory("dong-hanh-bench-");
        var seen = new Dictionary<string, double>();
        try
        {
            foreach (var group in groups)
            foreach (var (name, value) in await new Conductor(effort, Path.Join(folder.FullName, group)).Measure(group))
            {
                Console.Error.WriteLine($"  {Figures.Line(name, value)}");
                // Groups share one set of names, so a figure measured twice keeps its last value.
                seen[name] = value;
            }
        }
        finally
        {
            // Also runs when a measurement throws; the report is then not reached.
            folder.Delete(recursive: true);
        }
        Report(seen);
    }

    async Task<Dictionary<string, double>> Measure(string group)
    {
        var seen = group == "start" ? TimeStarts() : await Play(group);
        // The bare window's figures come from the same run, after the game's.
        if (group is "crowd" or "idle")
            foreach (var (name, value) in Child.Figures(Bench, "--bare"))
                seen[name] = value;
        return seen;
    }

    /// <summary>
    /// A row whose figures were not measured is left out, so a run of one group prints just what it
    /// can.
    /// </summary>
    static void Report(Dictionary<string, double> seen)
    {
        Row("frame_vs_bare", "frame_ms", "bare_frame_ms");
        Row("logic_share", "logic_p99_ms", by: FrameMs);
        Row("overdraw", "shaded_share");
        Worst("draw_calls", Ratio("most_draw_calls"), Ratio("market_draw_calls"), Ratio("guild_draw_calls"));
        Row("idle_bytes", "bytes_a_frame");
        Row("idle_cpu_vs_bare", "idle_cpu", "bare_cpu");
        Row("scale_slope", "scale_slope");
        Row("start_vs_bare", "start_ms", "bare_start_ms");
        Row("memory_vs_bare", "crowd_mb", "bare_mb");
        Row("open_frames", "longest_open_ms", by: FrameMs);
        Row("painted_frames", "most_painted_frames");
        Worst("heap_growth", Ratio("late_heap_mb", "early_heap_mb"), Ratio("late_working_mb", "early_working_mb"));

        void Row(string name, string figure, string? divisor = null, double by = 1) =>
            Worst(name, Ratio(figure, divisor, by));

        // Prints the largest value there is. Max gives null for an empty sequence of nullable
        // numbers, so with nothing measured no row appears.
        void Worst(string name, params double?[] values)
        {
            if (values.Where(value => value is not null).Max() is { } worst)
                Figures.Print(name, worst);
        }

        // Null when the figure or its divisor is missing. A logic_p99_ms of 5 by FrameMs gives
        // 0.3; a frame_ms of 3 over a bare_frame_ms of 2 gives 1.5.
        double? Ratio(string figure, string? divisor = null, double by = 1) =>
            seen.TryGetValue(figure, out var value) && (divisor is null || seen.ContainsKey(divisor))
                ? value / (divisor is null ? by : seen[divisor])
                : null;
    }

    // In turns, so that a busy spell of the machine falls on both. The bare window's first frame holds its one picture;
    // the game's is counted to the first frame in which no picture of the login screen is still to come.
    Dictionary<string, double> TimeStarts()
    {
        var game = typeof(GameHost).Assembly.Location;
        var runs = Enumerable
            .Range(0, effort.Starts)
            .Select(_ =>
                (
                    Bare: Child.StartMs(BareWindow.FirstFrame, Bench, "--bare"),
                    Game: Child.StartMs(GameHost.FirstWholeFrame, game, "--verbose", "--data", folder)
                )
            )
            .ToList();
        // The median, so that one slow start does not count: of seven runs it is the fourth
        // fastest.
        return new()
        {
            ["start_ms"] = runs.Select(run => run.Game).Percentile(0.5),
            ["bare_start_ms"] = runs.Select(run => run.Bare).Percentile(0.5),
        };
    }

    async Task<Dictionary<string, double>> Play(string scenario)
    {
        // Stays up until the child has ended, since Child.Figures blocks until then.
        await using var server = await GameServer.StartAsync(
            new()
            {
                DataFolder = Path.Join(folder, "world"),
                Seed = 1,
                PasswordIterations = 1,
                ExtraFeatures = [typeof(Crowd), typeof(FullBag)],
            }
        );
        await BenchAccount.Create(server.Url);
        // The child works out its effort from its own arguments, so the flag has to be passed on
        // or it would measure at full length.
        string[] haste = effort == Effort.Quick ? ["--quick"] : [];
        return Child.Figures(Bench, ["--play", scenario, server.Url.ToString(), folder, .. haste]);
    }
}
