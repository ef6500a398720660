namespace DongHanh.Engine.Graphics;

/// <summary>A corner of a quad: window pixels from the lower left, and texture coordinates from the page's top left.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);

/// <summary>
/// What the host draws: the triangles ABC and ACD of a page's texture, multiplied by a premultiplied tint and blended
/// as premultiplied alpha, without culling.
/// </summary>
public readonly record struct Quad(AtlasPage Page, Vertex A, Vertex B, Vertex C, Vertex D, Vector4 Tint);
