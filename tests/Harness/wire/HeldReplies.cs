namespace DongHanh.Harness;

/// <summary>The requests of one route that wait until the test answers them.</summary>
public sealed class HeldReplies
{
    readonly List<TaskCompletionSource<HttpReply>> waiting = [];

    public int Count => waiting.Count;

    /// <summary>Answers the oldest request that waits.</summary>
    public void Release(object body, int status = 200) => Answer(0, new(status, Payload.TextOf(body)!));

    /// <summary>Lets the newest request overtake the others.</summary>
    public void ReleaseNewest(object body, int status = 200) => Answer(Count - 1, new(status, Payload.TextOf(body)!));

    /// <summary>Ends the oldest request that waits with a network error.</summary>
    public void Fail() => Answer(0, ScriptedWire.Unreachable);

    internal void Add(TaskCompletionSource<HttpReply> request) => waiting.Add(request);

    void Answer(int index, HttpReply reply)
    {
        Assert.True(Count > 0, "No request is waiting for this reply.");
        waiting[index].SetResult(reply);
        waiting.RemoveAt(index);
    }
}
