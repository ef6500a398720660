using System.Text.Json;
using System.Threading.Channels;
using SocketIOClient;
using SocketIOClient.JsonSerializer;
using SocketIOClient.Transport;

namespace DongHanh.Engine.Net;

/// <summary>
/// One attempt to connect, and its life until it drops. The library's client is not thread-safe and its retries cannot
/// be stopped, so each link has a fresh one that never retries and that only one task sends through.
/// </summary>
sealed class SocketLink(
    Uri server,
    IReadOnlyList<KeyValuePair<string, string>> query,
    TimeSpan connectTimeout,
    TimeProvider clock,
    Action<SocketMessage> deliver
)
{
    static readonly TimeSpan farewellTimeout = TimeSpan.FromSeconds(1);

    // Socket.IO's disconnect packet for the main namespace.
    static readonly byte[] Goodbye = "41"u8.ToArray();

    readonly Channel<(string Name, JsonData Argument)> outbox = Channel.CreateUnbounded<(string, JsonData)>();
    readonly TaskCompletionSource<string> ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    volatile bool wasConnected;

    public bool WasConnected => wasConnected;

    /// <summary>The server ended the session on purpose; coming back would undo that.</summary>
    public bool WasSentAway { get; private set; }

    public void Emit(string name, JsonData argument)
    {
        if (wasConnected)
            outbox.Writer.TryWrite((name, argument));
    }

    /// <returns>Why the link ended.</returns>
    /// <param name="isLeaving">Asked once it is closing: whether to say goodbye, which ends the login on the server.</param>
    public async Task<string> RunAsync(CancellationToken closing, Func<bool> isLeaving)
    {
        using var line = new WebSocketLine(clock, error => End(LinkFailure.Describe(error, server)));
        using var client = CreateClient(line);
        using var onClosing = closing.Register(() => End("Closed by this side."));
        using var deadline = clock.CreateTimer(
            _ => GiveUpUnlessConnected(),
            null,
            connectTimeout,
            Timeout.InfiniteTimeSpan
        );

        _ = EndOnFailure(client.ConnectAsync);
        var sending = EndOnFailure(() => SendAll(client));
        var reason = await ended.Task;

        // What was emitted just before a log-out still leaves.
        outbox.Writer.Complete();
        if (closing.IsCancellationRequested && wasConnected)
            await Task.WhenAny(
                Farewell(sending, line, isLeaving()),
                Task.Delay(farewellTimeout, CancellationToken.None)
            );
        return reason;
    }

    SocketIO CreateClient(WebSocketLine line)
    {
        var options = new SocketIOOptions
        {
            EIO = 4,
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = connectTimeout,
            // The library puts the query into the URL as it stands.
            Query =
            [
                .. query.Select(pair =>
                    KeyValuePair.Create(Uri.EscapeDataString(pair.Key), Uri.EscapeDataString(pair.Value))
                ),
            ],
        };
        var client = new SocketIO(server, options)
        {
            ClientWebSocketProvider = () => line,
            JsonSerializer = new SystemTextJsonSerializer
            {
                OptionsProvider = () => new() { Encoder = Json.Options.Encoder },
            },
        };
        client.OnConnected += (_, _) =>
        {
            wasConnected = true;
            Deliver(SocketMessage.Connected(client.Id));
            line.Events = Deliver;
        };
        // Events that the line leaves to the library.
        client.OnAny(
            (name, arguments) =>
                Deliver(SocketMessage.Event(name, arguments.Count > 0 ? new JsonData(arguments.GetValue(0)) : default))
        );
        client.OnError += (_, _) => End($"{server.Authority} refused the session.");
        client.OnDisconnected += (_, reason) =>
        {
            WasSentAway |= reason == DisconnectReason.IOServerDisconnect;
            End($"{server.Authority} closed the link.");
        };
        return client;
    }

    async Task SendAll(SocketIO client)
    {
        await foreach (var (name, argument) in outbox.Reader.ReadAllAsync())
            await client.EmitAsync(
                name,
                argument.Element.ValueKind == JsonValueKind.Undefined ? [] : [argument.Element]
            );
    }

    static async Task Farewell(Task sending, WebSocketLine line, bool isLeaving)
    {
        await sending;
        if (isLeaving)
            await line.SendAsync(Goodbye, TransportMessageType.Text, true, CancellationToken.None);
        await line.DisconnectAsync(CancellationToken.None);
    }

    async Task EndOnFailure(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error)
        {
            End(LinkFailure.Describe(error, server));
        }
    }

    void GiveUpUnlessConnected()
    {
        if (!wasConnected)
            End(LinkFailure.Describe(new TimeoutException(), server));
    }

    void Deliver(SocketMessage message)
    {
        if (!ended.Task.IsCompleted)
            deliver(message);
    }

    void End(string reason) => ended.TrySetResult(reason);
}
