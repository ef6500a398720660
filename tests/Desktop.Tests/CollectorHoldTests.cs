using System.Runtime;

namespace DongHanh.Desktop.Tests;

// The hold is the process's, and a launch takes one too.
[Collection(nameof(CollectorHold))]
public sealed class CollectorHoldTests
{
    [Fact]
    public void A_hold_that_the_start_outgrew_ends_without_a_fault_and_so_does_a_second_end()
    {
        var hold = CollectorHold.Begin();
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        // Small arrays, kept alive, past the budget: the runtime ends the hold with a collection of its own.
        var kept = new List<byte[]>();
        for (var i = 0; i < 64 << 7; i++)
            kept.Add(new byte[8 << 10]);

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        hold.Dispose();
        hold.Dispose();
        GC.KeepAlive(kept);
    }

    [Fact]
    public void A_hold_ended_in_time_lets_the_collector_run_again()
    {
        CollectorHold.Begin().Dispose();

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
