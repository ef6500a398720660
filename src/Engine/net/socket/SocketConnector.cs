/*
 * Builds connections that share this connector's clock, timeout and backoff settings.
 */
namespace DongHanh.Engine.Net;

/// <summary>Socket.IO over Engine.IO 4, on a WebSocket alone.</summary>
public sealed class SocketConnector(TimeProvider clock) : ISocketConnector
{
    public SocketConnector()
        : this(TimeProvider.System) { }

    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(20);
    /// <summary>
    /// The cap applies after the jitter: three failures give 4 to 12 seconds, cut to at most 5.
    /// </summary>
    public Backoff Backoff { get; init; } = new(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(5), Jitter: 0.5);

    public ISocketConnection Connect(string url, IReadOnlyList<KeyValuePair<string, string>> query) =>
        new SocketConnection(url, query, ConnectTimeout, Backoff, clock);
}
