namespace DongHanh.Engine.Graphics;

/// <summary>A named set of sprites: a folder's drawings by name, then what the manifests add, in their order.</summary>
public sealed class SpriteAtlas(string path)
{
    readonly OrderedDictionary<string, Sprite> sprites = [];

    public string Path => path;
    public IReadOnlyList<Sprite> Sprites => sprites.Values;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    // A name used twice spoils that one sprite, not the whole library.
    internal void Add(Sprite sprite) =>
        sprites[sprite.Name] = sprites.ContainsKey(sprite.Name)
            ? new SvgSprite(
                sprite.Name,
                () => throw new InvalidDataException($"The sprite '{path}/{sprite.Name}' is defined twice.")
            )
            : sprite;
}
