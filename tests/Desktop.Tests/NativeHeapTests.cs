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
        var before = NativeHeap.Tally()!.Value;
        var (large, small) = (Marshal.AllocHGlobal(Large), Marshal.AllocHGlobal(Small));
        var holding = NativeHeap.Tally()!.Value;
        Marshal.FreeHGlobal(large);
        Marshal.FreeHGlobal(small);

        Assert.InRange(holding.Mapped - before.Mapped, Large, Large + (1 << 20));
        Assert.True(holding.InUse - before.InUse >= Small, $"{holding.InUse - before.InUse} more in use");
    }
}
