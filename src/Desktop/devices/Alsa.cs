using System.Runtime.InteropServices;

namespace DongHanh.Desktop;

static unsafe class Alsa
{
    /// <summary>Linux's sound library prints a screenful of errors by itself on a machine without a sound card.</summary>
    public static void Hush()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
