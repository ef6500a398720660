using DongHanh.LocalServer;
using Microsoft.Extensions.Time.Testing;

namespace DongHanh.Harness;

/// <summary>
/// The real local server on a hand-stepped clock, reached over real HTTP and Socket.IO. Traffic waits for
/// <see cref="Step"/>, which carries it one piece at a time in the order it was sent, so a journey runs the same every time.
/// </summary>
public sealed class LiveWire : IWire, IHttpTransport, ISocketConnector
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dong-hanh-");
    readonly FakeTimeProvider clock = new(TestMachine.Start);
    readonly HttpTransport transport = new();
    readonly Queue<Action> traffic = [];
    readonly List<LiveSocket> sockets = [];
    LiveSocket? gameSocket;

    /// <param name="adjust">Changes the server's options, as in <c>options => options with { HasResidents = false }</c>.</param>
    public LiveWire(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        clock.SetLocalTimeZone(TestMachine.Zone);
        Options = new()
        {
            DataFolder = folder.FullName,
            Clock = clock,
            ManualTicks = true,
            Seed = 1,
            PasswordIterations = 1,
            Logger = Log,
        };
        Options = adjust?.Invoke(Options) ?? Options;
        Server = Patience.For(() => GameServer.StartAsync(Options), "the server's start");
    }

    public GameServer Server { get; }
    public ServerOptions Options { get; }

    /// <summary>The server's log. An error in it fails the test.</summary>
    public TestLog Log { get; } = new();

    public IHttpTransport Http => this;
    public ISocketConnector Sockets => this;
    public Uri BaseUrl => Server.Url;

    /// <summary>Every request of the game so far, oldest first.</summary>
    public List<SentRequest> Requests { get; } = [];

    /// <summary>Every event that the game has emitted so far, oldest first.</summary>
    public List<SocketEvent> Emitted { get; } = [];

    /// <summary>While set, the game's requests end in a network error.</summary>
    public bool FailsRequests { get; set; }

    /// <summary>Lets that much time pass on the server, and returns when nothing is on its way any more.</summary>
    public void Step(TimeSpan elapsed)
    {
        Settle();
        clock.Advance(elapsed);
        Server.Step();
        Settle();
    }

    /// <summary>Reads or changes the server's world. What that sends reaches the game in its next frame.</summary>
    public T Run<T>(Func<World, T> work)
    {
        Settle();
        var result = Server.Run(work);
        Settle();
        return result;
    }

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action<World> work)
    {
        Settle();
        Server.Run(work);
        Settle();
    }

    /// <summary>Drops the game's socket until <see cref="Restore"/>, or until the game opens a new one.</summary>
    public void Cut() => Carry(gameSocket!.Cut);

    /// <summary>Brings a cut socket back; one that is up is left alone.</summary>
    public void Restore() => Carry(gameSocket!.Open);

    /// <summary>Drops the game's socket at once, from inside the traffic.</summary>
    /// <returns>False when the game had no socket up.</returns>
    internal bool CutSocket()
    {
        if (gameSocket is not { IsUp: true })
            return false;

        gameSocket.Cut();
        return true;
    }

    public void Dispose()
    {
        Patience.For(() => Server.DisposeAsync().AsTask(), "the server's end");
        sockets.ForEach(socket => socket.Abandon());
        transport.Dispose();
        folder.Delete(recursive: true);
    }

    internal void Settle()
    {
        while (traffic.TryDequeue(out var piece))
            piece();
        foreach (var socket in sockets)
            socket.Collect();
        Log.AssertNoFaults();
    }

    internal HttpReply Send(HttpRequest request) =>
        Patience.For(() => transport.SendAsync(request), request.ToString());

    internal LiveSocket Open(string url, IReadOnlyList<KeyValuePair<string, string>> query, List<SocketEvent> emitted)
    {
        // On a clock that stands still, the connector neither times out nor reconnects behind the test's back.
        var socket = new LiveSocket(
            Server,
            () => new SocketConnector(new FakeTimeProvider()).Connect(url, query),
            traffic,
            emitted
        );
        sockets.Add(socket);
        traffic.Enqueue(socket.Open);
        return socket;
    }

    Task<HttpReply> IHttpTransport.SendAsync(HttpRequest request)
    {
        var reply = new TaskCompletionSource<HttpReply>(TaskCreationOptions.RunContinuationsAsynchronously);
        var sent = new SentRequest(request);
        Requests.Add(sent);
        traffic.Enqueue(() =>
        {
            if (Saboteur.Current?.Intercept(sent, reply, this) is not true)
                reply.SetResult(FailsRequests ? ScriptedWire.Unreachable : Send(request));
        });
        return reply.Task;
    }

    ISocketConnection ISocketConnector.Connect(string url, IReadOnlyList<KeyValuePair<string, string>> query) =>
        gameSocket = Open(url, query, Emitted);

    void Carry(Action piece)
    {
        traffic.Enqueue(piece);
        Settle();
    }
}
