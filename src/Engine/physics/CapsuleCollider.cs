/*
 * Supplies a capsule whose width and height scale separately with the node.
 */
namespace DongHanh.Engine.Physics;

public sealed class CapsuleCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    private protected override Shape ShapeAt(Vector2 centre, Vector2 scale) => Shape.Capsule(centre, Size * scale);
}
