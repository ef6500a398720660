namespace DongHanh.Desktop.Tests;

public class NativeHeapTests
{
    [Fact]
    public void TheLinuxHeapTakesTheSettings() => Assert.True(!OperatingSystem.IsLinux() || NativeHeap.Tighten());
}
