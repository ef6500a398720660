/*
 * Wraps one XML element of a Tiled map or tileset and parses its attributes anew on each read.
 * Units turns pixels into world units, 80 to one; Position and Points also flip y, and Area and
 * Outline build on them. SceneryKind wraps tile and image elements too, which works because
 * missing attributes fall back to empty or zero.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace DongHanh.Content.Maps;

/// <summary>An object of a Tiled layer, read in world units with y up. Tiled's origin is the world's.</summary>
readonly struct TiledObject(XElement element)
{
    const float PixelsPerUnit = 80;
    const int EllipseCorners = 24;

    public string Name => (string?)element.Attribute("name") ?? "";

    // Tiled has saved this one field under both names.
    public string Class => (string?)element.Attribute("class") ?? (string?)element.Attribute("type") ?? "";
    public uint Gid => (uint?)element.Attribute("gid") ?? 0;
    public Vector2 Position => new(Units("x"), -Units("y"));
    public Vector2 Size => new(Units("width"), Units("height"));
    /// <summary>
    /// Takes Position as the top left corner, so the box hangs below it: x 80, y 342, 120 by 56
    /// pixels spans (1, -4.975) to (2.5, -4.275).
    /// </summary>
    public Area Area => new(Position - new Vector2(0, Size.Y), Position + new Vector2(Size.X, 0));

    /// <summary>
    /// Built afresh on each read, and a repeated name throws. Tiled writes multi-line text as the
    /// element's body, hence the fallback.
    /// </summary>
    public Dictionary<string, string> Properties =>
        element
            .Elements("properties")
            .Elements("property")
            .ToDictionary(
                property => (string)property.Attribute("name")!,
                property => (string?)property.Attribute("value") ?? property.Value
            );

    /// <summary>
    /// Map files use a decimal point whatever the machine's locale.
    /// </summary>
    public static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    public static IEnumerable<TiledObject> In(IEnumerable<XElement> layers) =>
        layers.Elements("object").Select(item => new TiledObject(item));

    public float Number(string property) => Properties.TryGetValue(property, out var text) ? Parse(text) : 0;

    public bool Flag(string property) => Properties.GetValueOrDefault(property) == "true";

    /// <summary>The corners of the shape. Polygons and polylines are rounded, so that a few points make a soft curve.</summary>
    public Vector2[] Outline()
    {
        if (element.Element("polygon") is { } polygon)
            return Curve.Round(Points(polygon), closed: true);
        if (element.Element("polyline") is { } polyline)
            return Curve.Round(Points(polyline), closed: false);

        var area = Area;
        return element.Element("ellipse") is null
            ? area.Corners
            :
            [
                .. Enumerable
                    .Range(0, EllipseCorners)
                    .Select(corner => area.Centre + Direction(corner) * area.Size / 2),
            ];

        // Corners lie 15 degrees apart, starting at the right; the negated sine runs them
        // clockwise with y up.
        static Vector2 Direction(int corner) =>
            new(MathF.Cos(corner * MathF.Tau / EllipseCorners), -MathF.Sin(corner * MathF.Tau / EllipseCorners));
    }

    float Units(string attribute) => ((float?)element.Attribute(attribute) ?? 0) / PixelsPerUnit;

    /// <summary>
    /// Points are pixel offsets from the object's own position, so only the offset is flipped and
    /// scaled here.
    /// </summary>
    Vector2[] Points(XElement shape)
    {
        var origin = Position;
        return
        [
            .. ((string)shape.Attribute("points")!)
                .Split(' ')
                .Select(pair => pair.Split(','))
                .Select(pair => origin + new Vector2(Parse(pair[0]), -Parse(pair[1])) / PixelsPerUnit),
        ];
    }
}
