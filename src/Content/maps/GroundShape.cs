using System.Numerics;

namespace DongHanh.Content.Maps;

/// <summary>A closed outline, or for a path its middle line and <paramref name="Width"/>.</summary>
public sealed record GroundShape(GroundKind Kind, Vector2[] Outline, float Width)
{
    public Area Bounds { get; } = Area.Enclosing(Outline);

    public bool Contains(Vector2 point) => Bounds.Contains(point) && Curve.Encloses(Outline, point);

    public bool Blocks(Vector2 point) =>
        Kind switch
        {
            GroundKind.Paddy or GroundKind.Water or GroundKind.Cliff or GroundKind.Forest => Contains(point),
            GroundKind.Island => !Contains(point),
            _ => false,
        };
}
