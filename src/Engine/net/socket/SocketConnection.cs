/*
 * Keeps a socket session alive from a background task, while its owner polls TryReceive. Each pass
 * of StayConnected opens a fresh link, whose messages go into the shared inbox, waits for it to
 * end, queues the reason and pauses before the next. Cancelling the disposal token ends the
 * current link, the pause and the loop.
 */
using System.Collections.Concurrent;

namespace DongHanh.Engine.Net;

/// <summary>Opens one <see cref="SocketLink"/> after another, until it is disposed or the server sends it away.</summary>
sealed class SocketConnection : ISocketConnection
{
    readonly ConcurrentQueue<SocketMessage> inbox = new();
    readonly CancellationTokenSource disposal = new();
    volatile SocketLink? link;
    volatile bool isLeaving;

    public SocketConnection(
        string url,
        IReadOnlyList<KeyValuePair<string, string>> query,
        TimeSpan connectTimeout,
        Backoff backoff,
        TimeProvider clock
    )
    {
        // A refused URL starts no loop: the inbox gets the refusal as its one message.
        if (EndpointPolicy.Allows(url, out var server, out var refusal))
            _ = Task.Run(() =>
                StayConnected(() => new(server, query, connectTimeout, clock, inbox.Enqueue), backoff, clock)
            );
        else
            inbox.Enqueue(SocketMessage.Disconnected(refusal));
    }

    public void Emit(string name, string? json = null)
    {
        // Checked here, so that a malformed payload is the fault of its caller and not the end of the link.
        var argument = json is null ? default : JsonData.Parse(json);
        link?.Emit(name, argument);
    }

    /// <summary>
    /// Once disposed, this returns false even if messages are still queued.
    /// </summary>
    public bool TryReceive(out SocketMessage message) =>
        inbox.TryDequeue(out message) && !disposal.IsCancellationRequested;

    public void Dispose() => disposal.Cancel();

    public void Leave()
    {
        // Set before the cancellation, because the closing link reads it to decide whether to say
        // goodbye.
        isLeaving = true;
        Dispose();
    }

    async Task StayConnected(Func<SocketLink> open, Backoff backoff, TimeProvider clock)
    {
        for (var failures = 0; !disposal.IsCancellationRequested; failures++)
        {
            var attempt = link = open();
            var reason = await attempt.RunAsync(disposal.Token, () => isLeaving);
            inbox.Enqueue(SocketMessage.Disconnected(reason));
            if (attempt.WasSentAway)
                return;
            if (attempt.WasConnected)
                failures = 0;

            // With suppression, a cancelled pause returns normally and the loop condition then
            // ends the task.
            await Task.Delay(backoff.Delay(failures, Random.Shared.NextDouble()), clock, disposal.Token)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
