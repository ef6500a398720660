/*
 * Puts the server under slow, silent or flooding clients and checks that it still answers and that
 * its queues stay bounded. The socket tests take the server's own Connection of a joined player,
 * send to it through Server.Run or write packets from the client, and watch Queued, Handled and
 * IsCut. Game time moves only through the Clock, while the real socket needs real time, so the
 * helpers poll with short delays. Gate adds a route that holds the world until a test opens it.
 */
using System.Diagnostics;

namespace DongHanh.LocalServer.Tests;

public sealed class AbuseTests : ServerTest
{
    static readonly string Chunk = new('x', 64 * 1024);

    protected override ServerOptions Options => base.Options with { ExtraFeatures = [typeof(Gate)] };

    [Fact]
    public async Task Requests_that_wait_for_a_busy_world_hold_no_thread()
    {
        var an = await SignUp();
        // Not awaited, because the reply comes only after Gate.Open is set or Hold's wait runs
        // out.
        var holding = an.Send("POST Hold");
        // Three requests per processor, so 24 on eight: if each blocked a pool thread, the next
        // request would have to wait for new threads.
        var waiting = Enumerable
            .Range(0, 3 * Environment.ProcessorCount)
            .Select(_ => Stranger().Send("GET Maps/keycreatemap?key=MapMain"))
            .ToList();

        var watch = Stopwatch.StartNew();
        Assert.Equal(404, (await Stranger().Send("GET Nowhere")).Status);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 2);
        // Shows that the world was still held when the 404 came; otherwise the quick answer would
        // prove nothing.
        Assert.All(waiting, request => Assert.False(request.IsCompleted));

        Gate.Open.Set();
        await holding;
        Assert.All(await Task.WhenAll(waiting), reply => Assert.Equal(200, reply.Status));
    }

    [Fact]
    public async Task A_client_that_stops_reading_is_let_go_once_it_is_seconds_behind()
    {
        var (an, connection) = await Deaf();
        // Until the system's own buffers are full, and what is past them stays.
        for (var chunk = 0; chunk < 500 && !await IsStuck(connection); chunk++)
            Server.Run(_ => connection.Send("BIG", Chunk));
        Assert.False(connection.IsCut);

        // One second short of the limit the connection stays; two seconds more make it one second
        // over.
        Clock.Advance(Connection.Behind - TimeSpan.FromSeconds(1));
        Server.Run(_ => connection.Send("BIG", Chunk));
        Assert.False(connection.IsCut);
        Clock.Advance(TimeSpan.FromSeconds(2));
        Server.Run(_ => connection.Send("BIG", Chunk));

        await Gone(connection);
        Assert.Empty(Server.Run(world => world.Rooms.Players));
    }

    [Fact]
    public async Task What_waits_for_a_client_never_passes_its_ceiling_and_is_let_go_with_it()
    {
        var (_, connection) = await Deaf();
        var most = 0L;
        // The clock stands still here, so it is the amount waiting and not the delay that cuts the
        // connection. The 1000 only keeps the loop from running on.
        for (var chunk = 0; chunk < 1000 && !connection.IsCut; chunk++)
        {
            Server.Run(_ => connection.Send("BIG", Chunk));
            most = Math.Max(most, connection.Queued);
        }

        Assert.True(connection.IsCut);
        // The lower bound proves that the queue really filled; the upper one is the ceiling under
        // test.
        Assert.InRange(most, Connection.Backlog, Connection.MostQueued);
        await Gone(connection);
        Assert.Equal(0, connection.Queued);
    }

    [Fact]
    public async Task Events_past_a_sockets_ceiling_are_dropped_unanswered_and_a_steady_pace_never_is()
    {
        var (an, connection) = await Deaf();
        Clock.Advance(TimeSpan.FromMinutes(1));
        // Handled counts from earlier events too, so the waits below are relative to this reading.
        var read = connection.Handled;
        for (var i = 0; i < 2 * Connection.EventBurst; i++)
            await an.WritePacket("""42["GET_KENH"]""");
        await Handled(connection, read + 2 * Connection.EventBurst);
        Clock.Advance(TimeSpan.FromSeconds(1));
        await an.Settle();
        Assert.Equal(Connection.EventBurst, an.All("GET_KENH").Count);

        Clock.Advance(TimeSpan.FromMinutes(1));
        read = connection.Handled;
        // Each packet is handled before the clock moves again, which keeps the arrivals evenly
        // spaced in game time.
        for (var i = 0; i < 3 * Connection.EventBurst; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Connection.EventsASecond));
            await an.WritePacket("""42["GET_KENH"]""");
            await Handled(connection, ++read);
        }
        await an.Settle();
        Assert.Equal(3 * Connection.EventBurst, an.All("GET_KENH").Count);
    }

    [Fact]
    public async Task A_speaker_waits_between_lines_as_its_client_does()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        string[] said = ["một", "hai", "ba"];

        await an.Emit("CHAT", new { mes = said[0], type = "MAP" });
        Clock.Advance(TimeSpan.FromSeconds(2));
        await an.Emit("CHAT", new { mes = said[1], type = "MAP" });
        Assert.Equal("Bạn đang gửi tin nhắn quá nhanh, vui lòng chờ 3 giây!", $"{an.One("THONG_BAO_ERROR")["mes"]}");
        // Now three seconds after the first line. The third line passes, so the refused one at two
        // seconds did not start the wait afresh.
        Clock.Advance(TimeSpan.FromSeconds(1));
        await an.Emit("CHAT", new { mes = said[2], type = "MAP" });
        await binh.Settle();

        Assert.Equal([said[0], said[2]], binh.All("CHAT").Select(line => $"{line["mes"]}"));
    }

    /// <summary>In the village, and read from only where a test says so.</summary>
    async Task<(Caller, Connection)> Deaf()
    {
        var an = await Join();
        var id = $"{an.One("JOIN_ROOM")["IDSocket"]}";
        return (an, Server.Connections.Single(connection => connection.Id == id));
    }

    static async Task<bool> IsStuck(Connection connection)
    {
        // One high reading may be a queue that is still draining, so it must be high again 100 ms
        // later.
        if (connection.Queued <= 2 * Connection.Backlog)
            return false;

        await Task.Delay(100);
        return connection.Queued > 2 * Connection.Backlog;
    }

    /// <summary>Until the server has read that many of the client's events, answered or not.</summary>
    static async Task Handled(Connection connection, int count)
    {
        // Gives up silently after some ten seconds (2000 waits of 5 ms); the caller's count then
        // fails.
        for (var wait = 0; wait < 2000 && connection.Handled < count; wait++)
            await Task.Delay(5);
    }

    async Task Gone(Connection connection)
    {
        for (var wait = 0; wait < 200 && Server.Connections.Contains(connection); wait++)
            await Task.Delay(50);
        Assert.True(connection.IsCut);
        Assert.DoesNotContain(connection, Server.Connections);
    }

    // Reached without the world, which it holds.
    sealed class Gate
    {
        public static readonly ManualResetEventSlim Open = new();

        /// <summary>
        /// The time limit keeps a failed test from holding the world for good.
        /// </summary>
        [Post("Hold")]
        void Hold() => Open.Wait(TimeSpan.FromSeconds(20));
    }
}
