namespace DongHanh.Client.Events;

/// <summary>Shows its node only while an event is open. It looks only when the list of open events arrives.</summary>
public sealed class CheckOpenEvent(string KEY_EVENT) : Component
{
    protected override void OnCreated()
    {
        Node.SetActive(false);
        UIEventManager.OnEventLoaded.Add(Check);
    }

    protected override void OnDestroyed() => UIEventManager.OnEventLoaded.Remove(Check);

    void Check() => UIEventManager.ShowIfOpen(Node, KEY_EVENT);
}
