using System.Numerics;
using System.Xml.Linq;

namespace DongHanh.Content.Maps;

/// <summary>A Tiled map, in world units with y up. The client draws it; the server takes its walls and creatures from it.</summary>
public sealed class MapFile
{
    static readonly Dictionary<string, Lazy<MapFile>> ById = ContentFiles
        .List("maps")
        .Where(path => path.EndsWith(".tmx", StringComparison.Ordinal))
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => new Lazy<MapFile>(() => new(path)));

    MapFile(string path)
    {
        var map = XElement.Parse(ContentFiles.ReadText(path)!);
        var properties = new TiledObject(map).Properties;
        Id = Path.GetFileNameWithoutExtension(path);
        Name = properties["name"];
        Theme = properties["theme"];
        Bounds = Layer("bounds").Single().Area;
        Ground =
        [
            .. Layer("ground")
                .Select(item => new GroundShape(
                    Enum.Parse<GroundKind>(item.Class),
                    item.Outline(),
                    item.Number("width")
                )),
        ];
        Scenery = [.. Layer("scenery").Select(Maps.Scenery.Read)];
        Walls = [.. Layer("walls").Select(item => item.Area)];
        Bridges = [.. Layer("bridges").Select(item => item.Area)];
        Objects =
        [
            .. Layer("objects")
                .Select(item => new MapObject(Id, item.Class, item.Name, item.Area.Centre, item.Size, item.Properties)),
        ];
        Exits = [.. Layer("exits").Select(MapExit.Read)];
        Zones = [.. Layer("zones").Select(MonsterZone.Read)];
        Points = Layer("points").ToDictionary(item => item.Name, item => item.Position);

        IEnumerable<TiledObject> Layer(string name) =>
            TiledObject.In(map.Elements("objectgroup").Where(layer => (string?)layer.Attribute("name") == name));
    }

    public static IEnumerable<MapFile> All => ById.Values.Select(map => map.Value);

    public string Id { get; }

    /// <summary>What the player reads.</summary>
    public string Name { get; }

    /// <summary>Names the colours in which the ground is painted.</summary>
    public string Theme { get; }

    /// <summary>All that the camera may show.</summary>
    public Area Bounds { get; }
    public IReadOnlyList<GroundShape> Ground { get; }
    public IReadOnlyList<Scenery> Scenery { get; }
    public IReadOnlyList<Area> Walls { get; }

    /// <summary>Decks that can be walked on whatever ground lies beneath.</summary>
    public IReadOnlyList<Area> Bridges { get; }
    public IReadOnlyList<MapObject> Objects { get; }
    public IReadOnlyList<MapExit> Exits { get; }
    public IReadOnlyList<MonsterZone> Zones { get; }

    /// <summary>Named spots on free ground. Every map has "arrival", for whoever comes by any way but an exit.</summary>
    public IReadOnlyDictionary<string, Vector2> Points { get; }

    /// <summary>Null unless <paramref name="id"/> is exactly the name of a map.</summary>
    public static MapFile? Load(string? id) => id is null ? null : ById.GetValueOrDefault(id)?.Value;
}
