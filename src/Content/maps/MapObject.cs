using System.Numerics;

namespace DongHanh.Content.Maps;

/// <summary>The place of an NPC or another thing that the client builds from the template named <paramref name="Class"/>.</summary>
/// <param name="Position">Where its feet stand; for an area, the middle.</param>
/// <param name="Size">Zero unless the place is an area.</param>
public sealed record MapObject(
    string MapId,
    string Class,
    string Name,
    Vector2 Position,
    Vector2 Size,
    IReadOnlyDictionary<string, string> Properties
)
{
    // The feet of somebody who stands at a point, as wide as the figures drawn there.
    static readonly Area Feet = new(new(-0.4f, -0.15f), new(0.4f, 0.35f));

    /// <summary>The ground it blocks: under an NPC, whose template's name begins with "NPC", its feet; else none.</summary>
    public IEnumerable<Area> Footprints =>
        Size == Vector2.Zero && Class.StartsWith("NPC", StringComparison.Ordinal)
            ? [new(Position + Feet.Min, Position + Feet.Max)]
            : [];

    public string Text(string property) => Properties.GetValueOrDefault(property, "");

    public float Number(string property) =>
        Properties.TryGetValue(property, out var text) ? TiledObject.Parse(text) : 0;

    public bool Flag(string property) => Text(property) == "true";
}
