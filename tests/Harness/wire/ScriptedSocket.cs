/*
 * Queues messages for the game in memory and passes each event it emits to the callback, with no
 * network between.
 */
namespace DongHanh.Harness;

sealed class ScriptedSocket(Action<SocketEvent> record) : ISocketConnection
{
    public Queue<SocketMessage> Inbox { get; } = [];
    public bool IsUp { get; private set; }

    public void ComeUp()
    {
        IsUp = true;
        Inbox.Enqueue(SocketMessage.Connected("scripted"));
    }

    public void GoDown()
    {
        IsUp = false;
        Inbox.Enqueue(SocketMessage.Disconnected("The link was cut."));
    }

    public void Emit(string name, string? json = null)
    {
        // What is emitted while the socket is down is lost and goes unrecorded.
        if (IsUp)
            record(new(name, JsonData.Parse(json ?? "")));
    }

    public bool TryReceive(out SocketMessage message) => Inbox.TryDequeue(out message);

    /// <summary>
    /// Unlike GoDown, this leaves no farewell message and discards whatever was unread.
    /// </summary>
    public void Dispose()
    {
        IsUp = false;
        Inbox.Clear();
    }
}
