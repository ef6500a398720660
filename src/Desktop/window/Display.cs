using System.Runtime.InteropServices;

namespace DongHanh.Desktop;

static partial class Display
{
    const int CharacterTypeCategory = 0;

    /// <summary>Must come before MonoGame starts, because SDL reads some hints only once.</summary>
    public static void Connect()
    {
        Sdl.SetHint("SDL_APP_NAME", GameHost.Title);
        // Windows would otherwise stretch a low-resolution picture over a dense screen.
        Sdl.SetHint("SDL_WINDOWS_DPI_SCALING", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // Fields draw only finished text, so the input method must show what is being composed itself.
        Sdl.SetHint("SDL_IME_INTERNAL_EDITING", "1");
        Sdl.SetHint("SDL_IME_SHOW_UI", "1");
        if (OperatingSystem.IsLinux())
            PrepareX11();

        // With no display SDL falls back to a driver under which the game would run unseen.
        if (Sdl.InitSubSystem(Sdl.VideoSubsystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open the window on.");
    }

    static void PrepareX11()
    {
        // .NET leaves the C library in the ASCII locale, in which X11 garbles the title.
        SetLocale(CharacterTypeCategory, "C.UTF-8");
        // The game runs without vertical sync, so only the compositor keeps it from tearing.
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        // Merely trying Wayland prints errors where there is none.
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
    }

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial nint SetLocale(int category, string locale);
}
