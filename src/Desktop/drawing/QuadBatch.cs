using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace DongHanh.Desktop;

/// <summary>Draws quads in their order, with one draw call for each run of them that shares a texture.</summary>
sealed class QuadBatch : IDisposable
{
    // As many as 16-bit indices can reach.
    const int Capacity = 16384;

    readonly GraphicsDevice device;
    readonly SpriteEffect effect;
    readonly IndexBuffer indexBuffer;
    readonly DynamicVertexBuffer vertexBuffer;
    readonly QuadVertex[] vertices = new QuadVertex[Capacity * 4];
    readonly List<(Texture2D Texture, int First)> runs = [];
    readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        effect = new(device);
        vertexBuffer = new(device, QuadVertex.Declaration, vertices.Length, BufferUsage.WriteOnly);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        indexBuffer = new(device, IndexElementSize.SixteenBits, indices.Length, BufferUsage.WriteOnly);
        indexBuffer.SetData(indices);
    }

    /// <summary>How long the last <see cref="Draw"/> took to fill the vertices, apart from handing them to the device.</summary>
    public TimeSpan FillTime { get; private set; }

    /// <summary>Draws the quads over the whole viewport, or once within each of the <paramref name="scissors"/>.</summary>
    public void Draw(ReadOnlySpan<Quad> quads, PageTextures textures, ReadOnlySpan<Xna.Rectangle> scissors)
    {
        FillTime = TimeSpan.Zero;
        Begin(scissors.IsEmpty ? RasterizerState.CullNone : scissored);
        for (var done = 0; done < quads.Length; done += Capacity)
        {
            var count = Math.Min(Capacity, quads.Length - done);
            var start = Stopwatch.GetTimestamp();
            Fill(quads.Slice(done, count), textures);
            FillTime += Stopwatch.GetElapsedTime(start);
            vertexBuffer.SetData(vertices, 0, count * 4, SetDataOptions.Discard);
            if (scissors.IsEmpty)
                Submit(count);
            foreach (var scissor in scissors)
            {
                device.ScissorRectangle = scissor;
                Submit(count);
            }
        }
    }

    /// <summary>
    /// Draws one quad of no size: the GL driver compiles the shaders at their first draw, which the window's thread can
    /// do while it waits for the game instead of in the first frame.
    /// </summary>
    public void Rehearse()
    {
        Begin(RasterizerState.CullNone);
        Array.Clear(vertices, 0, 4);
        vertexBuffer.SetData(vertices, 0, 4, SetDataOptions.Discard);
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, 2);
    }

    public void Dispose()
    {
        effect.Dispose();
        indexBuffer.Dispose();
        vertexBuffer.Dispose();
        scissored.Dispose();
    }

    void Begin(RasterizerState rasterizer)
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = rasterizer;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.Indices = indexBuffer;
        device.SetVertexBuffer(vertexBuffer);

        // The effect counts y downwards.
        effect.TransformMatrix =
            Xna.Matrix.CreateScale(1, -1, 1) * Xna.Matrix.CreateTranslation(0, device.Viewport.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();
    }

    void Fill(ReadOnlySpan<Quad> quads, PageTextures textures)
    {
        runs.Clear();
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var (texture, offset, scale) = textures.Locate(quad.Page);
            if (runs.Count == 0 || runs[^1].Texture != texture)
                runs.Add((texture, i));

            var tint = new Xna.Color(quad.Tint).PackedValue;
            vertices[i * 4] = Corner(quad.A);
            vertices[i * 4 + 1] = Corner(quad.B);
            vertices[i * 4 + 2] = Corner(quad.C);
            vertices[i * 4 + 3] = Corner(quad.D);

            QuadVertex Corner(Vertex corner) => new(corner.Position, offset + corner.Uv * scale, tint);
        }
    }

    void Submit(int count)
    {
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, first) = runs[i];
            var end = i + 1 < runs.Count ? runs[i + 1].First : count;
            device.Textures[0] = texture;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, first * 6, (end - first) * 2);
        }
    }
}
