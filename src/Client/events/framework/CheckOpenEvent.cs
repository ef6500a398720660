namespace DongHanh.Client.Events;

/// <summary>Shows its node only while an event is open.</summary>
public sealed class CheckOpenEvent(string KEY_EVENT) : Component
{
    protected override void OnCreated()
    {
        Node.SetActive(false);
        UIEventManager.OnEventLoaded.Add(Check);
        Check();
    }

    protected override void OnDestroyed() => UIEventManager.OnEventLoaded.Remove(Check);

    void Check() => UIEventManager.ShowIfOpen(Node, KEY_EVENT);
}
