using DongHanh.Content.Maps;

namespace DongHanh.Bench;

static class MemoryScenarios
{
    const int MapChangesInSession = 10;

    /// <summary>In the village, whose residents walk and chat as they always do.</summary>
    public static void StandStill(Visitor visitor, Effort effort)
    {
        // Two minutes, in which the villagers say their lines: a letter is painted when it is first seen.
        for (var i = 0; i < effort.Frames * 12; i++)
            visitor.Think();
        visitor.Frames(effort.Frames / 10);

        var process = Process.GetCurrentProcess();
        var (bytes, cpu, watch) = (
            GC.GetTotalAllocatedBytes(precise: true),
            process.TotalProcessorTime,
            Stopwatch.StartNew()
        );
        for (var i = 0; i < effort.Frames; i++)
            visitor.Frame();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        process.Refresh();
        Figures.Print("bytes_a_frame", allocated / (double)effort.Frames);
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

        static void Weigh(string when)
        {
            Figures.Print($"{when}_heap_mb", Figures.Megabytes(GC.GetTotalMemory(forceFullCollection: true)));
            Figures.Print($"{when}_working_mb", Figures.Megabytes(Environment.WorkingSet));
        }
    }
}
