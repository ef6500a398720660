/*
 * Holds one corner of a quad, which QuadBatch copies to the GPU.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace DongHanh.Desktop;

[StructLayout(LayoutKind.Sequential)]
readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, uint Tint)
{
    /// <summary>
    /// The offsets must follow the field order: two 8-byte vectors, then the 4-byte tint, 20 bytes
    /// a vertex.
    /// </summary>
    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0)
    );
}
