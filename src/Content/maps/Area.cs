/*
 * Bounds map shapes and tests points against them, edges included, relying on Min not exceeding
 * Max on either axis.
 */
using System.Numerics;

namespace DongHanh.Content.Maps;

/// <summary>An upright rectangle in world units.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>Clockwise from the top left.</summary>
    public Vector2[] Corners => [new(Min.X, Max.Y), Max, new(Max.X, Min.Y), Min];

    /// <summary>
    /// Folds without a seed, so an empty collection throws, while a single point gives zero size.
    /// </summary>
    public static Area Enclosing(IReadOnlyCollection<Vector2> points) =>
        new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
