/*
 * Accepts game sockets and keeps track of those being served. ServeAsync registers a connection,
 * runs its SocketLink to the end and then marks it as ended. DropAllAsync cuts the links and waits
 * for those marks, so their logins have been dealt with when it returns.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace DongHanh.LocalServer;

/// <summary>Socket.IO over Engine.IO 4: WebSocket only, the main namespace only, no acknowledgements.</summary>
sealed class SocketEndpoint(World world)
{
    /// <summary>
    /// The task completes when the connection's ServeAsync is done with it.
    /// </summary>
    readonly ConcurrentDictionary<Connection, Task> open = [];

    /// <summary>
    /// Leaves out sockets that have not been admitted.
    /// </summary>
    public IReadOnlyList<Connection> Connections => [.. open.Keys.Where(connection => connection.Login is not null)];

    public async Task ServeAsync(HttpContext http)
    {
        if (!http.WebSockets.IsWebSocketRequest || http.Request.Query["EIO"] != "4")
        {
            http.Response.StatusCode = 400;
            return;
        }

        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        var connection = new Connection(world, socket.Abort);
        var ended = new TaskCompletionSource();
        open[connection] = ended.Task;
        try
        {
            await new SocketLink(
                socket,
                connection,
                new(world, connection, http.Request.Query["session"].ToString())
            ).RunAsync();
        }
        finally
        {
            // Removed before the task completes, so whoever waited no longer finds it here.
            open.TryRemove(connection, out _);
            ended.SetResult();
        }
    }

    public Task DropAllAsync()
    {
        // A snapshot: a socket registered after this is neither dropped nor awaited.
        var links = open.ToArray();
        foreach (var (connection, _) in links)
            connection.Drop();
        return Task.WhenAll(links.Select(link => link.Value));
    }
}
