/*
 * Supplies a box whose Size is scaled per axis whenever Shape is read.
 */
namespace DongHanh.Engine.Physics;

public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    private protected override Shape ShapeAt(Vector2 centre, Vector2 scale) => Shape.Box(centre, Size * scale);
}
