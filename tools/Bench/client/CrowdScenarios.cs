using DongHanh.Content.Maps;

namespace DongHanh.Bench;

static class CrowdScenarios
{
    const int Turns = 10;
    const int ScaleTurns = 3;

    public static void Watch(Visitor visitor, Effort effort)
    {
        visitor.Summon(effort.Crowd);
        visitor.Frames(effort.Frames / 2);

        using var batch = new BareBatch(visitor.Host);
        var (ours, bare) = (new List<FrameCost>(), new List<TimeSpan>());
        // In turns, so that a busy spell of the machine falls on both.
        for (var turn = 0; turn < Turns; turn++)
        {
            ours.AddRange(visitor.Frames(effort.Frames / Turns));
            for (var i = 0; i < effort.Frames / Turns; i++)
                bare.Add(batch.Draw(visitor.Think()));
            // The game's clock takes the other's turn for a stall, and catches up.
            visitor.Frames(3);
        }

        var list = visitor.Think();
        Figures.Print("quads", list.Quads.Length);
        Figures.Print("shaded_share", Overdraw.Of(list, visitor.WindowPixels));
        Figures.Print("atlas_pages", visitor.Stage.Atlas.Pages.Count);
        Figures.Print("frame_ms", ours.Average(frame => frame.Whole.TotalMilliseconds));
        Figures.Print("bare_frame_ms", bare.Average(time => time.TotalMilliseconds));
        Figures.Print("logic_median_ms", ours.Select(frame => frame.Logic.TotalMilliseconds).Percentile(0.5));
        Figures.Print("logic_p99_ms", ours.Select(frame => frame.Logic.TotalMilliseconds).Percentile(0.99));
        Figures.Print("most_draw_calls", ours.Max(frame => frame.DrawCalls));
        Figures.Print("crowd_mb", Figures.Megabytes(Environment.WorkingSet));
        MemoryMap.Tell("crowd");
    }

    /// <summary>
    /// The same crowd in the market, whose stalls put its art on more pages than the village's, and then in the territory
    /// of the bench account's guild, whose buildings do too.
    /// </summary>
    public static void WatchMarket(Visitor visitor, Effort effort)
    {
        visitor.Travel(MapFile.Load("ChoTroi")!);
        WatchHere("market", visitor, effort);
        visitor.Disperse();
        visitor.EnterGuildTerritory();
        WatchHere("guild", visitor, effort);
    }

    static void WatchHere(string map, Visitor visitor, Effort effort)
    {
        visitor.Summon(effort.Crowd);
        visitor.Frames(effort.Frames / 2);
        Figures.Print($"{map}_atlas_pages", visitor.Stage.Atlas.Pages.Count);
        Figures.Print($"{map}_draw_calls", visitor.Frames(effort.Frames / 2).Max(frame => frame.DrawCalls));
    }

    // Nothing is shown, since a frame that drew slowly would get more events and physics steps than its share.
    public static void Multiply(Visitor visitor, Effort effort)
    {
        var pacer = new FramePacer(TimeProvider.System, Thread.Sleep);
        var times = effort.Scales.ToDictionary(crowd => crowd, _ => new List<double>());
        // In turns, so that a busy spell of the machine falls on every size.
        for (var turn = 0; turn < ScaleTurns; turn++)
            foreach (var crowd in effort.Scales)
            {
                visitor.Resummon(crowd);
                // The first half lets the runtime finish optimising.
                var taken = Enumerable.Range(0, effort.Frames).Select(_ => TimeOne()).ToList();
                times[crowd].AddRange(taken.Skip(effort.Frames / 2));
            }

        foreach (var (crowd, logic) in times)
            Figures.Print($"logic_{crowd}_ms", logic.Average());
        Figures.Print(
            "scale_slope",
            Slope([.. times.Select(pair => (Math.Log(pair.Key), Math.Log(pair.Value.Average())))])
        );

        double TimeOne()
        {
            pacer.Wait();
            var start = Stopwatch.GetTimestamp();
            visitor.Think();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>Of the least-squares line through the points.</summary>
    static double Slope(IReadOnlyList<(double X, double Y)> points)
    {
        var (meanX, meanY) = (points.Average(point => point.X), points.Average(point => point.Y));
        return points.Sum(point => (point.X - meanX) * (point.Y - meanY))
            / points.Sum(point => (point.X - meanX) * (point.X - meanX));
    }
}
