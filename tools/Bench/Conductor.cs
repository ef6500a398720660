using DongHanh.LocalServer;

namespace DongHanh.Bench;

/// <summary>Hosts the server and measures in fresh processes, so that no row profits from what another has warmed up.</summary>
sealed class Conductor(Effort effort, string folder)
{
    const double FrameMs = 1000.0 / 60;

    static readonly string Bench = typeof(Conductor).Assembly.Location;

    public static string[] Groups => ["start", .. Scenarios.All.Keys];

    public static async Task Run(string[] groups, Effort effort)
    {
        var folder = Directory.CreateTempSubdirectory("dong-hanh-bench-");
        try
        {
            foreach (var group in groups)
                await new Conductor(effort, Path.Join(folder.FullName, group)).Report(group);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    async Task Report(string group)
    {
        var seen = group == "start" ? TimeStarts() : await Play(group);
        if (group == "crowd")
            seen["bare_mb"] = Child.Figures(Bench, "--bare")["bare_mb"];
        foreach (var (name, value) in seen)
            Console.Error.WriteLine($"  {Figures.Line(name, value)}");

        Row("start_vs_bare", "start_ms", seen.GetValueOrDefault("bare_start_ms"));
        Row("frame_vs_bare", "frame_ms", seen.GetValueOrDefault("bare_frame_ms"));
        Row("logic_share", "logic_p99_ms", FrameMs);
        Row("draw_calls", "most_draw_calls");
        Row("memory_vs_bare", "crowd_mb", seen.GetValueOrDefault("bare_mb"));
        Row("scale_10x", "logic_10x_ms", seen.GetValueOrDefault("logic_1x_ms"));
        Row("idle_bytes", "bytes_a_frame");
        Row("open_frames", "longest_open_ms", FrameMs);
        Row("heap_growth", "late_heap_mb", seen.GetValueOrDefault("early_heap_mb"));

        void Row(string name, string figure, double divisor = 1)
        {
            if (seen.TryGetValue(figure, out var value))
                Figures.Print(name, value / divisor);
        }
    }

    // In turns, so that a busy spell of the machine falls on both.
    Dictionary<string, double> TimeStarts()
    {
        var game = typeof(GameHost).Assembly.Location;
        var runs = Enumerable
            .Range(0, effort.Starts)
            .Select(_ =>
                (Bare: Child.StartMs(Bench, "--bare"), Game: Child.StartMs(game, "--verbose", "--data", folder))
            )
            .ToList();
        return new()
        {
            ["start_ms"] = runs.Select(run => run.Game).Percentile(0.5),
            ["bare_start_ms"] = runs.Select(run => run.Bare).Percentile(0.5),
        };
    }

    async Task<Dictionary<string, double>> Play(string scenario)
    {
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
        string[] haste = effort == Effort.Quick ? ["--quick"] : [];
        return Child.Figures(Bench, ["--play", scenario, server.Url.ToString(), folder, .. haste]);
    }
}
