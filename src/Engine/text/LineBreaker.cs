namespace DongHanh.Engine.Text;

static class LineBreaker
{
    /// <summary>Text that is given exactly the room it asked for must not wrap over a rounding error.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>Fills <paramref name="lines"/>, and tells whether text had to be cut. Balanced wrapped text takes the
    /// narrowest width that needs no more lines, so that its last line is not left with a word or two.</summary>
    public static bool Break(RichText text, float width, TextFlow flow, List<Line> lines)
    {
        if (
            BreakGreedily(text, width, flow, lines) is var isCut
            && (isCut || !flow.Wrap || !flow.Balanced || lines.Count < 2)
        )
            return isCut;

        // Narrower widths break more often, so the search can halve the range each time. It stops short of breaking a word.
        var (count, narrow, wide) = (lines.Count, LongestWord(text.Letters) - Tolerance, Widest(lines));
        while (wide - narrow > 0.5f)
        {
            var middle = (narrow + wide) / 2;
            var worse = BreakGreedily(text, middle, flow, lines) || lines.Count > count;
            (narrow, wide) = worse ? (middle, wide) : (narrow, middle);
        }
        return BreakGreedily(text, wide, flow, lines);
    }

    static bool BreakGreedily(RichText text, float width, TextFlow flow, List<Line> lines)
    {
        var letters = text.Letters;
        var isCut = false;
        width += Tolerance;
        lines.Clear();
        for (var start = 0; start < letters.Count; )
        {
            var (end, next) = FindEnd(letters, start, flow.Wrap ? width : float.PositiveInfinity);
            var line = Measure(letters, start, end);
            var dropsRest = lines.Count + 1 == flow.MaxLines && next < letters.Count;
            if (dropsRest || (flow.MaxLines > 0 && line.Width > width))
                (line, isCut) = (Cut(letters, start, width), true);

            lines.Add(line);
            start = dropsRest ? letters.Count : next;
        }

        if (lines.Count == 0)
            lines.Add(new(0, 0, 0, text.Style.Size));
        return isCut;
    }

    static float LongestWord(List<Letter> letters)
    {
        var (longest, word) = (0f, 0f);
        foreach (var letter in letters)
        {
            word = letter.IsSpace || letter.IsLineBreak ? 0 : word + letter.Advance;
            longest = Math.Max(longest, word);
        }
        return longest;
    }

    static float Widest(List<Line> lines)
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    /// <summary>Ends the line at the last space that fits, or else inside the word. It always takes one letter.</summary>
    static (int End, int Next) FindEnd(List<Letter> letters, int start, float width)
    {
        var (x, wordStart, wordEnd) = (0f, start, start);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].IsLineBreak)
                return (i, i + 1);

            x += letters[i].Advance;
            if (letters[i].IsSpace)
                (wordStart, wordEnd) = (i + 1, wordStart == i ? wordEnd : i);
            else if (x > width && i > start)
                return wordEnd > start ? (wordEnd, wordStart) : (i, i);
        }
        return (letters.Count, letters.Count);
    }

    static Line Measure(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].IsSpace)
            end--;

        var (width, size) = (0f, letters[start].Format.Size);
        for (var i = start; i < end; i++)
            (width, size) = (width + letters[i].Advance, Math.Max(size, letters[i].Format.Size));
        return new(start, end, width, size);
    }

    static Line Cut(List<Letter> letters, int start, float width)
    {
        var (end, x) = (start, 0f);
        while (
            end < letters.Count
            && !letters[end].IsLineBreak
            && x + letters[end].Advance + EllipsisAfter(end).Advance <= width
        )
            x += letters[end++].Advance;

        var line = Measure(letters, start, end);
        var ellipsis = EllipsisAfter(Math.Max(line.End - 1, start));
        return line with { Width = line.Width + ellipsis.Advance, Ellipsis = ellipsis };

        Letter EllipsisAfter(int index) => Letter.Of(new('…'), letters[index].Format);
    }
}
