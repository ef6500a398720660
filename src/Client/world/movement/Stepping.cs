namespace DongHanh.Client.World;

public static class Stepping
{
    /// <summary>At most <paramref name="distance"/> along the way, and exactly the target when that is nearer.</summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float distance)
    {
        var left = Vector2.Distance(from, target);
        return left <= distance ? target : from + (target - from) * (distance / left);
    }
}
