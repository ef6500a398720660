namespace DongHanh.Client.Net;

public sealed partial class SocketIOComponent
{
    /// <summary>How long <see cref="Ask"/> waits for its answer, which is long after the server would have sent it.</summary>
    public const float AnswerSeconds = 10;

    readonly List<Feed> feeds = [];

    /// <summary>
    /// The next event of that name. A room join, or a later subscriber to the name, drops the wait: the code after it
    /// never runs.
    /// </summary>
    public Task<JsonData> Next(string ev) => Listen(ev).Reply.Task;

    /// <summary>
    /// Emits the event, bare or with JSON text, and gives the <see cref="Next"/> one of the same name. Unanswered, for a
    /// dropped link for one, it fails as a request does, so that its loading notice gives way to the error.
    /// </summary>
    public Task<JsonData> Ask(string ev, string? data = null)
    {
        var (reply, hear) = Listen(ev);
        ws.Emit(ev, data);
        Wait.Seconds(AnswerSeconds)
            .OnCompleted(() =>
            {
                if (Off(ev, hear))
                    reply.SetException(RequestFailure.Unanswered());
            });
        return reply.Task;
    }

    (TaskCompletionSource<JsonData> Reply, Action<JsonData> Hear) Listen(string ev)
    {
        var reply = new TaskCompletionSource<JsonData>();
        Action<JsonData> hear = data =>
        {
            Off(ev);
            reply.SetResult(data);
        };
        On(ev, hear);
        return (reply, hear);
    }

    /// <summary><see cref="Ask"/> in the form of <see cref="EmitAsJson"/>.</summary>
    public Task<JsonData> AskAsJson(string ev, string value) => Ask(ev, Json.Write(new { value }));

    /// <summary>Listens until <paramref name="owner"/> is hidden, across room joins. Call it from the shown hook.</summary>
    public void OnWhileShown(Behaviour owner, string ev, Action<JsonData> handler)
    {
        var feed = new Feed(ev, handler);
        feeds.Add(feed);
        On(ev, handler);
        owner.WhileShown.Register(() => End(feed));
    }

    /// <inheritdoc cref="OnWhileShown(Behaviour, string, Action{JsonData})"/>
    public void OnWhileShown(Behaviour owner, string ev, Func<JsonData, Task> handler) =>
        OnWhileShown(owner, ev, data => handler(data).Forget());

    /// <summary>After <see cref="OffAll"/>, subscribes again for those that are still shown.</summary>
    public void ResumeFeeds() => feeds.ForEach(feed => On(feed.Event, feed.Handler));

    void End(Feed feed)
    {
        feeds.Remove(feed);
        Off(feed.Event);
        if (feeds.FindLast(other => other.Event == feed.Event) is { } remaining)
            ws.On(remaining.Event, remaining.Handler);
    }

    sealed record Feed(string Event, Action<JsonData> Handler);
}
