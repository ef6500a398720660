using System.Runtime.InteropServices;

namespace DongHanh.Desktop;

/// <summary>The C heap, which Skia, SDL and the GL driver share.</summary>
static class NativeHeap
{
    const int ArenaCount = -8;

    /// <summary>
    /// Pictures are painted on every core, and by default each pool thread gets an arena of its own that keeps what it
    /// has freed. Tells whether the heap took the setting: other systems have other heaps.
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
        return mallopt(ArenaCount, 2) == 1;
    }
}
