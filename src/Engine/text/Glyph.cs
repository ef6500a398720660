namespace DongHanh.Engine.Text;

/// <summary>One character of one face. Lengths are in ems, from the pen's place on the baseline.</summary>
sealed class Glyph(Font font, string text, float advance, Rect ink, bool isMissing)
{
    // Small text needs finer steps of size and position than whole pixels to look evenly spaced. Large text does not,
    // and would fill the atlas with near-copies.
    const float SmallText = 32;
    const float FineSteps = 4;

    readonly Dictionary<long, GlyphSprite> sprites = [];

    public Font Font => font;
    public string Text => text;
    public float Advance => advance;
    public Rect Ink => ink;

    /// <summary>The face lacks the character, and this is its stand-in.</summary>
    public bool IsMissing => isMissing;

    /// <summary>Draws the glyph, or its silhouette grown by <paramref name="outline"/>. Lengths here are in pixels.</summary>
    public void Draw(DrawList list, Vector2 pen, float size, float outline, Color color)
    {
        if (ink.IsEmpty)
            return;

        var steps = size < SmallText ? FineSteps : 1;
        var x = Snap(pen.X, steps);
        var corner = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
        (size, outline, var shift) = (Snap(size, steps), Snap(outline, FineSteps), x - corner.X);
        // One number, because hashing three floats for every letter of every frame shows in a crowd.
        var key = (long)(size * FineSteps) << 32 | (long)(outline * FineSteps) << 16 | (long)(shift * FineSteps) << 12;
        if (!sprites.TryGetValue(key, out var sprite))
            sprites[key] = sprite = new(this, size, shift, outline);

        list.Draw(sprite, new(corner + sprite.Box.Min, corner + sprite.Box.Max), color);
    }

    static float Snap(float value, float steps) => MathF.Round(value * steps) / steps;
}
