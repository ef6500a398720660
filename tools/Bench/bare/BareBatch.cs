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
        foreach (var (texture, corner, source, tint, angle, scale) in stamps)
            batch.Draw(texture, corner, source, tint, angle, Xna.Vector2.Zero, scale, SpriteEffects.None, 0);
        batch.End();
        device.Present();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose() => batch.Dispose();

    // D is the picture's top left corner and B its bottom right.
    Stamp StampOf(Quad quad, int windowHeight)
    {
        var (texture, offset, share) = host.Renderer.Textures.Locate(quad.Page);
        var (from, to) = (Texel(quad.D), Texel(quad.B));
        var size = Vector2.Max(to - from, Vector2.One);
        var (across, down) = (Pixel(quad.C) - Pixel(quad.D), Pixel(quad.A) - Pixel(quad.D));
        var mirror = across.X * down.Y < across.Y * down.X ? -1 : 1;
        return new(
            texture,
            Pixel(quad.D),
            new((int)from.X, (int)from.Y, (int)size.X, (int)size.Y),
            new(quad.Tint),
            MathF.Atan2(across.Y * mirror, across.X * mirror),
            new Vector2(across.Length() * mirror, down.Length()) / size
        );

        Vector2 Texel(Vertex corner) =>
            Vector2.Round((offset + corner.Uv * share) * new Vector2(texture.Width, texture.Height));
        Vector2 Pixel(Vertex corner) => new(corner.Position.X, windowHeight - corner.Position.Y);
    }

    readonly record struct Stamp(
        Texture2D Texture,
        Xna.Vector2 Corner,
        Xna.Rectangle Source,
        Xna.Color Tint,
        float Angle,
        Xna.Vector2 Scale
    );
}
