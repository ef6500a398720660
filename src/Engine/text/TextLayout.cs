namespace DongHanh.Engine.Text;

/// <summary>Rich text set in a box. Points are measured from the box's top left corner with y up, so text lies below 0.</summary>
public sealed class TextLayout(RichText text)
{
    const float SmallestScale = 0.5f;
    const float ShrinkStep = 0.025f;

    readonly List<Line> lines = [];
    readonly List<PlacedLetter> placed = [];
    readonly QuadTake drawn = new();
    (Vector2 Size, TextFlow Flow)? arranged;
    (Matrix3x2 Pixels, float Density, Color Color, float Opacity) drawnAs;

    public RichText Text => text;
    public int LineCount { get; private set; }

    /// <summary>Below 1 when the text was shrunk to fit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Text was left out in favour of an ellipsis.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Ink reaches out of the box.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The size of the smallest letter as drawn, after shrinking; 0 with no letters.</summary>
    public float SmallestLetter
    {
        get
        {
            var smallest = float.PositiveInfinity;
            foreach (var letter in placed)
                if (letter.Letter.Glyph is not null && letter.Letter.Rune.Value != ' ')
                    smallest = Math.Min(smallest, letter.Letter.Format.Size * letter.Scale);
            return float.IsPositiveInfinity(smallest) ? 0 : smallest;
        }
    }

    /// <summary>Takes other text in place of its own, keeping the room of its lists and quads.</summary>
    internal void Reread(string markup, TextStyle style, bool isLiteral, Func<string, Sprite?>? findSprite)
    {
        text.Reread(markup, style, isLiteral, findSprite);
        arranged = null;
    }

    /// <summary>The size that the text would like when it may be <paramref name="width"/> wide.</summary>
    public Vector2 Measure(float width, TextFlow flow)
    {
        LineBreaker.Break(text, flow.Wrap ? width : float.PositiveInfinity, flow, lines);
        return Extent();
    }

    public void Arrange(Vector2 size, TextFlow flow)
    {
        if (arranged == (size, flow))
            return;

        arranged = (size, flow);
        for (Scale = 1; ; Scale -= ShrinkStep)
        {
            IsCut = LineBreaker.Break(text, size.X / Scale, flow, lines);
            Overflows = !Fits(size / Scale);
            if (!flow.ShrinkToFit || !(IsCut || Overflows) || Scale < SmallestScale + ShrinkStep / 2)
                break;
        }

        LineCount = lines.Count;
        placed.Clear();
        drawn.Clear();
        var top = (Extent().Y * Scale - size.Y) * (int)flow.VerticalAlign / 2;
        foreach (var line in lines)
        {
            var align = (line.End > line.Start ? text.Letters[line.End - 1].Format.Align : null) ?? flow.Align;
            Place(line, new((size.X - line.Width * Scale) * (int)align / 2, top - line.Size * Font.Ascent * Scale));
            top -= line.Height * Scale;
        }
    }

    public string? LinkAt(Vector2 point)
    {
        foreach (var letter in placed)
            if (letter.Letter.Format.Link is { } link && letter.Cell.Contains(point))
                return link;
        return null;
    }

    /// <summary>Letters that no tag has coloured take <paramref name="color"/>; its alpha fades everything.</summary>
    public void Draw(DrawList list, Vector2 topLeft, Color color)
    {
        // Working in pixels from a whole pixel keeps glyphs sharp, and lets moving text move as one piece.
        // Text is painted at the screen's own pixels even where the world's art is painted coarser.
        var (transform, painted, detail) = (list.Transform, list.Density, list.Detail);
        var density = painted / detail;
        var pixels = Matrix3x2.CreateScale(1 / density) * transform;
        var exact = Vector2.Transform(topLeft, transform);
        var (origin, first) = (Vector2.Round(exact), list.Count);
        pixels.Translation = Vector2.Zero;

        // Text that has only moved since the last frame looks the same, a whole number of pixels away.
        var look = (pixels, density, color, list.Opacity);
        if (look == drawnAs && list.Repeat(drawn, origin, Matrix3x2.Identity))
        {
            list.Snapped(first, exact, origin);
            return;
        }

        (pixels.Translation, drawnAs) = (origin, look);
        (list.Transform, list.Density, list.Detail) = (pixels, 1, 1);
        list.BeginTake(drawn);

        // All outlines go first, or each would bite into the letter before it.
        if (text.Style is { OutlineWidth: > 0 } style)
            foreach (var letter in placed)
                letter.DrawInk(list, density, style.OutlineWidth / style.Size, style.OutlineColor.Faded(color.A));

        foreach (var letter in placed)
        {
            letter.DrawInk(list, density, 0, letter.Letter.Format.Color?.Faded(color.A) ?? color);
            letter.DrawPicture(list, density, Color.White.Faded(color.A));
        }

        list.EndTake(drawn, origin);
        list.Snapped(first, exact, origin);
        (list.Transform, list.Density, list.Detail) = (transform, painted, detail);
    }

    void Place(Line line, Vector2 pen)
    {
        for (var i = line.Start; i < line.End; i++)
        {
            placed.Add(new(text.Letters[i], pen, Scale));
            pen.X += text.Letters[i].Advance * Scale;
        }

        if (line.Ellipsis is { } ellipsis)
            placed.Add(new(ellipsis, pen, Scale));
    }

    bool Fits(Vector2 room)
    {
        // The room that a line keeps for rare accents may stick out unseen.
        const float SpareEms = 0.2f;

        var excess = Extent() - room;
        return text.Letters.Count == 0
            || (excess.X <= 2 * LineBreaker.Tolerance && excess.Y <= SpareEms * lines[0].Size);
    }

    Vector2 Extent()
    {
        var extent = Vector2.Zero;
        foreach (var line in lines)
            extent = new(Math.Max(extent.X, line.Width), extent.Y + line.Height);
        return extent;
    }
}
