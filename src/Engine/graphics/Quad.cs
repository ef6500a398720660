namespace DongHanh.Engine.Graphics;

/// <summary>A corner of a quad: window pixels from the lower left, and texture coordinates from the page's top left.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv)
{
    internal Vertex Moved(Vector2 shift) => this with { Position = Position + shift };

    internal Vertex Shaped(in Matrix3x2 shape) => this with { Position = Vector2.Transform(Position, shape) };
}

/// <summary>
/// What the host draws: the triangles ABC and ACD of a page's texture, multiplied by a premultiplied tint and blended
/// as premultiplied alpha, without culling.
/// </summary>
public readonly record struct Quad(AtlasPage Page, Vertex A, Vertex B, Vertex C, Vertex D, Vector4 Tint)
{
    internal Quad Moved(Vector2 shift) =>
        this with
        {
            A = A.Moved(shift),
            B = B.Moved(shift),
            C = C.Moved(shift),
            D = D.Moved(shift),
        };

    internal Quad Shaped(in Matrix3x2 shape) =>
        this with
        {
            A = A.Shaped(shape),
            B = B.Shaped(shape),
            C = C.Shaped(shape),
            D = D.Shaped(shape),
        };

    /// <summary>The smallest box that holds both this quad and <paramref name="box"/>.</summary>
    internal Rect Enclosed(Rect box)
    {
        var (min, max) = (box.Min, box.Max);
        foreach (var corner in (ReadOnlySpan<Vector2>)[A.Position, B.Position, C.Position, D.Position])
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new(min, max);
    }
}
