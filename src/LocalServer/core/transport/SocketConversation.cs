/*
 * Interprets the text packets that SocketLink reads, by their leading digits. "40" asks for
 * admission, which AdmitAsync settles in a transaction; once the connection has a login, "42"
 * packets are parsed and dispatched to the event handlers. HearAsync must be awaited before its
 * next call, since the allowance and the goodbye flag have no lock. When the link is over,
 * EndAsync releases the login in a way that depends on that flag.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace DongHanh.LocalServer;

/// <summary>The Socket.IO layer of one socket: the handshake and the events, each handled before the next is read.</summary>
sealed class SocketConversation(World world, Connection connection, string session)
{
    readonly Logins logins = world.Feature<Logins>();
    /// <summary>
    /// Sixty events may come at once; an emptied bucket regains 30 a second, so 3 after 100 ms.
    /// </summary>
    readonly Allowance allowance = new(Connection.EventBurst, Connection.EventsASecond);
    bool saidGoodbye;

    /// <summary>False ends the conversation.</summary>
    public async Task<bool> HearAsync(string packet)
    {
        switch (packet)
        {
            case ['4', '0', ..] when connection.Login is null:
                return await AdmitAsync();
            case ['4', '2', ..] when connection.Login is not null:
                if (allowance.Take(world.Now))
                    await DispatchAsync(packet[2..]);
                // Dropped events count as well. For the others this comes after the dispatch, when
                // their transaction is over.
                connection.CountHandled();
                return true;
            case "41":
                saidGoodbye = true;
                return false;
            default:
                // "1" is Engine.IO's close and ends the talk without a goodbye, so the login is
                // detached, not logged out. The rest is ignored: pongs ("3"), a second "40",
                // events before admission.
                return packet is not "1";
        }
    }

    /// <summary>
    /// A client that says goodbye has logged out, and its login ends with the link; one whose link broke may come back to it.
    /// </summary>
    public Task EndAsync() =>
        world
            .TransactAsync(() =>
            {
                if (saidGoodbye)
                    logins.LogOut(connection);
                else
                    logins.Detach(connection);
            })
            .ContinueWith(Log);

    async Task<bool> AdmitAsync()
    {
        await world
            .TransactAsync(() =>
            {
                // Written straight to the queue, so it goes ahead of events sent in this
                // transaction, which wait for the commit.
                if (logins.Attach(connection, session))
                    connection.Write("40" + WireJson.Write(new { sid = connection.Id }));
            })
            .ContinueWith(Log);
        // A failed transaction is logged and not thrown, so Login tells the outcome: null sends
        // the refusal and ends the conversation.
        if (connection.Login is null)
            connection.Write("44" + WireJson.Write(new { message = Logins.Expired }));
        return connection.Login is not null;
    }

    async Task DispatchAsync(string json)
    {
        // Malformed packets and unknown event names are dropped without an answer.
        if (Parse(json) is not var (name, arguments) || !world.Features.Events.TryGetValue(name, out var handler))
            return;

        try
        {
            await world.TransactAsync(
                () =>
                {
                    // An evicted socket may still have events on their way.
                    if (
                        connection.Login?.Connection == connection
                        && handler.Invoke(new(world, arguments, connection.Login, connection)) is { } answer
                    )
                        connection.Send(name, answer);
                },
                handler.IsUnhurried
            );
        }
        catch (RefusalException refusal)
        {
            // Sent at once, because the transaction that threw has no commit to carry it.
            connection.SendNow("THONG_BAO_ERROR", new { mes = refusal.Message });
        }
        catch (Exception error)
        {
            // The client is told nothing and the conversation goes on.
            world.Options.Logger.LogError(error, "{Event} failed", name);
        }
    }

    void Log(Task transaction)
    {
        // A task wraps its failure in an AggregateException; the inner one is the real cause.
        if (transaction.Exception is { } error)
            world.Options.Logger.LogError(error.InnerException, "The socket's handshake or its end failed");
    }

    static (string Name, Arguments Arguments)? Parse(string json)
    {
        try
        {
            // Expects an array that starts with the name, and keeps just the first payload:
            // ["move",{"x":1},2] yields "move" and {"x":1}. An acknowledgement id in front, as in
            // 12["move"], is not valid JSON and gives null.
            if (
                JsonSerializer.Deserialize<JsonElement[]>(json)
                is not [{ ValueKind: JsonValueKind.String } name, .. var payloads]
            )
                return null;

            var arguments = new Arguments();
            if (payloads is [var payload, ..])
                arguments.Add(payload);
            return (name.GetString()!, arguments);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
