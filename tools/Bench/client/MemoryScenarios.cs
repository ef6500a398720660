using DongHanh.Content.Maps;

namespace DongHanh.Bench;

static class MemoryScenarios
{
    const int MapChangesInSession = 10;

    public static void StandStill(Visitor visitor, Effort effort)
    {
        visitor.Wire.HoldsEvents = true;
        // Two minutes, in which the villagers say all their lines: a letter is painted when it is first seen.
        for (var i = 0; i < effort.Frames * 12; i++)
            visitor.Think();
        visitor.Frames(effort.Frames / 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < effort.Frames; i++)
            visitor.Frame();
        Figures.Print("bytes_a_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)effort.Frames);
    }

    public static void Wander(Visitor visitor, Effort effort)
    {
        var maps = MapFile.All.ToList();
        for (var session = 1; session <= effort.Sessions; session++)
        {
            for (var change = 0; change < MapChangesInSession; change++)
                visitor.Travel(maps[change % maps.Count]);
            GameManager.instance.Logout();
            visitor.Frames(30);

            if (session == Math.Min(2, effort.Sessions))
                Figures.Print("early_heap_mb", HeapMegabytes());
            if (session == effort.Sessions)
                Figures.Print("late_heap_mb", HeapMegabytes());
            else
                visitor.LogIn();
        }

        static double HeapMegabytes() => Figures.Megabytes(GC.GetTotalMemory(forceFullCollection: true));
    }
}
