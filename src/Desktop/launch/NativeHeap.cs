using System.Runtime.InteropServices;

namespace DongHanh.Desktop;

/// <summary>The C heap, which Skia, SDL and the GL driver share.</summary>
static unsafe class NativeHeap
{
    const int ArenaCount = -8;
    const int MappedFrom = -3;

    // A picture's pixels, from 256 x 128 up. By default the heap raises this bar to the size of each large block freed,
    // up to 32 MB, and pictures painted and freed in turn then come from the arenas and leave them full of holes: 30 to
    // 60 MB more of working set after a few hundred map changes, which returning free pages did not get back.
    const int MappedBytes = 128 * 1024;

    static readonly nint Libc =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;

    static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    /// <summary>
    /// Pictures are painted on every core, and by default each pool thread gets an arena of its own that keeps what it
    /// has freed; and a large block gets a mapping of its own, given back when it is freed. Tells whether the heap took
    /// the settings: other systems have other heaps.
    /// </summary>
    public static bool Tighten()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)Export("mallopt");
        return mallopt is not null && mallopt(ArenaCount, 2) == 1 && mallopt(MappedFrom, MappedBytes) == 1;
    }

    /// <summary>
    /// Hands the free pages inside the heap back to the system. Painting a picture frees about as much as it took, and
    /// the heap would otherwise keep all of it for later: some 14 MB once a crowd has been drawn. Takes a few
    /// milliseconds, with each arena locked in turn.
    /// </summary>
    public static void GiveBack()
    {
        if (MallocTrim is not null)
            _ = MallocTrim(0);
    }

    /// <summary>
    /// What the heap has handed out and not yet been given back, what it keeps free for later, and what large blocks
    /// hold in mappings of their own, in bytes, over every arena; null where the heap cannot tell.
    /// </summary>
    public static (long InUse, long Free, long Mapped)? Tally()
    {
        var mallinfo2 = (delegate* unmanaged<Usage>)Export("mallinfo2");
        if (mallinfo2 is null)
            return null;

        return mallinfo2().Bytes;
    }

    static void* Export(string name) =>
        Libc != 0 && NativeLibrary.TryGetExport(Libc, name, out var address) ? (void*)address : null;

    // glibc's struct mallinfo2, ten size_t.
    struct Usage
    {
        const int Mapped = 4;
        const int InUse = 7;
        const int Free = 8;

        fixed ulong fields[10];

        public readonly (long InUse, long Free, long Mapped) Bytes =>
            ((long)fields[InUse], (long)fields[Free], (long)fields[Mapped]);
    }
}
