using System.Globalization;
using System.Runtime.ExceptionServices;
using DongHanh.Client;
using Xunit.Sdk;

namespace DongHanh.Harness;

/// <summary>
/// The whole client without a window, on a hand-stepped clock. A logged error, a missing sprite or a broken layout fails
/// the test. Tests that use it are synchronous: their thread is the frame thread. WINDOW=960x540 in the environment plays
/// in a window of that size in place of 1280 x 720.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(FrameSeconds);
    static readonly ContentAssets Assets = new();
    static readonly ArtLibrary ArtLibrary = new(Assets);
    static readonly TextureAtlas Atlas = new();

    // Popups are noted a few times a second: one shown for less is not seen.
    const int FramesBetweenNotes = 15;

    readonly string journey = PopupsSeen.Journey();
    bool hasFailed;

    /// <summary>Starts the game at its login screen. The wire stays the caller's to dispose.</summary>
    public TestGame(IWire wire, TestMachine? machine = null, int seed = 1)
    {
        (Wire, Machine) = (wire, machine ?? new());
        ClientStatics.Reset();
        ArtLibrary.Missing += NoteMissingSprite;
        AppDomain.CurrentDomain.FirstChanceException += NoteFailure;
        var platform = new Platform
        {
            Clock = Machine.Clock,
            Random = new(seed),
            Logger = Log,
            Assets = Assets,
            Art = ArtLibrary,
            Atlas = TakesPictures ? Atlas : new() { PaintsAhead = false },
            Data = Machine.Data,
            Settings = Machine.Settings,
            Secrets = Machine.Secrets,
            Audio = Machine,
            Device = Machine,
            Http = wire.Http,
            Sockets = wire.Sockets,
            Background = Machine.Background,
        };
        Stage = GameClient.Start(platform, ClientSettings.For(wire.BaseUrl));
        if (Environment.GetEnvironmentVariable("WINDOW")?.Split('x') is [var width, var height])
            Stage.Resize(
                int.Parse(width, CultureInfo.InvariantCulture),
                int.Parse(height, CultureInfo.InvariantCulture)
            );
        Step();
    }

    public Stage Stage { get; }
    public IWire Wire { get; }
    public TestMachine Machine { get; }
    public TestLog Log { get; } = new();

    /// <summary>Looks at each frame as it ends, such as for what must hold all along a walk.</summary>
    public Action? EachFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Machine.Clock.Advance(FrameTime);
            Stage.Tick(FrameSeconds);
            Wire.Step(FrameTime);
            Log.AssertNoFaults();
            EachFrame?.Invoke();
            Saboteur.Current?.AfterFrame(this);
            if (NotesPopups && Time.Frame % FramesBetweenNotes == 0)
                PopupsSeen.Note(journey);
        }
    }

    /// <summary>Lets game time pass.</summary>
    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds, and fails when it does not within that much game time.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                Fail($"Not within {seconds} s: {what}");
            Step();
        }
    }

    public void Dispose()
    {
        try
        {
            // A complaint from here would take the place of the failure that is ending the test.
            if (!hasFailed)
                Look();
            if (NotesPopups)
                PopupsSeen.Write(Pictured);
        }
        finally
        {
            AppDomain.CurrentDomain.FirstChanceException -= NoteFailure;
            ArtLibrary.Missing -= NoteMissingSprite;
            Stage.Dispose();
        }

        if (!hasFailed)
            Log.AssertNoFaults();
    }

    void NoteMissingSprite(string path) => Log.Fault($"Missing sprite {path}");

    void NoteFailure(object? sender, FirstChanceExceptionEventArgs thrown) =>
        hasFailed |= thrown.Exception is XunitException;
}
