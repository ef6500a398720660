namespace DongHanh.Harness;

/// <summary>
/// A server played by the test, for exact requests and odd replies. A route is written "GET Pokemons"; its script holds
/// until it is replaced, and a request without one fails the test. A body is an exact text, or an object to write as JSON.
/// </summary>
public sealed class ScriptedWire : IWire, IHttpTransport, ISocketConnector
{
    internal static readonly HttpReply Unreachable = HttpReply.NetworkError("The network is down.");

    readonly Dictionary<string, Action<SentRequest, TaskCompletionSource<HttpReply>>> routes = [];
    readonly Dictionary<string, Action<JsonData>> reactions = [];
    readonly Queue<Action> due = [];
    ScriptedSocket? socket;

    public IHttpTransport Http => this;
    public ISocketConnector Sockets => this;
    public Uri BaseUrl { get; } = new("http://127.0.0.1:7084/");

    /// <summary>Every request so far, oldest first.</summary>
    public List<SentRequest> Requests { get; } = [];

    /// <summary>Every event that the game has emitted so far, oldest first.</summary>
    public List<SocketEvent> Emitted { get; } = [];

    /// <summary>The query of each connection that the game has opened.</summary>
    public List<IReadOnlyDictionary<string, string>> Connections { get; } = [];

    public bool IsConnected => socket is { IsUp: true };

    public void Reply(string route, object body, int status = 200) =>
        Reply(route, _ => body as HttpReply ?? new(status, Payload.TextOf(body)!));

    public void Reply(string route, Func<SentRequest, HttpReply> answer) =>
        routes[route] = (request, reply) => reply.SetResult(answer(request));

    /// <summary>Scripts the route unless it has a script already.</summary>
    public void ReplyByDefault(string route, object body)
    {
        if (!routes.ContainsKey(route))
            Reply(route, body);
    }

    /// <summary>The route ends in a network error.</summary>
    public void Fail(string route) => Reply(route, Unreachable);

    public HeldReplies Hold(string route)
    {
        var held = new HeldReplies();
        routes[route] = (_, reply) => held.Add(reply);
        return held;
    }

    /// <summary>Sends the game an event.</summary>
    public void Push(string name, object? payload = null)
    {
        Assert.True(IsConnected, $"{name} cannot be pushed: the game is not connected.");
        socket!.Inbox.Enqueue(SocketMessage.Event(name, JsonData.Parse(Payload.TextOf(payload) ?? "")));
    }

    /// <summary>Runs <paramref name="reaction"/> each time the game emits that event.</summary>
    public void When(string name, Action<JsonData> reaction) => reactions[name] = reaction;

    /// <summary>Drops the socket until <see cref="Restore"/>, or until the game opens a new one.</summary>
    public void Cut() => socket!.GoDown();

    public void Restore() => socket!.ComeUp();

    public IReadOnlyList<SentRequest> RequestsTo(string route) => Requests.FindAll(request => request.Route == route);

    public IReadOnlyList<JsonData> EmitsOf(string name) =>
        [.. Emitted.Where(sent => sent.Name == name).Select(sent => sent.Data)];

    public void Step(TimeSpan elapsed)
    {
        while (due.TryDequeue(out var work))
            work();
    }

    public void Dispose() { }

    Task<HttpReply> IHttpTransport.SendAsync(HttpRequest request)
    {
        var sent = new SentRequest(request);
        var reply = new TaskCompletionSource<HttpReply>(TaskCreationOptions.RunContinuationsAsynchronously);
        Requests.Add(sent);
        due.Enqueue(() =>
        {
            Assert.True(routes.TryGetValue(sent.Route, out var script), $"No reply is scripted for {sent.Route}.");
            script(sent, reply);
        });
        return reply.Task;
    }

    ISocketConnection ISocketConnector.Connect(string url, IReadOnlyList<KeyValuePair<string, string>> query)
    {
        Connections.Add(query.ToDictionary());
        socket = new(Record);
        socket.ComeUp();
        return socket;
    }

    void Record(SocketEvent sent)
    {
        Emitted.Add(sent);
        due.Enqueue(() => reactions.GetValueOrDefault(sent.Name)?.Invoke(sent.Data));
    }
}
