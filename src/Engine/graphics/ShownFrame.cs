using System.Runtime.InteropServices;

namespace DongHanh.Engine.Graphics;

/// <summary>
/// The quads that the host last put on the screen, and where a new frame differs from them: the host then need draw
/// only there, or nothing at all. Outside the boxes of the quads that only one of the two frames has, both frames
/// blend the same quads in the same order, so their pixels are the same.
/// </summary>
public sealed class ShownFrame
{
    // A frame that differs over more of the window than this is drawn whole: finding more would save little.
    const float MostShare = 0.4f;
    const int MostDifferences = 256;
    const int MostBoxes = 8;

    // How far ahead a quad is looked for where the two lists part, as where a picture has a band more than before.
    const int LookAhead = 12;

    readonly List<(AtlasPage Page, int Generation)> pages = [];
    readonly List<Rect> changes = [];
    List<Quad> quads = [];
    Vector2 window;
    bool isKept;

    /// <summary>Notes the pages that the frame on the screen was drawn from, as they are now.</summary>
    public void Note(IReadOnlyList<AtlasPage> atlasPages)
    {
        pages.Clear();
        foreach (var page in atlasPages)
            pages.Add((page, page.Generation));
    }

    /// <summary>Keeps the frame as the one on the screen, and gives back the list of the one before, to be filled anew.</summary>
    public List<Quad> Keep(List<Quad> shown, Vector2 windowSize)
    {
        var old = quads;
        (quads, window, isKept) = (shown, windowSize, true);
        return old;
    }

    /// <summary>
    /// The boxes in window pixels, whole and apart from one another, outside which the frame shows just what the kept
    /// one does: none when it repeats it. Null when it must be drawn whole: nothing is kept, the window changed its
    /// size, a page was emptied or too much differs. The list is reused by the next call.
    /// </summary>
    public IReadOnlyList<Rect>? ChangesIn(
        ReadOnlySpan<Quad> frame,
        Vector2 windowSize,
        IReadOnlyList<AtlasPage> atlasPages
    )
    {
        if (!isKept || windowSize != window || !HasSamePixels(atlasPages))
            return null;

        changes.Clear();
        var old = CollectionsMarshal.AsSpan(quads);
        var (budget, left) = (MostShare * window.X * window.Y, MostDifferences);
        var (i, j) = (0, 0);
        while (i < old.Length || j < frame.Length)
        {
            if (i < old.Length && j < frame.Length && old[i].Equals(frame[j]))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            var (gone, come) = Realign(old[i..], frame[j..]);
            if ((left -= gone + come) < 0)
                return null;
            foreach (var quad in old.Slice(i, gone))
                if (!Change(quad, ref budget))
                    return null;
            foreach (var quad in frame.Slice(j, come))
                if (!Change(quad, ref budget))
                    return null;
            (i, j) = (i + gone, j + come);
        }

        Separate();
        var changed = 0f;
        foreach (var box in changes)
            changed += Area(box);
        return changed <= MostShare * window.X * window.Y ? changes : null;
    }

    bool HasSamePixels(IReadOnlyList<AtlasPage> atlasPages)
    {
        // A new page adds pixels where nothing was drawn from; an emptied one may hold others where the kept quads read.
        if (atlasPages.Count < pages.Count)
            return false;
        for (var i = 0; i < pages.Count; i++)
            if (atlasPages[i] != pages[i].Page || pages[i].Page.Generation != pages[i].Generation)
                return false;
        return true;
    }

    // How many quads of each list, from where they part, to count as changed so that they meet again: the fewest
    // within the look-ahead, or one of each.
    static (int Gone, int Come) Realign(ReadOnlySpan<Quad> old, ReadOnlySpan<Quad> frame)
    {
        if (old.IsEmpty || frame.IsEmpty)
            return (Math.Min(old.Length, 1), Math.Min(frame.Length, 1));

        for (var skip = 1; skip <= LookAhead; skip++)
        {
            if (skip < old.Length && old[skip].Equals(frame[0]))
                return (skip, 0);
            if (skip < frame.Length && old[0].Equals(frame[skip]))
                return (0, skip);
            if (skip < old.Length && skip < frame.Length && old[skip].Equals(frame[skip]))
                return (skip, skip);
        }
        return (1, 1);
    }

    // Adds the quad's box, in whole pixels, to the nearest change, or as a change of its own while there are few.
    bool Change(in Quad quad, ref float budget)
    {
        var seen = quad.Enclosed(new(new(float.PositiveInfinity), new(float.NegativeInfinity)));
        var box = new Rect(Whole(seen.Min, MathF.Floor), Whole(seen.Max, MathF.Ceiling)).Intersect(
            new(Vector2.Zero, window)
        );
        if (box.IsEmpty)
            return true;
        if ((budget -= Area(box)) < 0)
            return false;

        var (nearest, growth) = (-1, float.PositiveInfinity);
        for (var i = 0; i < changes.Count; i++)
            if (Area(changes[i].Union(box)) - Area(changes[i]) is var grown && grown < growth)
                (nearest, growth) = (i, grown);
        if (nearest >= 0 && (growth < Area(box) || changes.Count == MostBoxes))
            changes[nearest] = changes[nearest].Union(box);
        else
            changes.Add(box);
        return true;

        static Vector2 Whole(Vector2 point, Func<float, float> round) => new(round(point.X), round(point.Y));
    }

    // A host draws the frame once within each box, so a pixel in two of them would be blended twice.
    void Separate()
    {
        for (var merged = true; merged; )
        {
            merged = false;
            for (var i = 0; i < changes.Count; i++)
            for (var j = changes.Count - 1; j > i; j--)
                if (changes[i].Overlaps(changes[j]))
                {
                    (changes[i], merged) = (changes[i].Union(changes[j]), true);
                    changes.RemoveAt(j);
                }
        }
    }

    static float Area(Rect rect) => rect.Width * rect.Height;
}
