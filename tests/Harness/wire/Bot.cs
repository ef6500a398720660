using System.Globalization;
using DongHanh.LocalServer;

namespace DongHanh.Harness;

/// <summary>
/// Another player, who speaks to the server without a client. Each call returns when the server has dealt with it and
/// everything that it caused has arrived.
/// </summary>
public sealed class Bot : IDisposable
{
    public const string Password = "matkhau123";

    readonly LiveWire wire;
    readonly List<SocketEvent> received = [];
    LiveSocket socket = null!;
    string token = "";

    /// <summary>Registers, logs in and creates a character, who is in no room yet.</summary>
    public Bot(LiveWire wire, string name, bool isMale = true)
    {
        (this.wire, Name) = (wire, name);
        Post(
            "Users/create",
            new
            {
                Username = name,
                Email = $"{name}@example.com",
                Password,
            }
        );
        LogIn();
        Post("Player", new { isGioiTinhNam = isMale });
    }

    public string Name { get; }
    public string PlayerId { get; private set; } = "";

    /// <summary>What the others in the room know this player and its pet by.</summary>
    public string SocketId { get; private set; } = "";

    public bool IsConnected => socket.IsUp;

    /// <summary>Every event so far, oldest first. Clear it to look only at what follows.</summary>
    public List<SocketEvent> Received
    {
        get
        {
            wire.Settle();
            while (socket.TryReceive(out var message))
                if (message.Kind == SocketMessageKind.Event)
                    received.Add(new(message.Text, message.Argument));
            return received;
        }
    }

    /// <summary>Starts a new session and connects with it.</summary>
    public void LogIn()
    {
        var login = JsonData.Parse(Post("Users/login", body: new { UserName = Name, PassWord = Password }));
        (PlayerId, token) = (login.Text("IDPlayer"), login.Text("Authencation"));
        socket = wire.Open(wire.BaseUrl.ToString(), [new("session", login.Text("Session"))], emitted: []);
        wire.Settle();
    }

    /// <summary>By default, to the point in the village where a player arrives after logging in.</summary>
    public Bot Join(string room = Rooms.Village, float x = -9.36f, float y = 25.67f)
    {
        Emit(
            "JOIN_ROOM",
            new
            {
                IDPlayer = PlayerId,
                IDRoom = room,
                x,
                y,
            }
        );
        SocketId = Last("JOIN_ROOM").Text("IDSocket");
        return this;
    }

    /// <param name="payload">A JSON text, or an object to write as one.</param>
    public void Emit(string name, object? payload = null)
    {
        socket.Emit(name, Payload.TextOf(payload));
        wire.Settle();
    }

    public void EmitValue(string name, object value) => Emit(name, new { value = TextOf(value) });

    public IReadOnlyList<JsonData> All(string name) =>
        [.. Received.Where(sent => sent.Name == name).Select(sent => sent.Data)];

    public JsonData Last(string name)
    {
        var last = Received.FindLast(sent => sent.Name == name);
        if (last is null)
            Assert.Fail(
                $"{Name} has received no {name}, only: {string.Join(", ", received.Select(sent => sent.Name).Distinct())}."
            );
        return last.Data;
    }

    /// <summary>The reply's text. A refusal fails the test; <see cref="Call"/> lets one be looked at.</summary>
    /// <param name="query">An object whose properties are the parameters, as in <c>new { ID = 7 }</c>.</param>
    public string Get(string path, object? query = null) => Accepted($"GET {path}", query, null);

    /// <inheritdoc cref="Get"/>
    public string Post(string path, object? query = null, object? body = null) => Accepted($"POST {path}", query, body);

    /// <inheritdoc cref="Get"/>
    public string Delete(string path, object? query = null) => Accepted($"DELETE {path}", query, null);

    /// <param name="route">As in "GET Pokemons".</param>
    public HttpReply Call(string route, object? query = null, object? body = null)
    {
        var words = route.Split(' ', 2);
        var parameters = query?.GetType().GetProperties() ?? [];
        wire.Settle();
        var reply = wire.Send(
            new(new(words[0]), $"{wire.BaseUrl}api/{words[1]}")
            {
                Query =
                [
                    .. parameters.Select(parameter =>
                        KeyValuePair.Create(parameter.Name, TextOf(parameter.GetValue(query)))
                    ),
                ],
                Headers = new Dictionary<string, string> { ["Authorization"] = $"Bearer {token}" },
                Body = Payload.TextOf(body),
            }
        );
        wire.Settle();
        return reply;
    }

    /// <summary>Leaves the game. A bot that stays to the end needs no disposing.</summary>
    public void Dispose()
    {
        socket.Dispose();
        wire.Settle();
    }

    static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    string Accepted(string route, object? query, object? body)
    {
        var reply = Call(route, query, body);
        Assert.True(reply.IsSuccess, $"{route} was refused with {reply}: {reply.Text}");
        return reply.Text;
    }
}
