/*
 * Holds the client's end of a connection (near) together with the server's record of it (far), and
 * compares their counts to tell when nothing is still on its way. Emit and Dispose only add to the
 * shared traffic queue, whose owner runs the work later and in order. Whatever arrives goes
 * through Receive into the inbox, from which TryReceive hands it on.
 */
using DongHanh.LocalServer;

namespace DongHanh.Harness;

/// <summary>A real connection that is watched from both ends, so that it is known when the last message has arrived.</summary>
sealed class LiveSocket(
    GameServer server,
    Func<ISocketConnection> connect,
    Queue<Action> traffic,
    List<SocketEvent> emitted
) : ISocketConnection
{
    readonly Queue<SocketMessage> inbox = [];
    ISocketConnection? near;
    Connection? far;
    /// <summary>
    /// Counts events only, from zero for each connection, so that it can be held against far.Sent.
    /// </summary>
    int received;

    public bool IsUp => far is not null;

    /// <summary>
    /// Also true when the login has moved on to a newer connection, not just when it has none.
    /// </summary>
    bool ServerHasLetGo => far!.Login!.Connection != far;

    public void Emit(string name, string? json = null)
    {
        if (!IsUp)
            return;

        emitted.Add(new(name, JsonData.Parse(json ?? "")));
        traffic.Enqueue(() => Send(name, json));
    }

    public bool TryReceive(out SocketMessage message) => inbox.TryDequeue(out message);

    public void Dispose() => traffic.Enqueue(Close);

    public void Open()
    {
        if (IsUp)
            return;

        (near, received) = (connect(), 0);
        // Any other first message leaves far null, and so the socket down.
        if (Receive() is { Kind: SocketMessageKind.Connected, Text: var id })
            far = server.Connections.Single(connection => connection.Id == id);
    }

    /// <summary>Takes in all that the server has sent, and its goodbye if it has said one.</summary>
    public void Collect()
    {
        // Ends because each event raises the count, and a disconnect makes Receive call Close,
        // which clears far.
        while (far is not null && (received < far.Sent || ServerHasLetGo))
            Receive();
    }

    public void Cut()
    {
        // Events sent before the cut still reach the inbox; this may already find the connection
        // ended, hence the null check below.
        Collect();
        far?.Drop();
        while (IsUp)
            Receive();
    }

    public void Abandon() => near?.Dispose();

    void Send(string name, string? json)
    {
        Collect();
        if (far is null)
            return;

        // Read before the emit, or a quick server could finish first and the wait would never end.
        // An event that costs the player the connection ends the wait too.
        var handled = far.Handled;
        near!.Emit(name, json);
        Patience.Until(() => far.Handled > handled || ServerHasLetGo, $"the handling of {name}");
    }

    SocketMessage Receive()
    {
        SocketMessage message = default;
        Patience.Until(() => near!.TryReceive(out message), "a socket message");
        inbox.Enqueue(message);
        if (message.Kind == SocketMessageKind.Event)
            received++;
        else if (message.Kind == SocketMessageKind.Disconnected)
            Close();
        return message;
    }

    void Close()
    {
        Abandon();
        if (far is not null)
            Patience.Until(() => !server.Connections.Contains(far), "the end of a socket");
        (near, far) = (null, null);
    }
}
