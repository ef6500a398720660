using System.Threading.Channels;

namespace DongHanh.LocalServer;

/// <summary>One client's socket.</summary>
public sealed class Connection
{
    readonly World world;
    readonly Action abort;
    readonly Channel<string> outgoing = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    int sent;
    int handled;

    internal Connection(World world, Action abort)
    {
        this.world = world;
        this.abort = abort;
    }

    public string Id { get; } = Secrets.NewToken()[..20];

    /// <summary>Null until the handshake has been accepted.</summary>
    public Login? Login { get; internal set; }

    /// <summary>Events queued for the client so far.</summary>
    public int Sent => Volatile.Read(ref sent);

    /// <summary>Events from the client that have been dealt with; what they sent back is already counted in <see cref="Sent"/>.</summary>
    public int Handled => Volatile.Read(ref handled);

    internal ChannelReader<string> Outgoing => outgoing.Reader;

    /// <summary>The payload is read now and leaves on commit.</summary>
    public void Send(string name, object? payload = null)
    {
        var packet = EventPacket(name, payload);
        world.OnCommit(() => Push(packet));
    }

    /// <summary>Cuts the link without a word, as a network would.</summary>
    public void Drop() => abort();

    /// <summary>Says goodbye after what is queued, so that the client does not come back by itself.</summary>
    internal void Close()
    {
        Write("41");
        EndOutgoing();
    }

    internal void SendNow(string name, object? payload) => Push(EventPacket(name, payload));

    internal bool Write(string packet) => outgoing.Writer.TryWrite(packet);

    internal void EndOutgoing() => outgoing.Writer.TryComplete();

    internal void CountHandled() => Interlocked.Increment(ref handled);

    static string EventPacket(string name, object? payload) =>
        "42" + WireJson.Write(payload is null ? [name] : new[] { name, payload });

    void Push(string packet)
    {
        if (Write(packet))
            Interlocked.Increment(ref sent);
    }
}
