using System.Text;

namespace DongHanh.Engine.Net;

/// <summary>
/// The frame thread's side of a connection: one handler for each event name, run in the order of arrival. Hiding or
/// switching off this component disconnects it.
/// </summary>
/// <remarks>A handler is an <see cref="Action{JsonData}"/> or a <see cref="JsonSpanHandler"/>.</remarks>
public sealed class SocketClient : Component
{
    readonly Dictionary<string, Delegate> handlers = [];
    ISocketConnection? connection;

    public bool IsConnected { get; private set; }

    /// <summary>Raised after each reconnection too.</summary>
    public Signal Connected { get; } = new();

    /// <summary>Drops the earlier connection and its handlers first, without a goodbye: the new one may carry on its session.</summary>
    public void Connect(string url, params IReadOnlyList<KeyValuePair<string, string>> query)
    {
        connection?.Dispose();
        handlers.Clear();
        connection = Stage.Current.Platform.Sockets.Connect(url, query);
        IsConnected = false;
    }

    /// <summary>Says goodbye, which ends the session on the server.</summary>
    public void Disconnect()
    {
        connection?.Leave();
        (connection, IsConnected) = (null, false);
    }

    /// <summary>Replaces the earlier handler of that name.</summary>
    public void On(string name, Action<JsonData> handler) => handlers[name] = handler;

    /// <inheritdoc cref="On(string, Action{JsonData})"/>
    public void On(string name, Func<JsonData, Task> handler) =>
        handlers[name] = (Action<JsonData>)(data => handler(data).Forget());

    /// <summary>Replaces the earlier handler of that name with one that reads the bytes as they came.</summary>
    public void OnBytes(string name, JsonSpanHandler handler) => handlers[name] = handler;

    public void Off(string name) => handlers.Remove(name);

    /// <returns>False, and nothing is removed, when the name has another handler by now or none.</returns>
    public bool Off(string name, Delegate handler) =>
        handlers.TryGetValue(name, out var current) && current == handler && handlers.Remove(name);

    /// <inheritdoc cref="ISocketConnection.Emit"/>
    public void Emit(string name, string? json = null) => connection?.Emit(name, json);

    protected override void OnFrame()
    {
        while (connection is not null && connection.TryReceive(out var message))
            Deliver(message);
    }

    protected override void OnHidden() => Disconnect();

    void Deliver(SocketMessage message)
    {
        switch (message.Kind)
        {
            case SocketMessageKind.Connected:
                IsConnected = true;
                Connected.Raise();
                break;
            case SocketMessageKind.Disconnected:
                IsConnected = false;
                Log.Debug($"Socket: {message.Text}");
                break;
            case SocketMessageKind.Event:
                if (handlers.TryGetValue(message.Text, out var handler))
                    Handle(message, handler);
                message.Lent.Return();
                break;
        }
    }

    static void Handle(SocketMessage message, Delegate handler)
    {
        try
        {
            if (handler is JsonSpanHandler read)
                read(new(message.Lent.IsEmpty ? Encoding.UTF8.GetBytes(message.Data.ToString()) : message.Lent.Span));
            else
                ((Action<JsonData>)handler)(message.Argument);
        }
        catch (WireException malformed)
        {
            Faults.Report(new WireException($"{message.Text}: {malformed.Message}"));
        }
        catch (Exception failure)
        {
            Faults.Report(failure);
        }
    }
}
