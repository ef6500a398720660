namespace DongHanh.Engine.Physics;

/// <summary>
/// An upright box grown by a radius. A box, a circle and a capsule are each one of these, so one test serves every pair.
/// </summary>
/// <param name="Core">Half the size of the box, without the radius.</param>
public readonly record struct Shape(Vector2 Centre, Vector2 Core, float Radius)
{
    public static Shape Box(Vector2 centre, Vector2 size) => new(centre, size / 2, 0);

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.Zero, radius);

    /// <summary>Lies along the longer side of <paramref name="size"/>.</summary>
    public static Shape Capsule(Vector2 centre, Vector2 size)
    {
        var radius = Math.Min(size.X, size.Y) / 2;
        return new(centre, size / 2 - new Vector2(radius), radius);
    }

    public bool Contains(Vector2 point) => DistanceTo(point) <= 0;

    public bool Overlaps(in Shape other) => GrownBy(other).Contains(other.Centre);

    /// <summary>
    /// Whether a move by <paramref name="step"/> runs into <paramref name="obstacle"/>. Sliding along it and backing
    /// out of it do not, so that nothing is ever stuck.
    /// </summary>
    public bool RunsInto(in Shape obstacle, Vector2 step)
    {
        const float slack = 1e-4f;
        var reach = obstacle.GrownBy(this);
        var start = reach.DistanceTo(Centre);
        if (start > step.Length())
            return false;

        // The distance to a convex shape has one minimum along a line, so a search by thirds finds it.
        float from = 0,
            to = 1;
        for (var round = 0; round < 32; round++)
        {
            var third = (to - from) / 3;
            if (reach.DistanceTo(Centre + step * (from + third)) < reach.DistanceTo(Centre + step * (to - third)))
                to -= third;
            else
                from += third;
        }
        return reach.DistanceTo(Centre + step * to) < Math.Min(start, 0) - slack;
    }

    /// <summary>All the places where the centre of <paramref name="other"/> would make it touch this shape.</summary>
    Shape GrownBy(in Shape other) => new(Centre, Core + other.Core, Radius + other.Radius);

    /// <summary>Negative inside.</summary>
    float DistanceTo(Vector2 point)
    {
        var gap = Vector2.Abs(point - Centre) - Core;
        return Vector2.Max(gap, Vector2.Zero).Length() + Math.Min(Math.Max(gap.X, gap.Y), 0) - Radius;
    }
}
