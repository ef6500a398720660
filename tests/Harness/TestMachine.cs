/*
 * Plays the device and the audio output for a game under test. A test sets what the game reads,
 * such as the clipboard, reachability and notches, while opened links, played sounds and a quit
 * are only recorded for it to check. Time comes from a fake clock, and requests about frame rate
 * or text input are ignored.
 */
using Microsoft.Extensions.Time.Testing;

namespace DongHanh.Harness;

/// <summary>The player's computer. Give the same one to a second game to see what survives a restart.</summary>
public sealed class TestMachine : IDevice, IAudio
{
    public static readonly DateTimeOffset Start = new(2026, 3, 14, 2, 0, 0, TimeSpan.Zero);
    public static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "ICT",
        TimeSpan.FromHours(7),
        "ICT",
        "ICT"
    );

    /// <summary>
    /// The clock starts at 02:00 UTC, so with this zone seven hours ahead local time reads 09:00 on
    /// the same day.
    /// </summary>
    public TestMachine() => Clock.SetLocalTimeZone(Zone);

    public FakeTimeProvider Clock { get; } = new(Start);
    public MemorySettingsStore Settings { get; set; } = new();
    public MemorySecureStore Secrets { get; } = new();
    /// <summary>
    /// The new GUID gives each machine its own folder, so tests cannot meet each other's files.
    /// </summary>
    public DataFolder Data { get; } = new(Path.Join(Artifacts.Root, "data", Guid.NewGuid().ToString("N")));

    public List<string> OpenedUrls { get; } = [];
    public List<Sound> PlayedSounds { get; } = [];
    public bool HasQuit { get; private set; }

    public string Clipboard { get; set; } = "";
    public bool IsReachable { get; set; } = true;
    public Insets Notches { get; set; }
    public Rect SafeArea => new Rect(Vector2.Zero, Stage.Current.WindowSize).Deflate(Notches);
    public IReadOnlyList<string> QualityNames { get; } = ["Thấp", "Vừa", "Cao"];
    public int QualityLevel { get; set; } = 2;
    /// <summary>
    /// Level 1 gives 0.8; the default 2, like any number other than 0 and 1, gives full detail.
    /// </summary>
    public float WorldDetail =>
        QualityLevel switch
        {
            0 => 0.6f,
            1 => 0.8f,
            _ => 1,
        };
    public bool Paused { get; set; }

    /// <summary>Holds what the game runs off the frame thread until <see cref="HeldWork.Run"/>; by default it runs in place.</summary>
    public HeldWork? Background { get; init; }

    public void RequestFrames(int perSecond, bool verticalSync, bool keepAwake) { }

    public void SetTextInput(Rect? caretInPixels) { }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => HasQuit = true;

    public void Play(Sound sound) => PlayedSounds.Add(sound);
}
