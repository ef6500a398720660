/*
 * Moves text between one WebSocket and its connection's queue. RunAsync queues the opening packet,
 * then reads and writes side by side, while a timer queues pings. Reading decides the lifetime:
 * when it stops, the conversation is ended, the queue is closed and the writer sends what remains.
 */
using System.Net.WebSockets;
using System.Text;

namespace DongHanh.LocalServer;

/// <summary>The Engine.IO layer of one socket: frames and the heartbeat, which follows the wall clock whatever the game's does.</summary>
sealed class SocketLink(WebSocket socket, Connection connection, SocketConversation conversation)
{
    const int PingInterval = 25_000;
    const int PingTimeout = 20_000;
    const int MaxPayload = 16 * 1024;

    public async Task RunAsync()
    {
        // Queued before the writer and the timer start, so that it is the first packet out.
        connection.Write(
            "0"
                + WireJson.Write(
                    new
                    {
                        sid = connection.Id,
                        upgrades = Array.Empty<string>(),
                        pingInterval = PingInterval,
                        pingTimeout = PingTimeout,
                        maxPayload = MaxPayload,
                    }
                )
        );
        using var heartbeat = new Timer(_ => connection.Write("2"), null, PingInterval, PingInterval);
        var writing = UntilBroken(WriteAsync());
        await UntilBroken(ReadAsync());
        await conversation.EndAsync();
        // Completing the queue is what lets the writer finish; without it the next line would wait
        // forever on a healthy link.
        connection.EndOutgoing();
        await writing;
        // Comes after the writer has stopped, and takes what a broken link left unsent off the
        // queued bytes.
        connection.Discard();
    }

    static async Task UntilBroken(Task transfer)
    {
        try
        {
            await transfer;
        }
        catch (Exception error)
            when (error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            // A broken link is the usual way for a client to leave.
        }
    }

    async Task ReadAsync()
    {
        var buffer = new byte[MaxPayload];
        using var silence = new CancellationTokenSource();
        // Length is what has arrived of the current message. One that fills all 16,384 bytes
        // without ending stops the loop, and with it the link; one that ends exactly there is
        // still handled.
        for (var length = 0; length < buffer.Length; )
        {
            // Each receive restarts the limit: 25,000 + 20,000 ms, so 45 seconds without a frame
            // cancel the read.
            silence.CancelAfter(PingInterval + PingTimeout);
            var frame = await socket.ReceiveAsync(buffer.AsMemory(length), silence.Token);
            if (frame.MessageType != WebSocketMessageType.Text)
                return;

            length += frame.Count;
            if (!frame.EndOfMessage)
                continue;
            if (!await conversation.HearAsync(Encoding.UTF8.GetString(buffer, 0, length)))
                return;
            length = 0;
        }
    }

    async Task WriteAsync()
    {
        await foreach (var packet in connection.ReadOutgoing())
            await socket.SendAsync(packet.Bytes, WebSocketMessageType.Text, true, CancellationToken.None);
        // Reached once the queue is closed and drained, so the close frame follows the last
        // packet.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
    }
}
