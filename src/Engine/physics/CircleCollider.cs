/*
 * Supplies a circle that stays round: radius 2 at scale (1, 3) becomes 6.
 */
namespace DongHanh.Engine.Physics;

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override Shape ShapeAt(Vector2 centre, Vector2 scale) =>
        Shape.Circle(centre, Radius * Math.Max(scale.X, scale.Y));
}
