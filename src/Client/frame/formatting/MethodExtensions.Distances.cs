/*
 * Gives squared distances between world positions, so a limit of 5 must be compared as 25.
 */
namespace DongHanh.Client.Frame;

public static partial class MethodExtensions
{
    public static float SqrDistanceTo(this Node a, Node b) => a.SqrDistanceTo(b.WorldPosition);

    public static float SqrDistanceTo(this Node a, Vector2 point) => Vector2.DistanceSquared(a.WorldPosition, point);
}
