namespace DongHanh.Client.Events;

/// <summary>Shows the gift-giving figure whenever the server sends it to the village; it leaves after a while.</summary>
public sealed class NetwordSocketAddEventNoel : Component
{
    const int StayMilliseconds = 20_000;
    const string PoolKey = "objNPCPhatQuaEvent";

    /// <summary>Made again after every room join, which drops the subscription.</summary>
    public void Init()
    {
        ClearObjPool();
        NetworkClient.socket.On(EventSocketAddEvent.PLAY_ANI_PHATQUANOEL, _ => Play());
    }

    public void ClearObjPool() => NetworkClient.socket.Off(EventSocketAddEvent.PLAY_ANI_PHATQUANOEL);

    static void Play()
    {
        var figure = PoolObjectManager.instance.GetObject(PoolKey, () => new NPCPhatQuaEvent());
        Wait.Milliseconds(StayMilliseconds).OnCompleted(() => figure.SetActive(false));
    }

    public static class EventSocketAddEvent
    {
        public const string PLAY_ANI_PHATQUANOEL = nameof(PLAY_ANI_PHATQUANOEL);
    }
}
