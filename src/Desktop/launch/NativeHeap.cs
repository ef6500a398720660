using System.Runtime.InteropServices;

namespace DongHanh.Desktop;

/// <summary>The C heap, which Skia, SDL and the GL driver share.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int ArenaCount = -8;

    const int Large = 128 * 1024;

    /// <summary>
    /// Pictures are painted on every core, and by default each pool thread gets an arena of its own that keeps what it
    /// has freed, and a freed large buffer teaches the heap to keep the next ones too. Tells whether the heap took the
    /// settings: other systems have other heaps.
    /// </summary>
    public static unsafe bool Tighten()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)
        )
            return false;

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        return (mallopt(ArenaCount, 2) & mallopt(MapThreshold, Large) & mallopt(TrimThreshold, Large)) == 1;
    }
}
