using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;

namespace DongHanh.Desktop;

/// <summary>The native window, and the loop that runs a <see cref="Stage"/> in it.</summary>
sealed class GameHost : Xna.Game
{
    public const string Title = "Đồng Hành";
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    /// <summary>Logged, in detail, once a frame has no picture left to come.</summary>
    public const string FirstWholeFrame = "The first screen is on the screen with all its pictures.";

    readonly ILogger log;
    Stage stage = null!;
    WindowMetrics metrics;
    float frameSeconds;
    long frameStart;
    TimeSpan logicTime;
    bool wasSignalled;
    bool wasWhole;

    GameHost(DesktopDevice device, ILogger log)
    {
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = (Title, true);
        // Below this the smallest text would be under 9 px high. Set first, since SDL enlarges a window that is smaller
        // than the new least size, and MonoGame's first window is.
        Sdl.SetWindowMinimumSize(Window.Handle, 960, 540);
        new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = FirstWidth,
            PreferredBackBufferHeight = FirstHeight,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        }.ApplyChanges();
        Sdl.StopTextInput();

        this.log = log;
        Renderer = new(GraphicsDevice, Window.Handle);
        Device = device;
        device.Open(Window.Handle, Exit);
    }

    /// <summary>Raised, on the window's thread, after the first frame that has no picture left to come.</summary>
    public event Action? ShownWhole;

    public DesktopDevice Device { get; }
    public FrameRenderer Renderer { get; }
    public FrameCost LastFrame { get; private set; }

    public static GameHost Open(DesktopDevice device, ILogger log)
    {
        Display.Connect();
        try
        {
            return new(device, log);
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            throw new LaunchException("The game needs OpenGL 2.1 or later, which this display does not offer.");
        }
    }

    /// <summary>Returns when the window is closed, the game quits or the process is asked to end.</summary>
    public void Play(Stage game)
    {
        stage = game;
        using var relay = new InputRelay(stage.Input, Device);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, ExitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, ExitInGoodOrder);
        Run();
    }

    /// <summary>One turn of the loop, for a caller that has its own. It relays no input.</summary>
    public void PlayOneFrame(Stage game)
    {
        stage = game;
        // MonoGame does these two only in its own loop.
        Sdl.ShowWindow(Window.Handle);
        Sdl.PumpEvents();
        RunOneFrame();
    }

    protected override void Draw(Xna.GameTime _)
    {
        var list = stage.Draw();
        logicTime = Stopwatch.GetElapsedTime(frameStart);
        Renderer.Draw(list, metrics);
        logicTime += Renderer.FillTime;
    }

    protected override void Update(Xna.GameTime _)
    {
        frameStart = Stopwatch.GetTimestamp();
        if (Device.Measure() is var now && now != metrics)
        {
            metrics = now;
            stage.Resize((int)now.Pixels.X, (int)now.Pixels.Y);
        }
        stage.Tick(frameSeconds);
    }

    // Sleeping here, before the events are polled, gives each frame the freshest input.
    protected override void EndDraw()
    {
        var drawCalls = GraphicsDevice.Metrics.DrawCount;
        base.EndDraw();
        LastFrame = new(logicTime, Stopwatch.GetElapsedTime(frameStart), drawCalls);
        if (frameSeconds == 0)
            log.LogDebug("The first frame is on the screen.");
        if (!wasWhole && stage.Drawn.PicturesToCome == 0)
        {
            wasWhole = true;
            log.LogDebug(FirstWholeFrame);
            Renderer.MakeTexturesAhead();
            ShownWhole?.Invoke();
        }
        frameSeconds = Device.Pacer.Wait();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Renderer.Dispose();
        base.Dispose(disposing);
    }

    void ExitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that is too stuck to answer the first.
        (signal.Cancel, wasSignalled) = (!wasSignalled, true);
        Exit();
    }
}
