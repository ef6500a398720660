using System.Numerics;
using System.Xml.Linq;

namespace DongHanh.Content.Maps;

/// <summary>A tile of scenery.tsx: a drawing, and how it stands in the world.</summary>
/// <param name="Sprite">Its name in the "scenery" atlas.</param>
/// <param name="Footprints">The ground it blocks, measured from its feet.</param>
/// <param name="Sway">How far the wind leans it, in degrees.</param>
/// <param name="SeeThrough">It fades while the player stands behind it.</param>
/// <param name="Flat">It lies on the ground, under whoever walks there.</param>
public sealed record SceneryKind(string Sprite, Vector2 Size, Area[] Footprints, float Sway, bool SeeThrough, bool Flat)
{
    /// <summary>Every drawing keeps this much room under its feet for the shadow.</summary>
    public const float FeetHeight = 0.125f;

    internal static readonly Dictionary<uint, SceneryKind> ByTileId = XElement
        .Parse(ContentFiles.ReadText("maps/scenery.tsx")!)
        .Elements("tile")
        .ToDictionary(tile => (uint)tile.Attribute("id")!, Read);

    static SceneryKind Read(XElement element)
    {
        var tile = new TiledObject(element);
        var size = new TiledObject(element.Element("image")!).Size;
        var feet = new Vector2(size.X / 2, FeetHeight - size.Y);
        var footprints = TiledObject
            .In(element.Elements("objectgroup"))
            .Select(box => new Area(box.Area.Min - feet, box.Area.Max - feet));
        return new(tile.Class, size, [.. footprints], tile.Number("sway"), tile.Flag("seeThrough"), tile.Flag("flat"));
    }
}
