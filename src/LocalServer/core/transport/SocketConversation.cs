using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace DongHanh.LocalServer;

/// <summary>The Socket.IO layer of one socket: the handshake and the events.</summary>
sealed class SocketConversation(World world, Connection connection, string session)
{
    readonly Logins logins = world.Feature<Logins>();

    /// <summary>False ends the conversation.</summary>
    public bool Hear(string packet)
    {
        switch (packet)
        {
            case ['4', '0', ..] when connection.Login is null:
                return Admit();
            case ['4', '2', ..] when connection.Login is not null:
                Dispatch(packet[2..]);
                connection.CountHandled();
                return true;
            default:
                return packet is not ("1" or "41");
        }
    }

    public void End() => world.TransactOrLog(() => logins.Detach(connection));

    bool Admit()
    {
        world.TransactOrLog(() =>
        {
            if (logins.Attach(connection, session))
                connection.Write("40" + WireJson.Write(new { sid = connection.Id }));
        });
        if (connection.Login is null)
            connection.Write("44" + WireJson.Write(new { message = Logins.Expired }));
        return connection.Login is not null;
    }

    void Dispatch(string json)
    {
        if (Parse(json) is not var (name, arguments) || !world.Features.Events.TryGetValue(name, out var handler))
            return;

        try
        {
            world.Transact(() =>
            {
                // An evicted socket may still have events on their way.
                if (
                    connection.Login?.Connection == connection
                    && handler.Invoke(new(world, arguments, connection.Login, connection)) is { } answer
                )
                    connection.Send(name, answer);
            });
        }
        catch (RefusalException refusal)
        {
            connection.SendNow("THONG_BAO_ERROR", new { mes = refusal.Message });
        }
        catch (Exception error)
        {
            world.Options.Logger.LogError(error, "{Event} failed", name);
        }
    }

    static (string Name, Arguments Arguments)? Parse(string json)
    {
        try
        {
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
