using System.Runtime.InteropServices;

namespace DongHanh.Desktop.Tests;

public class NativeHeapTests
{
    [Fact]
    public void TheLinuxHeapTakesTheSettings() => Assert.True(!OperatingSystem.IsLinux() || NativeHeap.Tighten());

    [Fact]
    public void TheLinuxHeapTellsWhatItHasHandedOut()
    {
        if (!OperatingSystem.IsLinux())
            return;

        const int Large = 8 << 20;
        // Below the size that gets a mapping of its own, and above the sizes that a thread keeps at hand.
        const int Small = 64 << 10;
        NativeHeap.Tighten();
        // Other tests' threads use the same heap meanwhile, and may give back a few kilobytes between the two readings.
        var tries = Enumerable.Range(0, 5).Select(_ => Grown(Large, Small)).ToList();

        Assert.Contains(tries, grown => grown.Mapped >= Large && grown.Mapped <= Large + (1 << 20));
        Assert.True(tries.Any(grown => grown.InUse >= Small), $"{tries.Max(grown => grown.InUse)} more in use at most");
    }

    static (long Mapped, long InUse) Grown(int large, int small)
    {
        var before = NativeHeap.Tally()!.Value;
        var (big, little) = (Marshal.AllocHGlobal(large), Marshal.AllocHGlobal(small));
        var holding = NativeHeap.Tally()!.Value;
        Marshal.FreeHGlobal(big);
        Marshal.FreeHGlobal(little);
        return (holding.Mapped - before.Mapped, holding.InUse - before.InUse);
    }
}
