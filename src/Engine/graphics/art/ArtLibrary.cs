namespace DongHanh.Engine.Graphics;

/// <summary>
/// The atlases made of the drawings and manifests under "art/". The names are indexed at the first look-up, and a
/// drawing is read only when its sprite is measured or painted.
/// </summary>
public sealed class ArtLibrary
{
    readonly Lazy<Dictionary<string, SpriteAtlas>> atlases;

    public ArtLibrary(IAssetSource assets) => atlases = new(() => new ArtIndexer(assets, this).Index());

    /// <summary>Tells the "atlas/name" that <see cref="Find"/> did not find.</summary>
    public event Action<string>? Missing;

    public IEnumerable<SpriteAtlas> Atlases => atlases.Value.Values;

    /// <summary>A path is only ever a key of the index, so one that holds ".." is simply not found.</summary>
    public SpriteAtlas? Atlas(string path) => atlases.Value.GetValueOrDefault(path);

    /// <summary>An empty name stands for no picture. To try a name that may well be absent, ask its atlas.</summary>
    public Sprite? Find(string atlas, string name)
    {
        var sprite = Atlas(atlas)?.Find(name);
        if (sprite is null && name.Length > 0)
            Missing?.Invoke($"{atlas}/{name}");
        return sprite;
    }

    /// <summary>The sprite at a path that the code itself spells, such as "ui/panel".</summary>
    public Sprite Get(string path)
    {
        var slash = path.LastIndexOf('/');
        return Atlas(path[..Math.Max(slash, 0)])?.Find(path[(slash + 1)..])
            ?? throw new KeyNotFoundException($"There is no sprite '{path}'.");
    }

    /// <summary>Builds the index and loads the SVG painter on the pool, sparing the first frame their cost.</summary>
    public Task WarmUp() => Task.WhenAll(Task.Run(SvgPainter.WarmUp), Task.Run(() => atlases.Value));
}
