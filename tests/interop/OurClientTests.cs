/*
 * Drives the socket client over a real WebSocket against a Node process and checks the messages
 * that it queues. The constructor starts a server for each test, reads the port from its first
 * line and connects. Greeting, NextEvent and Next then take messages strictly in order of arrival,
 * so a test has to consume each one before the one it is after. Events such as drop, hush and kick
 * make the server misbehave on request.
 */
using System.Net;
using System.Net.Sockets;

namespace DongHanh.Interop;

/// <summary>Our client against the reference server, on the wall clock.</summary>
public sealed class OurClientTests : IDisposable
{
    /// <summary>
    /// Holds characters that mean something in a query string, and one outside ASCII. Unescaped,
    /// the first &amp; would end the value, and the server would read just "a".
    /// </summary>
    const string Session = "a&b=c d+e/%41#?Việt";

    /// <summary>
    /// Without jitter the delays are exactly 100, 200, 400 and 400 ms, which the test of a dropped
    /// link relies on.
    /// </summary>
    static readonly SocketConnector connector = new()
    {
        Backoff = new(TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(400), Jitter: 0),
    };

    readonly Peer server = Peer.Node("server.js");
    readonly string url;
    ISocketConnection socket;

    public OurClientTests()
    {
        url = $"ws://127.0.0.1:{server.ReadLine()}";
        socket = connector.Connect(url, [new("session", Session)]);
    }

    [Fact]
    public void AnAwkwardSessionArrivesWhole()
    {
        // The Connected message carries the id that the client was given, which must be the one
        // the server knows the socket by.
        var id = Next(SocketMessageKind.Connected).Text;
        var hello = NextEvent("hello");

        Assert.Equal((id, Session), (hello.Text("id"), hello.Text("session")));
    }

    [Fact]
    public void EveryFormOfEmitArrivesAsTheValueItSpells()
    {
        // The server answers with the list of arguments it got, so the JSON comes back in
        // brackets: "5" as [5], and null, which sends no argument, as [].
        Greeting();
        foreach (
            var json in new[]
            {
                null,
                "5",
                "null",
                "\"5\"",
                """{"x":-9.36,"y":[1,true]}""",
                """{"value":"a\"b\\c\n"}""",
            }
        )
        {
            socket.Emit("echo", json);
            Assert.Equal($"[{json}]", NextEvent("echo")["args"].ToString());
        }

        // This text would close the argument list early and start another. Emit has to throw and
        // send nothing, which the answer to bare shows: it is the very next event.
        Assert.Throws<WireException>(() => socket.Emit("echo", "1],[2"));
        socket.Emit("bare");
        Assert.True(NextEvent("bare").IsNull);
    }

    [Fact]
    public void OrderIsKeptBothWays()
    {
        Greeting();
        // Everything is sent before anything is read, so that messages pile up in both directions.
        for (var i = 0; i < 2000; i++)
            socket.Emit("echo", $"{i}");

        for (var i = 0; i < 2000; i++)
            Assert.Equal($"[{i}]", NextEvent("echo")["args"].ToString());
    }

    [Fact]
    public void ALargeTextSurvivesBeingCutIntoFrames()
    {
        Greeting();
        // Several hundred kilobytes with multi-byte characters throughout, so that a cut between
        // frames can fall inside a character.
        var text = string.Concat(Enumerable.Repeat("Tiếng Việt 🐢", 30_000));

        socket.Emit("echo", Json.Write(text));

        Assert.Equal(text, NextEvent("echo").List("args")[0].As<string>());
    }

    [Fact]
    public void ADroppedLinkComesBackAfterGrowingDelays()
    {
        Greeting();
        // The server cuts the link and refuses the next three attempts: one Disconnected for the
        // cut and three for the refusals, before the fourth attempt succeeds.
        socket.Emit("drop", "3");
        for (var i = 0; i < 4; i++)
            Next(SocketMessageKind.Disconnected);

        var hello = Greeting();
        // The server restarts this list at the moment of the drop, so it holds that time and those
        // of four attempts.
        var times = hello["attempts"].As<double[]>();
        Assert.Equal(Session, hello.Text("session"));
        Assert.Equal(5, times.Length);
        // Each gap may fall 20 ms short, for timers that are not exact, but has no upper bound,
        // since a busy machine can be late.
        double[] delays = [100, 200, 400, 400];
        for (var i = 0; i < delays.Length; i++)
            Assert.InRange(times[i + 1] - times[i], delays[i] - 20, double.MaxValue);
    }

    [Fact]
    public void PingsKeepAnIdleLinkAndSilenceEndsIt()
    {
        Greeting();
        // The server pings every 300 ms and gives up 700 ms later, so a client that left pings
        // unanswered would lose the link within this time.
        AssertQuietFor(TimeSpan.FromSeconds(1.5));

        // From here the server writes nothing and does not close, so the client has to notice the
        // silence by itself.
        socket.Emit("hush");

        Assert.Contains("did not answer", Next(SocketMessageKind.Disconnected).Text);
        Greeting();
    }

    [Theory]
    [InlineData("42[\"cut")]
    [InlineData("42[]")]
    [InlineData("40")]
    [InlineData("0{")]
    [InlineData("43x")]
    [InlineData("")]
    public void AMalformedPacketCostsAtMostTheLink(string packet)
    {
        Greeting();
        socket.Emit("raw", Json.Write(packet));
        // The loop below throws away other messages, such as Disconnected and Connected, until one
        // of the two texts turns up.
        socket.Emit("bare");

        // Either the link lives and the answer comes, or a new one opens.
        Assert.True(
            SpinWait.SpinUntil(
                () => socket.TryReceive(out var message) && message.Text is "bare" or "hello",
                Peer.Patience
            )
        );
    }

    [Fact]
    public void AServerThatIsDownOrNeverAnswersIsTriedAgain()
    {
        // The system completes the TCP connection, but nobody answers the WebSocket handshake, so
        // an attempt ends by ConnectTimeout. Once the listener stops, attempts are refused
        // instead; the loop skips timeouts still queued from before.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        socket.Dispose();
        var impatient = new SocketConnector
        {
            Backoff = connector.Backoff,
            ConnectTimeout = TimeSpan.FromMilliseconds(300),
        };
        socket = impatient.Connect($"ws://{listener.LocalEndpoint}", []);

        Assert.Contains("did not answer", Next(SocketMessageKind.Disconnected).Text);
        listener.Stop();
        Assert.True(
            SpinWait.SpinUntil(
                () => socket.TryReceive(out var message) && message.Text.Contains("cannot be reached"),
                Peer.Patience
            )
        );
    }

    [Fact]
    public void AClientThatIsSentAwayStaysAway()
    {
        Greeting();
        socket.Emit("kick");

        Next(SocketMessageKind.Disconnected);
        // Five times the first delay of 100 ms, so an attempt to reconnect would have shown.
        AssertQuietFor(TimeSpan.FromSeconds(0.5));
    }

    [Fact]
    public void DisposingSendsTheLastEventAndNeverReconnects()
    {
        Greeting();
        socket.Emit("note", "\"bye\"");
        socket.Dispose();
        AssertQuietFor(TimeSpan.FromSeconds(0.5));

        socket = connector.Connect(url, []);

        var hello = Greeting();
        Assert.Equal(["bye"], hello["notes"].As<string[]>());
        // One attempt by each of the two clients; a reconnect by the disposed one would have made
        // a third.
        Assert.Equal(2, hello.List("attempts").Count);
        Assert.Empty(hello.List("goodbyes"));
    }

    [Fact]
    public void LeavingSaysGoodbyeAsAClientThatLogsOut()
    {
        var id = Greeting().Text("id");
        // Unlike Dispose, this tells the server that the client is leaving, and the server then
        // notes the socket's id under goodbyes.
        socket.Leave();
        AssertQuietFor(TimeSpan.FromSeconds(0.5));

        socket = connector.Connect(url, []);

        Assert.Equal([id], Greeting()["goodbyes"].As<string[]>());
    }

    public void Dispose()
    {
        // The client goes first; otherwise it would take the end of the server for a lost link and
        // try again.
        socket.Dispose();
        server.Dispose();
    }

    JsonData Greeting()
    {
        Next(SocketMessageKind.Connected);
        return NextEvent("hello");
    }

    JsonData NextEvent(string name)
    {
        var message = Next(SocketMessageKind.Event);
        Assert.Equal(name, message.Text);
        return message.Argument;
    }

    /// <summary>
    /// Fails when nothing comes within Peer.Patience, and also when the next message is of another
    /// kind: nothing is skipped.
    /// </summary>
    SocketMessage Next(SocketMessageKind kind)
    {
        SocketMessage message = default;
        Assert.True(SpinWait.SpinUntil(() => socket.TryReceive(out message), Peer.Patience), $"No {kind} came.");
        Assert.True(kind == message.Kind, $"Expected {kind}, got {message}.");
        return message;
    }

    /// <summary>
    /// Waits the full time when it passes. A message that does come is taken from the queue and
    /// fails the test.
    /// </summary>
    void AssertQuietFor(TimeSpan time) => Assert.False(SpinWait.SpinUntil(() => socket.TryReceive(out _), time));
}
