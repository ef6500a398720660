namespace DongHanh.Client.World;

/// <summary>Hands out avatars and the frames of their skins.</summary>
public sealed class PlayerSpawnerManager : Manager<PlayerSpawnerManager>
{
    public PlayerMonoBehaviour SpawnPlayer(string key) =>
        PoolObjectManager.instance.GetObject<PlayerMonoBehaviour>(key);

    public AnimationSet? LoadAnimationSet(string avatar) => SpriteManager.instance.GetSkin(avatar);
}
