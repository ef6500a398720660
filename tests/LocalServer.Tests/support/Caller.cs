/*
 * Speaks to the server under test as a game client does, by HTTP requests and by Socket.IO packets
 * over a web socket. LogIn keeps the token that later requests carry, the session that Connect
 * needs and the player's id that Join sends, so the calls go in that order. Every Emit ends in
 * Settle, which refills Heard, and All and One then search it. Reads are serial and belong to the
 * one socket of the moment.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

/// <summary>A bare client, which can also say what no real one would.</summary>
public sealed class Caller(Uri server) : IDisposable
{
    /// <summary>
    /// The closing slash of the base address matters: without it a relative path would replace
    /// "api" instead of going below it.
    /// </summary>
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server, "api/") };
    ClientWebSocket socket = new();

    public string Token { get; set; } = "";
    public string Session { get; set; } = "";
    public string RefreshToken { get; private set; } = "";
    public string PlayerId { get; private set; } = "";

    /// <summary>The events of the last <see cref="Settle"/>.</summary>
    public List<(string Name, JsonNode Data)> Heard { get; } = [];

    /// <summary>A request such as "GET Pokemons?ID=1". A text body goes as it is.</summary>
    public async Task<(int Status, string Text)> Send(string line, object? body = null)
    {
        // Split at the first space only, so that spaces in the query stay part of the address.
        var words = line.Split(' ', 2);
        using var request = new HttpRequestMessage(new(words[0]), words[1]);
        // Before a login there is no header at all, which is how a stranger's request looks. The
        // token is not checked for form, so a test may set a malformed one.
        if (Token.Length > 0)
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {Token}");
        if (body is not null)
            request.Content = new StringContent(body as string ?? JsonSerializer.Serialize(body));
        using var reply = await http.SendAsync(request);
        return ((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The server's own words go into the failure message, as the status alone seldom tells what
    /// went wrong.
    /// </summary>
    public async Task<string> Ok(string line, object? body = null)
    {
        var (status, text) = await Send(line, body);
        Assert.True(status == 200, $"{line}: {status} {text}");
        return text;
    }

    public async Task<JsonNode> Json(string line, object? body = null) => JsonNode.Parse(await Ok(line, body))!;

    /// <summary>
    /// Only a 4xx answer with a text counts as a refusal; a server error of 500 fails the test.
    /// </summary>
    public async Task<string> Refused(string line, object? body = null)
    {
        var (status, text) = await Send(line, body);
        Assert.True(status is >= 400 and < 500 && text.Length > 0, $"{line}: {status} {text}");
        return text;
    }

    public async Task LogIn(string name, string password = "", string refreshToken = "")
    {
        // A field that the answer lacks becomes an empty string here and not an error.
        var reply = await Json(
            "POST Users/login",
            new
            {
                UserName = name,
                PassWord = password,
                RefreshToken = refreshToken,
            }
        );
        (Token, Session, RefreshToken, PlayerId) = (
            $"{reply["Authencation"]}",
            $"{reply["Session"]}",
            $"{reply["RefreshToken"]}",
            $"{reply["IDPlayer"]}"
        );
    }

    /// <summary>Gives the answer to the handshake.</summary>
    public async Task<string> Connect()
    {
        // The socket before this one is neither closed nor disposed, so to the server a second
        // Connect looks like the same session coming back.
        socket = new();
        await socket.ConnectAsync(
            new($"ws://{server.Authority}/socket.io/?EIO=4&transport=websocket&session={Session}"),
            default
        );
        // The order is the protocol's: the server's opening packet is read first, then "40" asks
        // to connect, and the next packet is the answer to that.
        await ReadPacket();
        await WritePacket("40");
        return await ReadPacket();
    }

    public Task Join(string room, Vector2? at = null)
    {
        // The channel is cut off to find the map, so "MapMain_1" looks up "MapMain". Without a
        // given point, a map or an arrival point, it is the origin.
        var point = at ?? MapFile.Load(room.Split('_')[0])?.Points["arrival"] ?? default;
        return Emit(
            "JOIN_ROOM",
            new
            {
                IDPlayer = PlayerId,
                IDRoom = room,
                x = point.X,
                y = point.Y,
            }
        );
    }

    public async Task Emit(string name, object? payload = null)
    {
        // "42" marks an event, followed by a JSON array of its name and, if there is one, its
        // payload.
        await WritePacket("42" + JsonSerializer.Serialize(payload is null ? [name] : new[] { name, payload }));
        // Waiting here means that the server has dealt with the event before the test goes on.
        await Settle();
    }

    /// <summary>Collects all that the server has sent so far, which ends where the answer to a probe begins.</summary>
    public async Task Settle()
    {
        // What was heard before is lost here, so a test must read it before its next Emit.
        Heard.Clear();
        await WritePacket("""42["HAS_PLAYER_INMAP"]""");
        // The leading "42" is cut off before parsing. The probe's own answer is not kept, and an
        // event without data gets an empty object, so that lookups on it give null.
        while (JsonNode.Parse((await ReadEvent())[2..]) is JsonArray packet && $"{packet[0]}" != "HAS_PLAYER_INMAP")
            Heard.Add(($"{packet[0]}", packet.ElementAtOrDefault(1) ?? new JsonObject()));
    }

    /// <summary>Answers the heartbeat, which comes in a test that lasts longer than its interval.</summary>
    async Task<string> ReadEvent()
    {
        while (true)
        {
            // "2" is the server's ping and "3" the pong that it waits for; neither reaches the
            // caller of this method.
            var packet = await ReadPacket();
            if (packet != "2")
                return packet;
            await WritePacket("3");
        }
    }

    public List<JsonNode> All(string name) => [.. Heard.Where(heard => heard.Name == name).Select(heard => heard.Data)];

    /// <summary>
    /// Fails the test if the event came twice as well as if it did not come.
    /// </summary>
    public JsonNode One(string name) => Assert.Single(All(name));

    /// <summary>Socket.IO's disconnect packet, as a client sends it on logging out; ends once the server has closed the link.</summary>
    public async Task SayGoodbye()
    {
        await WritePacket("41");
        var buffer = new byte[4096];
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        // Events still on their way are thrown away until the close arrives. The 20 seconds cover
        // the whole wait.
        while ((await socket.ReceiveAsync(buffer, patience.Token)).MessageType != WebSocketMessageType.Close) { }
    }

    /// <summary>Breaks the link without a word, as a network would.</summary>
    public void DropSocket() => socket.Abort();

    public Task WritePacket(string packet) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, default);

    public async Task<string> ReadPacket()
    {
        // A server that stays silent ends the test with a cancellation after 20 seconds instead of
        // hanging it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        using var packet = new MemoryStream();
        var buffer = new byte[4096];
        WebSocketReceiveResult frame;
        do
        {
            // A message may come in several pieces, each of at most 4,096 bytes. They are decoded
            // only when complete, since a Vietnamese letter of several bytes may be cut in two
            // between them.
            frame = await socket.ReceiveAsync(buffer, patience.Token);
            packet.Write(buffer, 0, frame.Count);
        } while (!frame.EndOfMessage);
        return Encoding.UTF8.GetString(packet.ToArray());
    }

    public void Dispose()
    {
        http.Dispose();
        socket.Dispose();
    }
}
