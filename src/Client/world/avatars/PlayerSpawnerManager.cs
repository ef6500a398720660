namespace DongHanh.Client.World;

/// <summary>Hands out avatars and the frames of their skins.</summary>
public sealed class PlayerSpawnerManager : Manager<PlayerSpawnerManager>
{
    public PlayerMonoBehaviour SpawnPlayer(string key) =>
        PoolObjectManager.instance.GetObject<PlayerMonoBehaviour>(key);

    /// <summary>The portrait of a skin.</summary>
    public Sprite? GetAvatar(string avatar) => SpriteManager.instance.GetSkinPortrait(avatar);

    public AnimationSet? LoadAnimationSet(string avatar) => SpriteManager.instance.GetSkin(avatar);
}
