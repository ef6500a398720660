/*
 * Drives a SocketClient over a fake connection, to check which handler hears an event and what
 * becomes of handlers and links on a new connect or a scene reload. A test puts messages in the
 * Inbox of the current Link; the client takes them out during Stage.Tick and calls the handlers,
 * which note what they got in the shared list. Nothing is heard before a tick, so the tests queue
 * first, then tick, then assert.
 */
using System.Text;

namespace DongHanh.Engine.Tests;

public class SocketClientTests : TestStage
{
    readonly List<string> heard = [];
    readonly SocketClient client;

    public SocketClientTests()
        : base(new Connector())
    {
        client = Stage.World.Add(new Node()).AddComponent(new SocketClient());
        client.Connect("ws://localhost");
    }

    /// <summary>
    /// Read anew at each use: after a second Connect it gives the new connection, so a test that
    /// still needs the old one must hold on to it first.
    /// </summary>
    Connection Link => ((Connector)Stage.Platform.Sockets).Last!;

    [Fact]
    public void EachEventGoesToTheHandlerOfTheMomentAndAFaultCostsOnlyItself()
    {
        client.On("HP", _ => heard.Add("replaced"));
        client.On("HP", data => heard.Add(data.Text("hp")));
        // Runs while HP 3 is already queued behind it in the same tick, so the handler has to be
        // looked up message by message, not once when the tick starts.
        client.On("LEAVE", _ => client.Off("HP"));
        Arrive("HP", """{"hp":1}""");
        Arrive("HP", "{}");
        Arrive("UNKNOWN");
        Arrive("HP", """{"hp":2}""");
        Arrive("LEAVE");
        Arrive("HP", """{"hp":3}""");
        Assert.Empty(heard);

        Stage.Tick(0);

        Assert.Equal(["1", "2"], heard);
        // The second HP has no hp key, so its handler throws, yet HP 2 still arrives. Single also
        // shows that UNKNOWN, which has no handler, costs no fault.
        Assert.StartsWith("HP: The key \"hp\"", Assert.Single(TakeFaults()).Message);
    }

    [Fact]
    public void ABytesHandlerReadsWhatArrivedAndAJsonHandlerReadsItParsedWhicheverFormItCameIn()
    {
        client.OnBytes("POS", data => heard.Add(Encoding.UTF8.GetString(data.TextOrEmpty("d"u8))));
        client.On("HP", data => heard.Add(data.Text("hp")));
        Arrive("POS", """{"d":"parsed"}""");
        Link.Inbox.Enqueue(SocketMessage.Event("POS", LentJson.Copy("""{"d":"lent"}"""u8)));
        Link.Inbox.Enqueue(SocketMessage.Event("HP", LentJson.Copy("""{"hp":"lent"}"""u8)));
        Link.Inbox.Enqueue(SocketMessage.Event("NOBODY", LentJson.Copy("{}"u8)));

        Stage.Tick(0);

        Assert.Equal(["parsed", "lent", "lent"], heard);
    }

    [Fact]
    public void AnArgumentKeptPastItsHandlerOutlivesTheBytesItWasLent()
    {
        var kept = new List<JsonData>();
        client.On("HP", kept.Add);
        Link.Inbox.Enqueue(SocketMessage.Event("HP", LentJson.Copy("""{"hp":"first"}"""u8)));
        Stage.Tick(0);
        // Of the same length, so that the pool lends the same buffer again.
        Link.Inbox.Enqueue(SocketMessage.Event("HP", LentJson.Copy("""{"hp":"later"}"""u8)));
        Stage.Tick(0);

        Assert.Equal(["first", "later"], kept.Select(data => data.Text("hp")));
    }

    [Fact]
    public void ConnectingAgainDropsTheOldLinkAndItsHandlersQuietlyAndAReloadSaysGoodbyeOnTheNewOne()
    {
        var first = Link;
        client.On("HP", _ => heard.Add("old"));
        first.Inbox.Enqueue(SocketMessage.Connected("id"));
        Stage.Tick(0);
        Assert.True(client.IsConnected);

        client.Connect("ws://localhost");
        // Goes to the new link, where the handler set before the second Connect must no longer
        // answer.
        Arrive("HP");
        Stage.Tick(0);
        Assert.Equal(
            (true, false, false, false),
            (first.IsDisposed, first.HasLeft, Link.IsDisposed, client.IsConnected)
        );
        Assert.Empty(heard);

        Stage.ReloadScene();
        Stage.Tick(0);
        Assert.Equal((true, true), (Link.IsDisposed, Link.HasLeft));
    }

    void Arrive(string name, string json = "") => Link.Inbox.Enqueue(SocketMessage.Event(name, JsonData.Parse(json)));

    sealed class Connector : ISocketConnector
    {
        public Connection? Last { get; private set; }

        public ISocketConnection Connect(string url, IReadOnlyList<KeyValuePair<string, string>> query) => Last = new();
    }

    sealed class Connection : ISocketConnection
    {
        public Queue<SocketMessage> Inbox { get; } = [];
        public bool IsDisposed { get; private set; }

        public void Emit(string name, string? json = null) { }

        public bool TryReceive(out SocketMessage message) => Inbox.TryDequeue(out message);

        public bool HasLeft { get; private set; }

        public void Dispose() => IsDisposed = true;

        /// <summary>
        /// Sets both flags, so a goodbye reads (true, true) for disposed and left, while a bare
        /// Dispose reads (true, false).
        /// </summary>
        public void Leave()
        {
            HasLeft = true;
            Dispose();
        }
    }
}
