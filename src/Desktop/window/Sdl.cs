/*
 * Binds the native SDL2 library for the window, GL contexts, events, text input and clipboard.
 * Each import names the library by one constant, which a resolver, installed before the first
 * call, turns into the file name of the running system. Most calls pass straight through with
 * SDL's own result codes, so callers check failures and keep SDL's rules on threads and ownership.
 * Only the clipboard and the driver name are wrapped, to turn native text into strings.
 */
using System.Runtime.InteropServices;

namespace DongHanh.Desktop;

/// <summary>The calls of the SDL library under MonoGame that MonoGame does not pass on.</summary>
static partial class Sdl
{
    public const uint VideoSubsystem = 0x20;

    /// <summary>The GL attribute by which a context made next shares the objects of the current one.</summary>
    public const int ShareWithCurrentContext = 22;

    /// <summary>
    /// A key for the resolver below, not a file name.
    /// </summary>
    const string Library = "SDL2";

    /// <summary>
    /// Runs before the first import is called. An assembly takes only one resolver, and a second
    /// registration throws. Returning 0 for other names leaves them to the normal search.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, from, where) => name == Library ? NativeLibrary.Load(FileName, from, where) : 0
        );

    /// <summary>
    /// SDL calls this through a C function pointer, so the calling convention must match. SDL
    /// ignores what a watch returns.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint context, in SdlEvent sent);

    /// <summary>
    /// Null while no video driver is running. The text belongs to SDL and must not be freed, unlike
    /// the clipboard's.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    public static string ReadClipboard()
    {
        // SDL allocates this text for the caller, so it is copied first and then given back to
        // SDL's own allocator. A null pointer reads as an empty string.
        var text = GetClipboardText();
        var copy = Marshal.PtrToStringUTF8(text);
        Free(text);
        return copy ?? "";
    }

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint subsystem);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// The caller must keep the delegate referenced until it is removed, as InputRelay does with
    /// its field.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint context);

    /// <summary>
    /// Removes only a watch whose function and context both match, so pass the same delegate and
    /// context as when adding.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint context);

    /// <summary>
    /// Call it with a context current, since on Windows an address may hold only for that context.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGLFunction(string name);

    /// <summary>
    /// Affects contexts made afterwards, not one that exists.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_SetAttribute")]
    public static partial int SetAttribute(int attribute, int value);

    /// <summary>
    /// Gives 0 if the calling thread has no current context.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetCurrentContext")]
    public static partial nint GetCurrentContext();

    /// <summary>Makes the context current on the calling thread.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_CreateContext")]
    public static partial nint CreateContext(nint window);

    /// <summary>
    /// A context can be current on only one thread at a time; passing 0 as the context releases it
    /// from this one.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_MakeCurrent")]
    public static partial int MakeCurrent(nint window, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_GL_DeleteContext")]
    public static partial void DeleteContext(nint context);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    /// <summary>
    /// In window points, while GetDrawableSize gives pixels; WindowMetrics needs both to convert
    /// between them.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// SDL copies the picture, so the surface can be freed straight afterwards.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface points at the caller's pixels without copying them, so they must stay in place
    /// until it is freed. The pitch is the length of a row in bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// Applies to the current context: 0 does not wait for the screen's refresh, 1 does.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static partial int SetSwapInterval(int interval);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <param name="box">Left, top, width and height in window points.</param>
    [LibraryImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static partial void SetTextInputRect(ReadOnlySpan<int> box);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    internal static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    internal static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    internal static partial void Free(nint memory);
}
