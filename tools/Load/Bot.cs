using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Json;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace DongHanh.Load;

/// <summary>
/// A player reduced to its wire: it signs up, joins, emits, and counts what it hears by name without reading the rest.
/// </summary>
sealed class Bot : IAsyncDisposable
{
    const string Password = "matkhau123";

    readonly HttpClient http;
    readonly ClientWebSocket socket = new();
    readonly SemaphoreSlim sending = new(1);
    readonly ConcurrentDictionary<string, TaskCompletionSource> awaited = [];
    readonly ConcurrentDictionary<string, int> heard = [];
    readonly Stopwatch alive = Stopwatch.StartNew();
    readonly MemoryStream incoming = new();
    readonly byte[] buffer = new byte[8192];
    Task reading = Task.CompletedTask;
    string? keeps;

    Bot(Uri server) => http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server, "api/") };

    public string PlayerId { get; private set; } = "";
    public string SocketId { get; private set; } = "";

    /// <summary>Set once the server has cut it, or it has lost its link otherwise.</summary>
    public TimeSpan? CutAfter { get; private set; }

    public ConcurrentQueue<string> Kept { get; } = [];

    public int Heard(string name) => heard.GetValueOrDefault(name);

    /// <summary>Registered, logged in, with a character and a socket. One that does not read never takes in a byte.</summary>
    /// <param name="keeps">The name of the events whose text it keeps in <see cref="Kept"/>.</param>
    public static async Task<Bot> Arrive(Uri server, string name, bool reads = true, string? keeps = null)
    {
        var bot = new Bot(server) { keeps = keeps };
        await bot.Post($"Users/create?Username={name}&Email={name}@example.com&Password={Password}");
        var login = JsonDocument.Parse(await bot.Post("Users/login", new { UserName = name, PassWord = Password }));
        bot.http.DefaultRequestHeaders.Authorization = new(
            "Bearer",
            login.RootElement.GetProperty("Authencation").GetString()
        );
        bot.PlayerId = $"{login.RootElement.GetProperty("IDPlayer")}";
        await bot.Post("Player?isGioiTinhNam=true");

        var session = login.RootElement.GetProperty("Session").GetString();
        await bot.socket.ConnectAsync(
            new($"ws://{server.Authority}/socket.io/?EIO=4&transport=websocket&session={session}"),
            default
        );
        await bot.ReadPacket();
        await bot.Write("40");
        var admitted = JsonDocument.Parse((await bot.ReadPacket())[2..]);
        bot.SocketId = admitted.RootElement.GetProperty("sid").GetString()!;
        if (reads)
            bot.reading = bot.ReadAll();
        return bot;
    }

    /// <summary>Milliseconds for a request that does nothing but pass through the world.</summary>
    public async Task<double> AskRest()
    {
        var watch = Stopwatch.StartNew();
        using var reply = await http.GetAsync("Maps/keycreatemap?key=MapMain");
        reply.EnsureSuccessStatusCode();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Milliseconds for an event's round trip, behind whatever the server had queued for this socket.</summary>
    public async Task<double> Probe()
    {
        var watch = Stopwatch.StartNew();
        await Ask("HAS_PLAYER_INMAP");
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>A request as a client sends it, where a refusal is an answer too; a reply of JSON comes parsed.</summary>
    public async Task<Reply> Call(string line)
    {
        var words = line.Split(' ', 2);
        var watch = Stopwatch.StartNew();
        using var request = new HttpRequestMessage(new(words[0]), words[1]);
        using var reply = await http.SendAsync(request);
        var text = await reply.Content.ReadAsStringAsync();
        var ms = watch.Elapsed.TotalMilliseconds;
        if ((int)reply.StatusCode >= 500)
            throw new HttpRequestException($"{line}: {(int)reply.StatusCode} {text}");
        var json = reply.IsSuccessStatusCode && text.StartsWith('[') ? JsonDocument.Parse(text).RootElement : default;
        return new(reply.IsSuccessStatusCode, json, ms);
    }

    public readonly record struct Reply(bool Ok, JsonElement List, double Ms);

    public Task Join(string room) =>
        Ask(
            "JOIN_ROOM",
            new
            {
                IDPlayer = PlayerId,
                IDRoom = room,
                x = 0,
                y = 0,
            },
            "JOIN_ROOM"
        );

    /// <summary>Emits, and waits for the next event of that name: by default the one of the same name.</summary>
    public Task Ask(string name, object? payload = null, string? answer = null)
    {
        var arrived = awaited.GetOrAdd(answer ?? name, _ => new(TaskCreationOptions.RunContinuationsAsynchronously));
        return Task.WhenAll(Emit(name, payload), arrived.Task);
    }

    public async Task Emit(string name, object? payload = null)
    {
        try
        {
            await Write("42" + JsonSerializer.Serialize(payload is null ? [name] : new[] { name, payload }));
        }
        catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException)
        {
            Lose();
        }
    }

    public async ValueTask DisposeAsync()
    {
        socket.Abort();
        await reading;
        socket.Dispose();
        http.Dispose();
    }

    void Lose()
    {
        CutAfter ??= alive.Elapsed;
        foreach (var waiter in awaited.Values)
            waiter.TrySetCanceled();
    }

    async Task ReadAll()
    {
        try
        {
            while (socket.State == WebSocketState.Open)
            {
                var packet = await ReadPacket();
                if (packet == "2")
                    await Write("3");
                else if (packet.StartsWith("42[\"", StringComparison.Ordinal))
                {
                    var name = packet[4..packet.IndexOf('"', 4)];
                    heard.AddOrUpdate(name, 1, (_, count) => count + 1);
                    if (name == keeps)
                        Kept.Enqueue(packet);
                    if (awaited.TryRemove(name, out var waiter))
                        waiter.TrySetResult();
                }
            }
        }
        catch (Exception error)
            when (error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        { }
        Lose();
    }

    async Task<string> Post(string path, object? body = null)
    {
        using var reply = await http.PostAsync(path, body is null ? null : JsonContent.Create(body));
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    async Task Write(string packet)
    {
        await sending.WaitAsync();
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, default);
        }
        finally
        {
            sending.Release();
        }
    }

    // One packet at a time, into the bot's own buffers: a crowd that reads much must not spend its cores collecting garbage.
    async Task<string> ReadPacket()
    {
        var packet = incoming;
        packet.SetLength(0);
        ValueWebSocketReceiveResult frame;
        do
        {
            frame = await socket.ReceiveAsync(buffer.AsMemory(), default);
            if (frame.MessageType == WebSocketMessageType.Close)
                throw new WebSocketException("Closed by the server.");
            packet.Write(buffer, 0, frame.Count);
        } while (!frame.EndOfMessage);
        return Encoding.UTF8.GetString(packet.GetBuffer(), 0, (int)packet.Length);
    }
}
