using DongHanh.Content.Maps;

namespace DongHanh.Bench;

static class MemoryScenarios
{
    const int MapChangesInSession = 10;

    // The sample is this many times the frames of a figure: a hundred seconds, so that the residents' lines of chat,
    // one every 25 seconds, fall in it as often as they do in play. Ten seconds held one line or none.
    const int IdleSampleScale = 10;

    /// <summary>In the village, whose residents walk and chat as they always do.</summary>
    public static void StandStill(Visitor visitor, Effort effort)
    {
        // Two minutes of real frames, in which the residents say their lines, and then until each of them has come into
        // view: a letter or a picture is painted when it is first seen. The server's residents walk in real time, so
        // frames hurried through game time would leave that painting to the measured ones.
        visitor.Frames(effort.Frames * 12);
        var seen = new HashSet<string>();
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < ResidentsPatience(effort); visitor.Frame())
        {
            foreach (var (id, player) in NetworkClient.serverPlayer)
                if (player.FindAll<SpriteRenderer>().Any(renderer => renderer.IsOnScreen))
                    seen.Add(id);
            if (NetworkClient.serverPlayer.Keys.All(seen.Contains))
                break;
        }
        Figures.Print("residents_seen", seen.Count);
        Figures.Print("residents", NetworkClient.serverPlayer.Count);

        var process = Process.GetCurrentProcess();
        var (bytes, cpu, repeated, inPart, watch) = (
            GC.GetTotalAllocatedBytes(precise: true),
            process.TotalProcessorTime,
            visitor.Host.Renderer.FramesRepeated,
            visitor.Host.Renderer.FramesInPart,
            Stopwatch.StartNew()
        );
        var frames = effort.Frames * IdleSampleScale;
        for (var i = 0; i < frames; i++)
            visitor.Frame();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        process.Refresh();
        Figures.Print("bytes_a_frame", allocated / (double)frames);
        Figures.Print("idle_repeated_share", (visitor.Host.Renderer.FramesRepeated - repeated) / (double)frames);
        Figures.Print("idle_in_part_share", (visitor.Host.Renderer.FramesInPart - inPart) / (double)frames);
        Figures.Print("idle_cpu", (process.TotalProcessorTime - cpu).TotalSeconds / watch.Elapsed.TotalSeconds);
    }

    public static void Wander(Visitor visitor, Effort effort)
    {
        var maps = MapFile.All.ToList();
        for (var session = 1; session <= effort.Sessions; session++)
        {
            for (var change = 0; change < MapChangesInSession; change++)
                visitor.Travel(maps[((session - 1) * MapChangesInSession + change) % maps.Count]);
            GameManager.instance.Logout();
            visitor.Frames(30);

            if (session == Math.Min(2, effort.Sessions))
                Weigh("early");
            if (session == effort.Sessions)
                Weigh("late");
            else
                visitor.LogIn();
        }

        // Both readings wait for the same state: the login screen's pictures arrived, the heap's free pages handed back
        // after them and the compiler quiet. Read sooner, the working set held what the last map's painting had freed
        // or not, and the early reading as much of the runtime's recompiled code as the load had let it make.
        void Weigh(string when)
        {
            visitor.Settle();
            Figures.Print($"{when}_heap_mb", Figures.Megabytes(GC.GetTotalMemory(forceFullCollection: true)));
            Figures.Print($"{when}_working_mb", Figures.Megabytes(Environment.WorkingSet));
            MemoryMap.Tell(when);
            Console.Error.WriteLine(
                $"  {when} atlas rows {string.Join(' ', visitor.Stage.Atlas.Pages.Select(page => page.Height))}"
            );
        }
    }

    // As long again as the real warm-up: two minutes in a full run, a moment in a quick one.
    static TimeSpan ResidentsPatience(Effort effort) => TimeSpan.FromSeconds(effort.Frames * 12 / 60.0);
}
