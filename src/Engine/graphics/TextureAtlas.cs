namespace DongHanh.Engine.Graphics;

/// <summary>Paints sprites into shared pages when they are first drawn, and reuses the stalest page when all are full.</summary>
public sealed class TextureAtlas
{
    const int PageBudget = 6;

    const float StandInSlack = 1.5f;

    // Leaves most of the pool to the pictures that the frame is waiting for.
    const int MostRepaintsAtOnce = 3;

    readonly List<AtlasPage> pages = [];
    readonly Dictionary<Sprite, AtlasPatch> preparing = [];
    long frame;

    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>Counts the rasters given in place of the size asked for, which must not be kept.</summary>
    internal int StandInsGiven { get; private set; }

    /// <summary>
    /// Whether art that changes its size a little is stretched from its old raster until the new one is painted.
    /// A zoom then takes no long frame, but the same frame does not always give the same pixels.
    /// </summary>
    public bool UsesStandIns { get; init; }

    /// <summary>
    /// Whether a picture that may come late is left out of the frame until the pool has painted it, so that no frame
    /// waits for one. Otherwise the frame that first draws a picture waits, and always gives the same pixels.
    /// </summary>
    public bool LetsPicturesComeLate { get; init; }

    /// <summary>How many rows the page of that index may fill, for a host that keeps some pages shorter.</summary>
    public Func<int, int> PageRows { get; init; } = _ => AtlasPage.Side;

    /// <summary>False makes <see cref="Prepare"/> do nothing, for a stage that is not drawn and would never collect the pictures.</summary>
    public bool PaintsAhead { get; init; } = true;

    /// <summary>
    /// Starts painting the sprite on the pool at <paramref name="scale"/> pixels to the art unit, so that the frame
    /// that first draws it need not.
    /// </summary>
    public void Prepare(Sprite sprite, float scale) => Prepare(sprite, scale, Urgency.Ahead);

    void Prepare(Sprite sprite, float scale, Urgency urgency)
    {
        scale = Fitted(sprite, scale);
        if (PaintsAhead && Existing(sprite, scale, DrawList.Slack) is null && !preparing.ContainsKey(sprite))
            preparing[sprite] = new(sprite, scale, urgency);
    }

    /// <summary>
    /// Lets go of every raster, for a scene whose pictures are mostly new: the pages then hold only what is drawn after,
    /// and the host can give back the room of those left empty. What is still drawn is painted again. What was being
    /// painted ahead is let go of too, and no painter begins it: it was wanted for the scene that is left.
    /// </summary>
    public void Empty()
    {
        pages.ForEach(page => page.Clear());
        foreach (var patch in preparing.Values)
            patch.Release();
        preparing.Clear();
    }

    internal void BeginFrame()
    {
        frame++;
        foreach (var (sprite, patch) in preparing)
        {
            if (!patch.IsFinished)
                continue;

            // A sprite that failed here fails again, and is reported, where it is drawn.
            preparing.Remove(sprite);
            if (!patch.HasFailed && Existing(sprite, patch.Scale, DrawList.Slack) is null)
                Used(Keep(sprite, patch));
            else
                patch.Release();
        }
    }

    /// <summary>A raster no coarser than <paramref name="scale"/>, and at most <paramref name="slack"/> times finer.</summary>
    internal Raster Find(Sprite sprite, float scale, float slack)
    {
        scale = Fitted(sprite, scale);
        return Used(
            Existing(sprite, scale, slack) ?? StandIn(sprite, scale) ?? Keep(sprite, PatchFor(sprite, scale, slack))
        );
    }

    /// <summary>
    /// As <see cref="Find"/>, but null while the raster is still being painted, if the atlas lets pictures come late:
    /// the pool then paints it as soon as <paramref name="urgency"/> asks.
    /// </summary>
    internal Raster? FindPainted(Sprite sprite, float scale, float slack, Urgency urgency)
    {
        if (!LetsPicturesComeLate || !PaintsAhead)
            return Find(sprite, scale, slack);

        scale = Fitted(sprite, scale);
        if ((Existing(sprite, scale, slack) ?? StandIn(sprite, scale)) is { } raster)
            return Used(raster);

        if (!preparing.TryGetValue(sprite, out var begun))
            preparing[sprite] = new(sprite, scale, urgency);
        else if (!Serves(begun.Scale, scale, slack))
            return Find(sprite, scale, slack);
        else if (begun.IsFinished)
        {
            preparing.Remove(sprite);
            return Used(Keep(sprite, begun));
        }
        else
            begun.Hasten(urgency);
        return null;
    }

    /// <summary>Whether the atlas holds a raster of the sprite at any scale.</summary>
    public bool HoldsAny(Sprite sprite) => AnyRaster(sprite) is not null;

    /// <summary>The newest raster of the sprite that the atlas holds, at any scale, without painting one.</summary>
    internal Raster? AnyRaster(Sprite sprite)
    {
        var rasters = sprite.Rasters;
        for (var i = rasters.Count - 1; i >= 0; i--)
            if (rasters[i].Page.Atlas != this)
                continue;
            else if (Holds(rasters[i]))
                return Used(rasters[i]);
            else
                rasters.RemoveAt(i);
        return null;
    }

    /// <summary>Whether the page still holds what it held in that generation, and counts it as used if so.</summary>
    internal bool StillHolds(AtlasPage page, int generation)
    {
        if (page.Generation != generation || !Holds(page))
            return false;

        page.LastUsed = frame;
        return true;
    }

    // A sprite outlives an atlas, so its rasters may lie in the pages of another.
    bool Holds(Raster raster) => !raster.IsGone && Holds(raster.Page);

    bool Holds(AtlasPage page) => page.Index < pages.Count && pages[page.Index] == page;

    static float Fitted(Sprite sprite, float scale) =>
        Math.Min(scale, (AtlasPage.Side - 2 * AtlasPatch.Rim - 1) / Math.Max(sprite.Size.X, sprite.Size.Y));

    Raster? Existing(Sprite sprite, float scale, float slack)
    {
        var rasters = sprite.Rasters;
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            if (raster.Page.Atlas != this)
                continue;
            if (!Holds(raster))
                rasters.RemoveAt(i);
            else if (Serves(raster.Scale, scale, slack))
                return raster;
        }
        return null;
    }

    Raster? StandIn(Sprite sprite, float scale)
    {
        var near = UsesStandIns ? Existing(sprite, scale / StandInSlack, StandInSlack * StandInSlack) : null;
        if (near is null)
            return null;

        StandInsGiven++;
        if (preparing.Count < MostRepaintsAtOnce)
            Prepare(sprite, scale, Urgency.StoodIn);
        return near;
    }

    static bool Serves(float painted, float wanted, float slack) =>
        painted >= wanted * 0.995f && painted <= wanted * slack;

    // A patch is kept once: its pixels are let go of when the host has copied them.
    AtlasPatch PatchFor(Sprite sprite, float scale, float slack) =>
        preparing.TryGetValue(sprite, out var begun) && Serves(begun.Scale, scale, slack) && preparing.Remove(sprite)
            ? begun
            : new(sprite, scale, Urgency.LeftOut);

    Raster Keep(Sprite sprite, AtlasPatch patch)
    {
        sprite.Rasters.Add(Place(patch, sprite.Size * patch.Scale));
        return sprite.Rasters[^1];
    }

    Raster Used(Raster raster)
    {
        raster.Page.LastUsed = frame;
        return raster;
    }

    Raster Place(AtlasPatch patch, Vector2 size)
    {
        var (x, y) = (0, 0);
        var page = pages.Find(page => page.TryReserve(patch.Width, patch.Height, out x, out y));
        if (page is null)
        {
            page = EmptyPage(patch.Height);
            page.TryReserve(patch.Width, patch.Height, out x, out y);
        }

        page.Patches.Enqueue(patch with { X = x, Y = y });
        var corner = new Vector2(x, y) + new Vector2(AtlasPatch.Rim);
        return new(
            page,
            page.Generation,
            patch.Scale,
            corner / AtlasPage.Side,
            (corner + size) / AtlasPage.Side,
            patch
        );
    }

    AtlasPage EmptyPage(int height)
    {
        if (
            pages.Count >= PageBudget
            && pages.Where(page => page.Rows >= height).MinBy(page => page.LastUsed) is { } stalest
            && stalest.LastUsed < frame - 1
        )
        {
            stalest.Clear();
            return stalest;
        }

        // A short page that the patch passes over is left for smaller ones.
        do pages.Add(new(pages.Count, PageRows(pages.Count)) { Atlas = this });
        while (pages[^1].Rows < height);
        return pages[^1];
    }
}
