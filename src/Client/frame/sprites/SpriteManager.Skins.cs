/*
 * Supplies a character's portrait and its stand and walk animations, loading a skin through a
 * cache when it is asked for.
 */
namespace DongHanh.Client.Frame;

public sealed partial class SpriteManager
{
    const string PlayersAtlas = "players";

    readonly LoadOrderCache<AnimationSet> skins = new(GameSetting.MAX_CACHE);

    public Sprite? GetSkinPortrait(string skin) => Art.Find(PlayersAtlas, $"{skin}_0");

    /// <summary>"stand" and "walk" of a character: from the skin's own atlas, or else from three frames of the common one.</summary>
    public AnimationSet GetSkin(string skin) => skins.Get(skin, LoadSkin)!;

    static AnimationSet LoadSkin(string skin)
    {
        if (Art.Atlas($"SpriteAtlases/Players/{skin}") is { } own)
            return new(own.Sprites, SkinAnimationOf);

        // Frame 1 serves both animations: standing uses 0 and 1, walking 2 and 1.
        return new() { [AnimationString.STAND] = Common(0, 1), [AnimationString.WALK] = Common(2, 1) };

        // OfType drops the frames that the atlas lacks, so a list may come out shorter or empty.
        Sprite[] Common(params int[] frames) =>
            [.. frames.Select(frame => Art.Find(PlayersAtlas, $"{skin}_{frame}")).OfType<Sprite>()];
    }

    /// <summary>
    /// Stand is tested first, so it wins when a name holds both words.
    /// </summary>
    static string? SkinAnimationOf(string frame) =>
        frame.Contains(AnimationString.STAND) ? AnimationString.STAND
        : frame.Contains(AnimationString.WALK) ? AnimationString.WALK
        : null;
}
