using Microsoft.Extensions.Logging;

namespace DongHanh.Engine;

/// <summary>Everything that the engine needs from outside: the desktop gives the real things, tests their stand-ins.</summary>
public sealed record Platform
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required ILogger Logger { get; init; }
    public required IAssetSource Assets { get; init; }
    public required ArtLibrary Art { get; init; }
    public required DataFolder Data { get; init; }
    public required ISettingsStore Settings { get; init; }
    public required ISecureStore Secrets { get; init; }
    public required IAudio Audio { get; init; }
    public required IDevice Device { get; init; }
    public required IHttpTransport Http { get; init; }
    public required ISocketConnector Sockets { get; init; }

    /// <summary>
    /// Where work that touches no game state runs, such as reading a long reply, so that it takes no time from a frame.
    /// Null runs it in place, which keeps a hand-stepped game in step.
    /// </summary>
    public TaskScheduler? Background { get; init; }

    /// <summary>Belongs with the renderer that holds its pages, and may serve one stage after another.</summary>
    public TextureAtlas Atlas { get; init; } = new();
}
