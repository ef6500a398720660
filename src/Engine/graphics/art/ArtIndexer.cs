/*
 * Builds the map from atlas path to atlas that ArtLibrary serves. Index first adds a sprite for
 * each drawing, then walks the manifests, whose entries add sprites derived from others, one for
 * each frame of a pose, or several through a role. Sprites are given a delegate rather than a
 * picture, so deriving waits until a drawing is asked for and then goes back through the library,
 * which needs the finished index.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace DongHanh.Engine.Graphics;

/// <summary>Turns the files under "art/" into atlases. Their format is described in that folder's README.</summary>
sealed partial class ArtIndexer(IAssetSource assets, ArtLibrary library)
{
    const string Root = "art";
    const string Poses = "poses";
    const string Roles = "roles";

    static readonly string[] StandingFolders = ["creatures", "people", "npcs", "scenery"];

    readonly Dictionary<string, SpriteAtlas> atlases = [];
    /// <summary>
    /// Many entries may name one pose or role, so a path is parsed once. It must be read as the
    /// same type each time, or the cast in Read fails.
    /// </summary>
    readonly Dictionary<string, object> parsed = [];

    public Dictionary<string, SpriteAtlas> Index()
    {
        var files = assets.List(Root).ToLookup(Path.GetExtension);
        foreach (var path in files[".svg"])
        {
            var folder = FolderOf(path);
            // Only the topmost folder counts, so art in "creatures/birds" stands too.
            var stands = StandingFolders.Contains(folder.Split('/')[0]);
            Add(folder, Path.GetFileNameWithoutExtension(path), () => Drawing.Read(() => Text(path), stands));
        }

        foreach (var path in files[".json"].Where(path => FolderOf(path) is not (Poses or Roles)))
        foreach (var entry in Read<ManifestEntry[]>(path))
            Add(entry, entry.Atlas ?? FolderOf(path));

        return atlases;
    }

    void Add(ManifestEntry entry, string atlas)
    {
        if (entry.Pose is not null)
        {
            var pose = Read<Pose>($"{Root}/{Poses}/{entry.Pose}.json");
            // For an entry "cat", a pose of three frames adds "cat_0" to "cat_2", and no plain
            // "cat".
            foreach (var (index, frame) in pose.Frames.Index())
                Add(atlas, $"{entry.Name}_{index}", () => pose.Apply(frame, entry.Derive(DrawingAt)));
        }
        else if (entry.From is not null)
            Add(atlas, entry.Name, () => entry.Derive(DrawingAt));
        else if (entry.As is null)
            throw new InvalidDataException($"The sprite '{atlas}/{entry.Name}' has no \"from\".");

        // Parts derive from the sprite of this entry's name, which may also be a drawing indexed
        // earlier. For "cat" in "creatures", a part "{name}_head" becomes "cat_head", made from
        // "creatures/cat"; any "from" in the role is overwritten.
        if (entry.As is not null)
            foreach (var part in Read<ManifestEntry[]>($"{Root}/{Roles}/{entry.As}.json"))
                Add(part with { Name = Named(part.Name), From = $"{atlas}/{entry.Name}" }, Named(part.Atlas ?? atlas));

        string Named(string pattern) => pattern.Replace("{name}", entry.Name);
    }

    void Add(string atlas, string name, Func<Drawing> drawing)
    {
        atlases.TryAdd(atlas, new(atlas));
        atlases[atlas].Add(new SvgSprite(name, drawing));
    }

    /// <summary>
    /// Call this only from the stored delegates: while Index runs, the library's lazy index is
    /// still being made, and asking for it would throw. The delay also lets an entry derive from
    /// one added later.
    /// </summary>
    Drawing DrawingAt(string path) => ((SvgSprite)library.Get(path)).Drawing;

    T Read<T>(string path)
        where T : class
    {
        try
        {
            return (T)(
                parsed.GetValueOrDefault(path)
                ?? (
                    parsed[path] = JsonSerializer.Deserialize(
                        Text(path),
                        (JsonTypeInfo<T>)ManifestFormat.Default.GetTypeInfo(typeof(T))!
                    )!
                )
            );
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    string Text(string path) => assets.ReadText(path) ?? throw new FileNotFoundException($"There is no '{path}'.");

    /// <summary>
    /// "art/creatures/cat.svg" gives "creatures"; a file directly under "art/" gives an empty
    /// string.
    /// </summary>
    static string FolderOf(string path) => path[Root.Length..path.LastIndexOf('/')].TrimStart('/');

    // Written at build time: the index is the first thing that the window waits for, and a reflected reader of these
    // types takes longer to make than reading every manifest does.
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = [typeof(Layer.ListConverter)]
    )]
    [JsonSerializable(typeof(ManifestEntry[]))]
    [JsonSerializable(typeof(Pose))]
    [JsonSerializable(typeof(Layer))]
    sealed partial class ManifestFormat : JsonSerializerContext;
}
