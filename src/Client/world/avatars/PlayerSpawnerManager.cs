namespace DongHanh.Client.World;

/// <summary>Hands out avatars and the frames of their skins.</summary>
public sealed class PlayerSpawnerManager : Manager<PlayerSpawnerManager>
{
    const string CommonAtlas = "players";
    const string STAND_ANI = AnimationString.STAND;
    const string WALK = AnimationString.WALK;

    readonly LoadOrderCache<AnimationSet> listAnimation = new(GameSetting.MAX_CACHE);

    static ArtLibrary Art => Stage.Current.Art;

    public PlayerMonoBehaviour SpawnPlayer(string key) => PoolObjectManager.instance.GetObject<PlayerMonoBehaviour>(key);

    /// <summary>The portrait of a skin.</summary>
    public Sprite? GetAvatar(string avatar) => SpriteManager.instance.GetSprite(avatar, ITEM_TYPE.THOITRANG_SKIN);

    /// <summary>"stand" and "walk", from the skin's own atlas or else from the common one.</summary>
    public AnimationSet LoadAnimationSet(string avatar) => listAnimation.Get(avatar, Load)!;

    static AnimationSet Load(string skin) =>
        Art.Atlas($"SpriteAtlases/Players/{skin}") is { } own
            ? new(own.Sprites, static frame => frame.Contains(STAND_ANI) ? STAND_ANI : frame.Contains(WALK) ? WALK : null)
            : new() { [STAND_ANI] = CommonFrames(skin, 0, 1), [WALK] = CommonFrames(skin, 2, 1) };

    static Sprite[] CommonFrames(string skin, params int[] numbers) =>
        [.. numbers.Select(number => Art.Find(CommonAtlas, $"{skin}_{number}")).OfType<Sprite>()];
}
