using System.Text;
using System.Threading.Channels;

namespace DongHanh.LocalServer;

/// <summary>One client's socket.</summary>
public sealed class Connection
{
    /// <summary>A client that has left this much waiting for longer than <see cref="Behind"/> has stopped reading.</summary>
    public const int Backlog = 64 * 1024;

    /// <summary>Whatever the age, no client is owed more than this.</summary>
    public const int MostQueued = 4 * 1024 * 1024;

    /// <summary>
    /// A real client sends a few events a second, with a burst when it enters a map; what goes beyond that is dropped unread.
    /// </summary>
    public const int EventBurst = 60;

    public const int EventsASecond = 30;

    public static readonly TimeSpan Behind = TimeSpan.FromSeconds(5);

    readonly World world;
    readonly Action abort;

    // Not single-reader: the oldest is peeked at by whoever adds.
    readonly Channel<(Packet Packet, DateTimeOffset At)> outgoing = Channel.CreateUnbounded<(Packet, DateTimeOffset)>();
    long queued;
    int sent;
    int handled;
    int isCut;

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

    /// <summary>Bytes waiting for the client.</summary>
    public long Queued => Interlocked.Read(ref queued);

    /// <summary>Set once the server has let the client go for not reading.</summary>
    public bool IsCut => Volatile.Read(ref isCut) == 1;

    /// <summary>The payload is read now and leaves on commit.</summary>
    public void Send(string name, object? payload = null) => Send(Packet.Event(name, payload));

    /// <summary>The same packet may go to many: it is written once.</summary>
    public void Send(Packet packet) => world.OnCommit(() => Push(packet));

    /// <summary>Cuts the link without a word, as a network would.</summary>
    public void Drop() => abort();

    /// <summary>Says goodbye after what is queued, so that the client does not come back by itself.</summary>
    internal void Close()
    {
        Write("41");
        EndOutgoing();
    }

    internal void SendNow(string name, object? payload) => Push(Packet.Event(name, payload));

    internal bool Write(string packet) => Enqueue(new(Encoding.UTF8.GetBytes(packet)));

    internal void EndOutgoing() => outgoing.Writer.TryComplete();

    internal void CountHandled() => Interlocked.Increment(ref handled);

    internal async IAsyncEnumerable<Packet> ReadOutgoing()
    {
        await foreach (var (packet, _) in outgoing.Reader.ReadAllAsync())
        {
            try
            {
                yield return packet;
            }
            finally
            {
                Interlocked.Add(ref queued, -packet.Bytes.Length);
            }
        }
    }

    /// <summary>Lets go of what could not be sent, once nothing reads it any more.</summary>
    internal void Discard()
    {
        while (outgoing.Reader.TryRead(out var waiting))
            Interlocked.Add(ref queued, -waiting.Packet.Bytes.Length);
    }

    void Push(Packet packet)
    {
        if (Enqueue(packet))
            Interlocked.Increment(ref sent);
    }

    bool Enqueue(Packet packet)
    {
        var total = Interlocked.Add(ref queued, packet.Bytes.Length);
        if (total > MostQueued || total > Backlog && IsWaitingSince(world.Now - Behind))
        {
            Interlocked.Add(ref queued, -packet.Bytes.Length);
            Cut();
            return false;
        }
        if (outgoing.Writer.TryWrite((packet, world.Now)))
            return true;

        Interlocked.Add(ref queued, -packet.Bytes.Length);
        return false;
    }

    bool IsWaitingSince(DateTimeOffset time) => outgoing.Reader.TryPeek(out var oldest) && oldest.At < time;

    void Cut()
    {
        if (Interlocked.Exchange(ref isCut, 1) == 0)
        {
            EndOutgoing();
            abort();
        }
    }
}
