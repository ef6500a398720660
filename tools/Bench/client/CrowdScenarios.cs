namespace DongHanh.Bench;

static class CrowdScenarios
{
    const int Turns = 10;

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

        Figures.Print("quads", visitor.Think().Quads.Length);
        Figures.Print("atlas_pages", visitor.Stage.Atlas.Pages.Count);
        Figures.Print("frame_ms", ours.Average(frame => frame.Whole.TotalMilliseconds));
        Figures.Print("bare_frame_ms", bare.Average(time => time.TotalMilliseconds));
        Figures.Print("logic_median_ms", ours.Select(frame => frame.Logic.TotalMilliseconds).Percentile(0.5));
        Figures.Print("logic_p99_ms", ours.Select(frame => frame.Logic.TotalMilliseconds).Percentile(0.99));
        Figures.Print("most_draw_calls", ours.Max(frame => frame.DrawCalls));
        Figures.Print("crowd_mb", Figures.Megabytes(Environment.WorkingSet));
    }

    // Nothing is shown, since a frame that drew slowly would get more events and physics steps than its share.
    public static void Multiply(Visitor visitor, Effort effort)
    {
        var pacer = new FramePacer(TimeProvider.System, Thread.Sleep);
        Figures.Print("logic_1x_ms", LogicMs(effort.Crowd));
        Figures.Print("logic_10x_ms", LogicMs(effort.Crowd * 10));

        double LogicMs(int crowd)
        {
            visitor.Summon(crowd);
            // The first half lets the runtime finish optimising.
            var times = Enumerable.Range(0, effort.Frames * 2).Select(_ => TimeOne()).ToList();
            return times.Skip(effort.Frames).Average();
        }

        double TimeOne()
        {
            pacer.Wait();
            var start = Stopwatch.GetTimestamp();
            visitor.Think();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
