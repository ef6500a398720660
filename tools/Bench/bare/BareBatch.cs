using Microsoft.Xna.Framework.Graphics;

namespace DongHanh.Bench;

/// <summary>Draws a frame's quads from the game's own textures with a plain <see cref="SpriteBatch"/>.</summary>
sealed class BareBatch(GameHost host) : IDisposable
{
    readonly SpriteBatch batch = new(host.GraphicsDevice);
    readonly List<Stamp> stamps = [];

    /// <summary>The time of the drawing alone: the quads are converted beforehand.</summary>
    public TimeSpan Draw(DrawList list)
    {
        var device = host.GraphicsDevice;
        host.Renderer.Textures.Upload(list.Atlas.Pages);
        device.SetRenderTarget(null);
        stamps.Clear();
        foreach (var quad in list.Quads)
            stamps.Add(StampOf(quad, device.Viewport.Height));

        var start = Stopwatch.GetTimestamp();
        device.Clear(Xna.Color.Black);
        batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (var (texture, centre, source, tint, angle, middle, scale) in stamps)
            batch.Draw(texture, centre, source, tint, angle, middle, scale, SpriteEffects.None, 0);
        batch.End();
        device.Present();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose() => batch.Dispose();

    // D is the picture's top left corner and B its bottom right. A band whose sides lean with its picture's outline is
    // drawn as the upright box of the same area, about the same centre, so that both shade as many pixels.
    Stamp StampOf(Quad quad, int windowHeight)
    {
        var (texture, offset, share) = host.Renderer.Textures.Locate(quad.Page);
        var (from, to) = (Texel(Vector2.Min(quad.D.Uv, quad.B.Uv)), Texel(Vector2.Max(quad.D.Uv, quad.B.Uv)));
        var size = Vector2.Max(to - from, Vector2.One);
        var (a, b, c, d) = (Pixel(quad.A), Pixel(quad.B), Pixel(quad.C), Pixel(quad.D));
        var (across, down) = ((c - d + b - a) / 2, (a - d + b - c) / 2);
        var area = across.X * down.Y - across.Y * down.X;
        var mirror = area < 0 ? -1 : 1;
        var width = across.Length();
        return new(
            texture,
            (a + b + c + d) / 4,
            new((int)from.X, (int)from.Y, (int)size.X, (int)size.Y),
            new(quad.Tint),
            MathF.Atan2(across.Y * mirror, across.X * mirror),
            size / 2,
            new Vector2(width * mirror, width > 0 ? Math.Abs(area) / width : 0) / size
        );

        Vector2 Texel(Vector2 uv) => Vector2.Round((offset + uv * share) * new Vector2(texture.Width, texture.Height));
        Vector2 Pixel(Vertex corner) => new(corner.Position.X, windowHeight - corner.Position.Y);
    }

    readonly record struct Stamp(
        Texture2D Texture,
        Xna.Vector2 Centre,
        Xna.Rectangle Source,
        Xna.Color Tint,
        float Angle,
        Xna.Vector2 Middle,
        Xna.Vector2 Scale
    );
}
