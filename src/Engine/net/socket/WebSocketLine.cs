using System.Buffers;
using System.Net.WebSockets;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using System.Text;
using SocketIOClient.Transport;

namespace DongHanh.Engine.Net;

/// <summary>
/// The WebSocket under the Socket.IO library. Unlike the library's own, it notices a server that has fallen silent,
/// and reports a failure to <paramref name="failed"/> in place of throwing it on a thread where nothing catches it.
/// </summary>
sealed class WebSocketLine(TimeProvider clock, Action<Exception> failed) : IClientWebSocket, IDisposable
{
    const int LargestMessage = 32 << 20;
    const int ReadSize = 16 << 10;

    readonly ClientWebSocket socket = new()
    {
        Options = { Proxy = new LoopbackBypass(), KeepAliveInterval = TimeSpan.Zero },
    };
    readonly Subject<string> texts = new();
    readonly EventPacket events = new();
    Task receiving = Task.CompletedTask;

    public IObservable<string> TextObservable => texts;
    public IObservable<byte[]> BytesObservable => Observable.Never<byte[]>();

    /// <summary>
    /// Once set, events are read here and given to it, and only the other packets go to the library. Set it when the
    /// library has connected, so that no event overtakes the connection.
    /// </summary>
    public Action<SocketMessage>? Events { get; set; }

    public void AddHeader(string key, string value) => socket.Options.SetRequestHeader(key, value);

    public async Task ConnectAsync(Uri uri, CancellationToken cancellation)
    {
        await Guard(() => socket.ConnectAsync(uri, cancellation));
        receiving = Task.Run(() => Guard(ReceiveAll), CancellationToken.None);
    }

    public Task SendAsync(byte[] bytes, TransportMessageType type, bool endOfMessage, CancellationToken cancellation) =>
        Guard(() => socket.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage, cancellation));

    /// <summary>Ends when the server has agreed, which it does after reading all that was sent.</summary>
    public async Task DisconnectAsync(CancellationToken cancellation)
    {
        await Guard(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cancellation));
        await receiving;
    }

    public void Dispose() => socket.Dispose();

    async Task ReceiveAll()
    {
        using var silence = clock.CreateTimer(
            _ => failed(new TimeoutException()),
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
        var buffer = new ArrayBufferWriter<byte>();
        TimeSpan? longestSilence = null;
        while (true)
        {
            // In this one loop, so that a message costs no task of its own.
            buffer.ResetWrittenCount();
            for (var isWhole = false; !isWhole; )
            {
                if (buffer.WrittenCount >= LargestMessage)
                    throw new InvalidDataException();
                var piece = await socket.ReceiveAsync(buffer.GetMemory(ReadSize), CancellationToken.None);
                if (piece.MessageType != WebSocketMessageType.Text)
                    throw new WebSocketException(WebSocketError.InvalidMessageType);
                buffer.Advance(piece.Count);
                isWhole = piece.EndOfMessage;
            }
            longestSilence ??= LongestSilence(buffer.WrittenSpan);
            silence.Change(longestSilence.Value, Timeout.InfiniteTimeSpan);
            Take(buffer.WrittenSpan);
        }
    }

    void Take(ReadOnlySpan<byte> packet)
    {
        if (Events is { } deliver && events.TryRead(packet, out var message))
            deliver(message);
        else
            texts.OnNext(Encoding.UTF8.GetString(packet));
    }

    /// <summary>The server's first packet is "0" and its settings, among them how often it will ping.</summary>
    static TimeSpan LongestSilence(ReadOnlySpan<byte> handshake)
    {
        var settings = JsonData.Parse(handshake[1..]);
        return TimeSpan.FromMilliseconds(settings.Long("pingInterval") + settings.Long("pingTimeout"));
    }

    async Task Guard(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error)
        {
            failed(error);
        }
    }
}
