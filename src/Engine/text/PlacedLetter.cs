namespace DongHanh.Engine.Text;

/// <summary>A letter with its pen position, from the top left of the box, and the factor by which the text was shrunk.</summary>
readonly record struct PlacedLetter(Letter Letter, Vector2 Pen, float Scale)
{
    // In ems.
    const float UnderlineDrop = 0.18f;
    const float UnderlineThickness = 0.07f;

    float Size => Letter.Format.Size * Scale;
    float Advance => Letter.Advance * Scale;

    public Rect Cell => new(Pen.X, Pen.Y - Font.Descent * Size, Advance, Font.LineHeight * Size);

    /// <summary>Draws into a list whose unit is the pixel, of which <paramref name="density"/> make one of ours.</summary>
    public void DrawInk(DrawList list, float density, float outlineEms, Color color)
    {
        var (pen, size, outline) = (Pen * density, Size * density, outlineEms * Size * density);
        Letter.Glyph?.Draw(list, pen, size, outline, color);
        if (!Letter.Format.IsUnderlined)
            return;

        var (left, right) = (MathF.Round(pen.X), MathF.Round(pen.X + Advance * density));
        var bottom = MathF.Round(pen.Y) - MathF.Round(UnderlineDrop * size);
        var thickness = Math.Max(1, MathF.Round(UnderlineThickness * size));
        list.Fill(new Rect(left, bottom, right - left, thickness).Inflate(outline), color);
    }

    public void DrawPicture(DrawList list, float density, Color tint)
    {
        if (Letter.Picture is not { } picture)
            return;

        var box = Letter.PictureBox;
        list.DrawCrisp(picture, new((Pen + box.Min * Size) * density, (Pen + box.Max * Size) * density), tint);
    }
}
