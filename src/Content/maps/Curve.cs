using System.Numerics;

namespace DongHanh.Content.Maps;

/// <summary>The geometry of outlines, shared by the painter and the collision grid so that the two agree.</summary>
public static class Curve
{
    const int Roundings = 3;

    /// <summary>Cuts every corner a few times over. An open curve keeps its ends.</summary>
    public static Vector2[] Round(Vector2[] points, bool closed)
    {
        for (var pass = 0; pass < Roundings; pass++)
        {
            var cuts = Edges(points, closed)
                .SelectMany(edge =>
                    new[] { Vector2.Lerp(edge.From, edge.To, 0.25f), Vector2.Lerp(edge.From, edge.To, 0.75f) }
                );
            points = closed ? [.. cuts] : [points[0], .. cuts, points[^1]];
        }
        return points;
    }

    /// <summary>Points along the curve, <paramref name="step"/> apart.</summary>
    public static IEnumerable<Vector2> Walk(Vector2[] points, float step, bool closed)
    {
        var ahead = 0f;
        foreach (var (from, to) in Edges(points, closed))
        {
            var length = Vector2.Distance(from, to);
            for (; ahead < length; ahead += step)
                yield return Vector2.Lerp(from, to, ahead / length);
            ahead -= length;
        }
    }

    public static bool Encloses(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        var from = outline[^1];
        foreach (var to in outline)
        {
            if (
                from.Y > point.Y != to.Y > point.Y
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y))
            )
                inside = !inside;
            from = to;
        }
        return inside;
    }

    static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] points, bool closed) =>
        Enumerable
            .Range(0, closed ? points.Length : points.Length - 1)
            .Select(i => (points[i], points[(i + 1) % points.Length]));
}
