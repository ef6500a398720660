using System.Text.RegularExpressions;

namespace DongHanh.Client.Frame;

public sealed partial class SpriteManager
{
    readonly LoadOrderCache<IReadOnlyList<Sprite>> spriteCanhs = new();
    readonly LoadOrderCache<IReadOnlyList<Sprite>> spriteCamTays = new();
    readonly LoadOrderCache<IReadOnlyList<Sprite>> spritesThanKhis = new();
    readonly LoadOrderCache<AnimationSet> aniPokemons = new(GameSetting.MAX_CACHE);
    readonly LoadOrderCache<AnimationSet> aniNPCThuCuois = new();
    readonly LoadOrderCache<Dictionary<int, List<Sprite>>> aniCayTrongs = new();

    /// <summary>The number at the end of a frame's name, by which frames are put in order; 0 when there is none.</summary>
    public static int ExtractNumber(string name) =>
        int.TryParse(TrailingDigits().Match(name.Replace(Templates.CopySuffix, "")).ValueSpan, out var number)
            ? number
            : 0;

    public static IReadOnlyList<Sprite> InPlayOrder(IEnumerable<Sprite> frames) =>
        [.. frames.OrderBy(frame => ExtractNumber(frame.Name))];

    /// <summary>The frames of a pair of wings.</summary>
    public IReadOnlyList<Sprite>? GetCanhs(string IconID) =>
        spriteCanhs.Get(IconID, static id => FramesOf(Art.Atlas($"SpriteAtlases/ThoiTrangPlayer/Canhs/{id}")));

    /// <summary>The frames of a hand-held piece.</summary>
    public IReadOnlyList<Sprite>? GetCamTays(string IconID) =>
        spriteCamTays.Get(IconID, static id => FramesOf(Art.Atlas($"SpriteAtlases/ThoiTrangPlayer/CamTays/{id}")));

    /// <summary>The frames of a divine weapon, which floats in a loop.</summary>
    public IReadOnlyList<Sprite>? GetAniThanKhi(string IconID) =>
        spritesThanKhis.Get(IconID, static id => FramesOf(Expected("ThanKhis", id)));

    /// <summary>"move" and, for a pet that has one, "attack".</summary>
    public AnimationSet? GetPokemonAni(string ani) =>
        aniPokemons.Get(
            ani,
            static key => Expected("Pokemons", key) is { } atlas ? new(atlas.Sprites, PetAnimationOf) : null
        );

    /// <summary>"stand" and "walk" of a mount.</summary>
    public AnimationSet? GetNPCThuCuoi(string ani) =>
        aniNPCThuCuois.Get(
            ani,
            static key => Expected("NPCThuCuois", key) is { } atlas ? new(atlas.Sprites, MountAnimationOf) : null
        );

    /// <summary>The frames of a plant by growth stage. The id matches any name that contains it.</summary>
    public Dictionary<int, List<Sprite>> GetCayTrong(string ID) => aniCayTrongs.Get(ID, StagesOf) ?? [];

    static IReadOnlyList<Sprite>? FramesOf(SpriteAtlas? atlas) => atlas is null ? null : InPlayOrder(atlas.Sprites);

    static SpriteAtlas? Expected(string folder, string key)
    {
        var atlas = Art.Atlas($"SpriteAtlases/{folder}/{key}");
        if (atlas is null)
            Log.Debug($"nulll {key}");
        return atlas;
    }

    static string? PetAnimationOf(string frame) =>
        frame.Contains(STRING_ANI_POKEMON.MOVE) ? STRING_ANI_POKEMON.MOVE
        : frame.Contains(STRING_ANI_POKEMON.ATTACK) ? STRING_ANI_POKEMON.ATTACK
        : frame.Contains(STRING_ANI_POKEMON.HIT) ? null
        : STRING_ANI_POKEMON.MOVE;

    static string MountAnimationOf(string frame) =>
        frame.Contains(AnimationString.STAND) ? AnimationString.STAND : AnimationString.WALK;

    static Dictionary<int, List<Sprite>>? StagesOf(string plant)
    {
        var stages = (Art.Atlas(FarmAtlas)?.Sprites ?? [])
            .Where(frame => frame.Name.Contains(plant) && StageAndFrame().IsMatch(frame.Name))
            .GroupBy(frame => int.Parse(StageAndFrame().Match(frame.Name).Groups[1].ValueSpan))
            .ToDictionary(stage => stage.Key, stage => stage.ToList());
        return stages.Count > 0 ? stages : null;
    }

    [GeneratedRegex(@"\d+$")]
    private static partial Regex TrailingDigits();

    [GeneratedRegex(@"(\d+)_(\d+)")]
    private static partial Regex StageAndFrame();
}
