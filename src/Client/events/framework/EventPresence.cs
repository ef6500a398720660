namespace DongHanh.Client.Events;

/// <summary>
/// Has a map object stand exactly while its event is open. It looks when it begins and again whenever the open events
/// arrive, each time a few frames later, so that the objects of a map do not all look in the same frame.
/// </summary>
public sealed class EventPresence
{
    const int LongestCheckFrames = 4;

    Node? node;
    string keyEvent = "";

    public void Begin(Node standing, string key)
    {
        (node, keyEvent) = (standing, key);
        Check();
        UIEventManager.OnEventLoaded.Add(Check);
    }

    /// <summary>For the object's destroyed hook.</summary>
    public void End() => UIEventManager.OnEventLoaded.Remove(Check);

    void Check() =>
        Wait.Frames(Stage.Current.Random.Next(1, LongestCheckFrames + 1))
            .OnCompleted(() => UIEventManager.ShowIfOpen(node!, keyEvent));
}
