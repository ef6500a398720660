namespace DongHanh.Engine.Net;

public enum SocketMessageKind
{
    Connected,

    /// <summary>The link dropped, or an attempt to open it failed.</summary>
    Disconnected,
    Event,
}

/// <param name="Text">The event's name, the id of a new connection, or the reason for a disconnection.</param>
/// <param name="Data">The event's first argument.</param>
public readonly record struct SocketMessage(SocketMessageKind Kind, string Text, JsonData Data)
{
    public static SocketMessage Connected(string socketId) => new(SocketMessageKind.Connected, socketId, default);

    public static SocketMessage Disconnected(string reason) => new(SocketMessageKind.Disconnected, reason, default);

    public static SocketMessage Event(string name, JsonData data) => new(SocketMessageKind.Event, name, data);
}
