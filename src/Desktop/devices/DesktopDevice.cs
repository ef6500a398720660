using System.Net.NetworkInformation;
using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>
/// The game is made while the window opens, on another thread: until <see cref="Open"/> the metrics are those that
/// the window is opened with, and the frames asked for wait for it, as the window system wants them asked on its own
/// thread.
/// </summary>
sealed class DesktopDevice(bool needsNetwork, ILogger log) : IDevice
{
    /// <summary>A level is the share of the window's pixels that the world's art is painted at.</summary>
    static readonly (string Name, float Detail)[] Levels = [("Thấp", 0.6f), ("Vừa", 0.8f), ("Cao", 1)];

    nint window;
    Action quit = () => { };
    Rect? caret;
    FramesAsked? framesAsked;

    public FramePacer Pacer { get; } = new(TimeProvider.System, Thread.Sleep);

    /// <summary>As of the last <see cref="Measure"/>: asking the window system is too slow for every widget and event.</summary>
    public WindowMetrics Metrics { get; private set; } = WindowMetrics.FirstWindow;

    public string Clipboard
    {
        get => Sdl.ReadClipboard();
        set => Sdl.SetClipboardText(value);
    }

    public bool IsReachable => !needsNetwork || NetworkInterface.GetIsNetworkAvailable();

    public Rect SafeArea => new(Vector2.Zero, Metrics.Pixels);

    public IReadOnlyList<string> QualityNames { get; } = [.. Levels.Select(level => level.Name)];

    public int QualityLevel
    {
        get;
        set => field = value >= 0 && value < Levels.Length ? value : field;
    } = Levels.Length - 1;

    public float WorldDetail => Levels[QualityLevel].Detail;

    /// <summary>On the window's thread, once it has its GL context.</summary>
    public void Open(nint window, Action quit) => (this.window, this.quit) = (window, quit);

    /// <summary>On the window's thread, at the beginning of a frame: measures the window and sets the frames asked for.</summary>
    public WindowMetrics Measure()
    {
        if (Interlocked.Exchange(ref framesAsked, null) is { } asked)
        {
            Sdl.SetSwapInterval(asked.VerticalSync ? 1 : 0);
            if (asked.KeepAwake)
                Sdl.DisableScreenSaver();
            else
                Sdl.EnableScreenSaver();
        }
        return Metrics = WindowMetrics.Measure(window);
    }

    public void RequestFrames(int perSecond, bool verticalSync, bool keepAwake)
    {
        Pacer.FramesPerSecond = perSecond;
        framesAsked = new(verticalSync, keepAwake);
    }

    public void SetTextInput(Rect? caretInPixels)
    {
        if (caretInPixels == caret)
            return;

        if (caretInPixels is { } box)
        {
            var metrics = Metrics;
            var topLeft = metrics.ToPoint(new(box.Min.X, box.Max.Y));
            var size = metrics.ToPoint(new(box.Max.X, box.Min.Y)) - topLeft;
            Sdl.SetTextInputRect([(int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y]);
            if (caret is null)
                Sdl.StartTextInput();
        }
        else
        {
            Sdl.StopTextInput();
        }
        caret = caretInPixels;
    }

    // The address itself is never logged: the portal's holds a login token.
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            log.LogWarning("An address that is neither http nor https was not opened.");
        else if (Sdl.OpenUrl(address.AbsoluteUri) != 0)
            log.LogWarning("The browser could not be opened for {Host}.", address.Host);
    }

    public void Quit() => quit();

    sealed record FramesAsked(bool VerticalSync, bool KeepAwake);
}
