namespace DongHanh.Engine.Net;

public enum SocketMessageKind
{
    Connected,

    /// <summary>The link dropped, or an attempt to open it failed.</summary>
    Disconnected,
    Event,
}

/// <param name="Text">The event's name, the id of a new connection, or the reason for a disconnection.</param>
/// <param name="Data">The event's first argument, unless it is still <see cref="Lent"/> as bytes.</param>
public readonly record struct SocketMessage(SocketMessageKind Kind, string Text, JsonData Data)
{
    /// <summary>The first argument as it arrived, read only when a handler asks for it.</summary>
    public LentJson Lent { get; init; }

    /// <summary>The first argument, parsed now if it is lent, which it must be no longer.</summary>
    public JsonData Argument => Lent.IsEmpty ? Data : JsonData.Parse(Lent.Span);

    public static SocketMessage Connected(string socketId) => new(SocketMessageKind.Connected, socketId, default);

    public static SocketMessage Disconnected(string reason) => new(SocketMessageKind.Disconnected, reason, default);

    public static SocketMessage Event(string name, JsonData data) => new(SocketMessageKind.Event, name, data);

    public static SocketMessage Event(string name, LentJson argument) =>
        new(SocketMessageKind.Event, name, default) { Lent = argument };
}
