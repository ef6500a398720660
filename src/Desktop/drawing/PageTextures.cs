using Microsoft.Xna.Framework.Graphics;

namespace DongHanh.Desktop;

/// <summary>
/// The atlas pages on the GPU, stacked into tall strips. A crowd sorted by depth changes page at nearly every quad;
/// within one strip that costs no draw call. A strip grows with the atlas, because an empty page is 16 MB too: it
/// ends below the last page's lowest patch, rounded up so that it grows only a few times. The last page
/// of a strip fills only its top half (see <see cref="RowsOf"/>), which the atlas is told when it is made. Where a
/// <see cref="TextureMaker"/> can make them off the frame, the next height is made ahead while the pages still have room.
/// </summary>
sealed class PageTextures(GraphicsDevice device, TextureTransfer transfer) : IDisposable
{
    const int Side = AtlasPage.Side;

    // A crowd fits in one strip: its art, the ground about the view included, fills two pages and some of a third, and
    // two pages would part it between two textures. Making a strip taller allocates it afresh, which takes about a
    // millisecond for each megabyte on a software GPU: a strip of three whole pages stalled the frame that made it for
    // 35 to 50 ms. Two and a half (42 MB) is made ahead, where a maker can.
    internal const int PagesPerStrip = 3;
    const int LastPageRows = Side / 2;
    const int StripRows = (PagesPerStrip - 1) * Side + LastPageRows;

    const int FewestRows = 256;

    // More than the new pictures of a popup's first frame mostly take: the next height is then made by the time it is
    // needed.
    const int Headroom = 256;

    readonly List<Texture2D> strips = [];
    TextureMaker? maker;

    /// <summary>
    /// Takes what has been painted since the last frame, and tells how many pictures that was. May change the render
    /// target.
    /// </summary>
    public int Upload(IReadOnlyList<AtlasPage> pages)
    {
        var (last, count) = (LastInUse(pages), 0);
        Shrink(pages, last);
        // From the last page down, so that a strip grows once however many pages are new.
        for (var i = last; i >= 0; i--)
        {
            var (strip, top) = (StripWithRoomFor(pages[i]), i % PagesPerStrip * Side);
            for (; pages[i].Patches.TryDequeue(out var patch); count++)
            {
                transfer.Upload(strip, new(patch.X, top + patch.Y, patch.Width, patch.Height), patch.Pixels.Span);
                patch.Release();
            }
        }
        Foresee(pages, last);
        return count;
    }

    /// <summary>From now on, the next height of a strip is made ahead by this maker, which is let go of with the strips.</summary>
    public void MakeAheadWith(TextureMaker made) => maker = made;

    /// <summary>The page's texture, and how a coordinate in the page becomes one in that texture.</summary>
    public (Texture2D Texture, Vector2 Offset, Vector2 Scale) Locate(AtlasPage page)
    {
        var strip = strips[page.Index / PagesPerStrip];
        var share = (float)Side / strip.Height;
        return (strip, new(0, page.Index % PagesPerStrip * share), new(1, share));
    }

    public void Dispose()
    {
        strips.ForEach(strip => strip.Dispose());
        maker?.Dispose();
    }

    /// <summary>How many rows the atlas page of that index may fill.</summary>
    public static int RowsOf(int index) => index % PagesPerStrip == PagesPerStrip - 1 ? LastPageRows : Side;

    /// <summary>
    /// The rows of its strip that a page needs, from the top of the strip: the strip's rows in use, rounded up to a
    /// power of two or three quarters of one. Each growth makes the whole strip afresh, so it grows by half at least:
    /// rounding each page on its own grew a full strip six times, the last two 33 to 41 ms each for 2 MB of rows.
    /// </summary>
    internal static int RowsUpTo(AtlasPage page) => Rounded(page.Index % PagesPerStrip * Side + page.Height);

    static int Rounded(int used)
    {
        used = Math.Max(used, FewestRows);
        var power = (int)BitOperations.RoundUpToPowerOf2((uint)used);
        return Math.Min(StripRows, used <= power / 4 * 3 ? power / 4 * 3 : power);
    }

    // Pages after the last that holds a patch take no rows, so that an emptied atlas gives back its room.
    static int LastInUse(IReadOnlyList<AtlasPage> pages)
    {
        var last = pages.Count - 1;
        while (last >= 0 && pages[last].Height == 0)
            last--;
        return last;
    }

    void Shrink(IReadOnlyList<AtlasPage> pages, int last)
    {
        while (strips.Count > (last + PagesPerStrip) / PagesPerStrip)
        {
            strips[^1].Dispose();
            strips.RemoveAt(strips.Count - 1);
        }
        if (strips.Count > 0 && CutTo(pages, last, strips.Count, strips[^1].Height) is { } height)
            Replace(strips.Count - 1, height);
    }

    /// <summary>
    /// The rows that the last strip keeps when it is taller than the pages in use need. A strip before the one that
    /// holds the last page in use keeps its rows, though that one has not been made yet.
    /// </summary>
    internal static int? CutTo(IReadOnlyList<AtlasPage> pages, int last, int strips, int lastStripRows) =>
        strips == last / PagesPerStrip + 1 && RowsUpTo(pages[last]) is var height && lastStripRows > height
            ? height
            : null;

    // Every frame, so without allocating: the pages and the strips are a few.
    void Foresee(IReadOnlyList<AtlasPage> pages, int last)
    {
        if (maker is null)
            return;

        Span<int> lowest = stackalloc int[last + 1];
        for (var i = 0; i <= last; i++)
            lowest[i] = pages[i].Height;
        Span<int> stripRows = stackalloc int[strips.Count];
        for (var i = 0; i < strips.Count; i++)
            stripRows[i] = strips[i].Height;
        if (Ahead(lowest, stripRows) is { } rows)
            maker.Order(Side, rows);
    }

    /// <summary>
    /// The rows of the strip to make ahead: the next height of the first strip whose rows in use come near its end, or
    /// else the first rows of a strip to come once the last page in use is nearly full. The first in need is asked for
    /// until it is taken, so that two strips that both grow do not take turns.
    /// </summary>
    /// <param name="lowest">The lowest row that each page fills, up to the last page in use.</param>
    /// <param name="stripRows">The rows of each strip that is made.</param>
    internal static int? Ahead(ReadOnlySpan<int> lowest, ReadOnlySpan<int> stripRows)
    {
        for (var strip = 0; strip < stripRows.Length; strip++)
        {
            var (first, used) = (strip * PagesPerStrip, 0);
            for (var i = first; i < Math.Min(first + PagesPerStrip, lowest.Length); i++)
                if (lowest[i] > 0)
                    used = (i - first) * Side + lowest[i];
            if (stripRows[strip] < StripRows && Rounded(used + Headroom) > stripRows[strip])
                return Rounded(stripRows[strip] + 1);
        }
        var last = lowest.Length - 1;
        return last % PagesPerStrip == PagesPerStrip - 1 && lowest[last] + Headroom > RowsOf(last) ? FewestRows : null;
    }

    Texture2D StripWithRoomFor(AtlasPage page)
    {
        var (index, height) = (page.Index / PagesPerStrip, RowsUpTo(page));
        while (strips.Count <= index)
            strips.Add(Blank(strips.Count == index ? height : StripRows));

        if (strips[index].Height < height)
            Replace(index, height);
        return strips[index];
    }

    /// <summary>Gives the strip a new height, keeping the rows that both have.</summary>
    void Replace(int index, int height)
    {
        using var old = strips[index];
        transfer.CopyTop(old, strips[index] = Blank(height), Math.Min(height, old.Height));
    }

    Texture2D Blank(int height) => maker?.Take(Side, height) ?? NewStrip(height);

    RenderTarget2D NewStrip(int height) =>
        new(device, Side, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
}
