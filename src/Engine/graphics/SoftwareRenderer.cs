using SkiaSharp;

namespace DongHanh.Engine.Graphics;

/// <summary>
/// Draws a frame's quads without a window, by the same rules as the GPU host. It takes the pages' patches, so one
/// renderer must serve an atlas for its whole life.
/// </summary>
public sealed class SoftwareRenderer : IDisposable
{
    readonly List<SKBitmap> pages = [];

    /// <summary>The frame on black, <paramref name="windowSize"/> pixels large.</summary>
    public SKBitmap Render(DrawList list, Vector2 windowSize)
    {
        Upload(list.Atlas);
        var frame = new SKBitmap((int)windowSize.X, (int)windowSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(frame);
        canvas.Clear(SKColors.Black);
        canvas.Translate(0, frame.Height);
        canvas.Scale(1, -1);

        var textures = pages.ConvertAll(Texture);
        using var paint = new SKPaint();
        foreach (var quad in list.Quads)
        {
            paint.Shader = textures[quad.Page.Index];
            Draw(canvas, quad, paint);
        }
        textures.ForEach(texture => texture.Dispose());
        return frame;
    }

    public void SavePng(DrawList list, Vector2 windowSize, string path)
    {
        using var frame = Render(list, windowSize);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = frame.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }

    /// <summary>Takes the waiting patches without drawing, so that they do not pile up between pictures.</summary>
    public void Upload(TextureAtlas atlas)
    {
        foreach (var page in atlas.Pages)
        {
            if (page.Index == pages.Count)
                pages.Add(new(AtlasPage.Side, AtlasPage.Side, SKColorType.Rgba8888, SKAlphaType.Premul));

            var pixels = pages[page.Index].GetPixelSpan();
            while (page.Patches.TryDequeue(out var patch))
            {
                var painted = patch.Pixels.Span;
                for (var row = 0; row < patch.Height; row++)
                    painted
                        .Slice(row * patch.Width * 4, patch.Width * 4)
                        .CopyTo(pixels[(((patch.Y + row) * AtlasPage.Side + patch.X) * 4)..]);
                patch.Release();
            }
        }
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    static SKShader Texture(SKBitmap page)
    {
        using var image = SKImage.FromPixels(page.Info, page.GetPixels());
        return image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
    }

    static void Draw(SKCanvas canvas, Quad quad, SKPaint paint)
    {
        // Skia takes straight colours, in which light without cover has to be said by the blend mode.
        var glows = quad.Tint.W == 0;
        var straight = glows ? quad.Tint with { W = 1 } : (quad.Tint / quad.Tint.W) with { W = quad.Tint.W };
        var tint = (SKColor)new SKColorF(straight.X, straight.Y, straight.Z, straight.W);
        paint.BlendMode = glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        Vertex[] corners = [quad.A, quad.B, quad.C, quad.D];
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            Array.ConvertAll(corners, corner => (SKPoint)corner.Position),
            Array.ConvertAll(corners, corner => (SKPoint)(corner.Uv * AtlasPage.Side)),
            [tint, tint, tint, tint]
        );
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }
}
