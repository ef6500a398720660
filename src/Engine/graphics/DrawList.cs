using System.Runtime.InteropServices;
using SkiaSharp;

namespace DongHanh.Engine.Graphics;

/// <summary>The quads of one frame, back to front, and the pen that adds to them.</summary>
public sealed class DrawList(TextureAtlas atlas)
{
    // Art that is shown a little smaller than it was painted still looks sharp, and is not painted again.
    internal const float Slack = 1.2f;

    static readonly Sprite Blank = new PaintedSprite("blank", new(4), canvas => canvas.Clear(SKColors.White));

    readonly ShownFrame shown = new();
    List<Quad> quads = [];
    Vector2 window;
    bool isShown;

    // What was culled, clipped or left for a later frame, so that a take knows whether it is whole.
    int cuts;

    // The rasters drawn whole this frame because the host had not copied them yet: a take of them is made again once
    // it has, so that it is cut to what they draw.
    readonly List<Raster> uncut = [];

    // The runs of quads moved onto whole pixels this frame, from where they would have been and to where.
    readonly List<(int Start, int End, Vector2 Exact, Vector2 Snapped)> snaps = [];

    /// <summary>How many pictures this frame left out because they were still being painted.</summary>
    public int PicturesToCome { get; private set; }

    /// <summary>How many pictures of the world this frame showed another picture for, or nothing, while they were painted.</summary>
    public int PicturesStoodInFor { get; private set; }

    public TextureAtlas Atlas => atlas;
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>From the units of the boxes given to this list to window pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>
    /// The pixels a unit at which art is painted. Unlike <see cref="Transform"/> it leaves out passing pops and
    /// squashes, which would otherwise paint a new raster every frame.
    /// </summary>
    public float Density { get; set; }

    /// <summary>
    /// The share of the screen's pixels that <see cref="Density"/> paints art at: below 1 where the world is drawn at a low
    /// quality. Text leaves it out, and stays sharp.
    /// </summary>
    public float Detail { get; set; }

    public float Opacity { get; set; }

    /// <summary>In window pixels. Upright quads are cut to it here, so clipping costs the host no draw call.</summary>
    public Rect Clip { get; set; }

    public void Begin(Vector2 windowSize)
    {
        if (isShown)
            quads = shown.Keep(quads, window);
        (window, isShown) = (windowSize, false);
        quads.Clear();
        uncut.Clear();
        snaps.Clear();
        (PicturesToCome, PicturesStoodInFor) = (0, 0);
        atlas.BeginFrame();
        (Transform, Density, Detail, Opacity, Clip) = (Matrix3x2.Identity, 1, 1, 1, new(Vector2.Zero, windowSize));
    }

    /// <summary>
    /// Where this frame differs from the last one that the host put on the screen, in window pixels: none when it would
    /// put there just what is there, and null when it must be drawn whole. The list is reused by the next call.
    /// </summary>
    public IReadOnlyList<Rect>? ChangesSinceShown() => shown.ChangesIn(Quads, window, atlas.Pages);

    /// <summary>Tells the list that the host has put this frame's quads on the screen.</summary>
    public void MarkShown()
    {
        isShown = true;
        shown.Note(atlas.Pages);
    }

    public bool Shows(Rect box) => Opacity > 0 && box.Transformed(Transform).Overlaps(Clip);

    /// <summary>The quads added so far.</summary>
    internal int Count => quads.Count;

    /// <summary>Keeps the take that is being made from being kept: something in it may look otherwise next frame.</summary>
    internal void LeaveUnkept() => cuts++;

    /// <summary>The quads from <paramref name="start"/> on were moved from <paramref name="exact"/> to the whole pixel <paramref name="snapped"/>.</summary>
    internal void Snapped(int start, Vector2 exact, Vector2 snapped) => snaps.Add((start, quads.Count, exact, snapped));

    /// <summary>Begins to keep what is added from now on, until <see cref="EndTake"/>.</summary>
    internal void BeginTake(QuadTake take)
    {
        take.Clear();
        take.Start = (quads.Count, cuts, atlas.StandInsGiven, uncut.Count);
    }

    /// <summary>Keeps what was added since <see cref="BeginTake"/>, from <paramref name="origin"/>, if it is whole.</summary>
    internal void EndTake(QuadTake take, Vector2 origin)
    {
        if (take.Start != (take.Start.Quads, cuts, atlas.StandInsGiven, take.Start.Uncut))
            return;

        for (var i = take.Start.Uncut; i < uncut.Count; i++)
            take.Uncut.Add(uncut[i]);
        foreach (var (start, end, exact, snapped) in snaps)
            if (start >= take.Start.Quads)
                take.Snaps.Add((start - take.Start.Quads, end - take.Start.Quads, exact - origin, snapped - origin));
        var bounds = new Rect(new(float.PositiveInfinity), new(float.NegativeInfinity));
        foreach (var quad in Quads[take.Start.Quads..])
        {
            var kept = quad.Moved(-origin);
            take.Quads.Add(kept);
            bounds = kept.Enclosed(bounds);
            if (take.Pages is not [.., var (last, _)] || last != quad.Page)
                take.Pages.Add((quad.Page, quad.Page.Generation));
        }
        (take.Bounds, take.IsKept) = (bounds, true);
    }

    /// <summary>
    /// Adds a kept take again at <paramref name="origin"/>, its quads first changed by <paramref name="shape"/> about it,
    /// unless it would be clipped, its pages have changed, or it has quads on whole pixels that the shape would move off.
    /// </summary>
    internal bool Repeat(QuadTake take, Vector2 origin, Matrix3x2 shape)
    {
        if (!take.IsKept || Opacity <= 0)
            return false;

        var shaped = !shape.IsIdentity;
        if (shaped && take.Snaps.Count > 0)
            return false;

        var bounds = shaped ? take.Bounds.Transformed(shape) : take.Bounds;
        if (take.Quads.Count > 0 && !(Clip.Contains(bounds.Min + origin) && Clip.Contains(bounds.Max + origin)))
            return false;

        foreach (var (page, generation) in take.Pages)
            if (!atlas.StillHolds(page, generation))
                return false;

        foreach (var raster in take.Uncut)
            if (raster.Drawn is not null)
                return false;

        // A take made around this one must know them too.
        uncut.AddRange(take.Uncut);
        var first = quads.Count;
        var kept = CollectionsMarshal.AsSpan(take.Quads);
        CollectionsMarshal.SetCount(quads, first + kept.Length);
        var added = CollectionsMarshal.AsSpan(quads)[first..];
        if (shaped)
            for (var i = 0; i < kept.Length; i++)
                added[i] = kept[i].Shaped(shape with { Translation = origin });
        else
            for (var i = 0; i < kept.Length; i++)
                added[i] = kept[i].Moved(origin);
        foreach (var (start, end, exact, snapped) in take.Snaps)
        {
            var shift = Vector2.Round(origin + exact) - snapped - origin;
            foreach (ref var quad in added[start..end])
                quad = quad.Moved(shift);
        }
        return true;
    }

    public void Fill(Rect box, Color color)
    {
        if (Admits(box))
            Add(atlas.Find(Blank, 1, 1), box, Rect.Unit.Inflate(-0.4f), Premultiply(color));
    }

    /// <summary>A straight stroke from one point to another, <paramref name="width"/> wide, in the list's units.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var along = to - from;
        if (
            along == Vector2.Zero
            || width <= 0
            || !Admits(new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Inflate(width))
        )
            return;

        var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (width / 2);
        var raster = atlas.Find(Blank, 1, 1);
        var uv = raster.Uv(new(0.5f));
        quads.Add(new(raster.Page, At(from - side), At(to - side), At(to + side), At(from + side), Premultiply(color)));

        Vertex At(Vector2 point) => new(Vector2.Transform(point, Transform), uv);
    }

    /// <summary>Stretches the sprite over the box.</summary>
    public void Draw(Sprite sprite, Rect box, Color tint)
    {
        if (Admits(box))
            Add(RasterFor(sprite, box), box, Rect.Unit, Premultiply(tint));
    }

    /// <summary>
    /// Draws the <paramref name="part"/> of the sprite, in fractions of its size from the lower left, over the box, from
    /// the raster that the whole sprite has at <paramref name="whole"/>: the parts of one picture share one painting.
    /// </summary>
    public void DrawPart(Sprite sprite, Rect whole, Rect part, Color tint)
    {
        var box = new Rect(whole.At(part.Min), whole.At(part.Max));
        if (Admits(box))
            Add(RasterFor(sprite, whole), box, part, Premultiply(tint));
    }

    /// <summary>
    /// Stretches the sprite over the box if its picture is ready, and otherwise has it painted for a later frame,
    /// when the atlas lets pictures come late.
    /// </summary>
    public void DrawWhenPainted(Sprite sprite, Rect box, Color tint)
    {
        if (!DrawsPainted(sprite, box, tint, Urgency.LeftOut))
            PicturesToCome++;
    }

    /// <summary>
    /// As <see cref="DrawWhenPainted"/>, for a picture that something else may stand in for meanwhile: false while it is
    /// still being painted, and the caller then draws that, or waits with <see cref="Draw"/>.
    /// </summary>
    public bool DrawIfPainted(Sprite sprite, Rect box, Color tint) => DrawsPainted(sprite, box, tint, Urgency.StoodIn);

    /// <summary>
    /// Draws the <paramref name="part"/> of the sprite, as <see cref="DrawPart"/> does, from whichever raster of it the
    /// atlas holds, however coarse or fine, in place of a picture that is being painted, and paints nothing: false if
    /// it holds none.
    /// </summary>
    public bool DrawStandIn(Sprite sprite, Rect whole, Rect part, Color tint)
    {
        if (atlas.AnyRaster(sprite) is not { } raster)
            return false;

        var box = new Rect(whole.At(part.Min), whole.At(part.Max));
        if (Admits(box))
            Add(raster, box, part, Premultiply(tint));
        PicturesStoodInFor++;
        return true;
    }

    /// <summary>Counts a picture of the world for which this frame shows nothing while it is being painted.</summary>
    public void LeaveOut() => PicturesStoodInFor++;

    /// <summary>Has the pool paint the sprite at the size that it would have in the box, for a later frame.</summary>
    public void Prepare(Sprite sprite, Rect box) => atlas.Prepare(sprite, ScaleFor(sprite, box));

    /// <summary>Adds the sprite's light to what is beneath it.</summary>
    public void DrawGlow(Sprite sprite, Rect box, Color tint)
    {
        if (Admits(box))
            Add(RasterFor(sprite, box), box, Rect.Unit, Premultiply(tint) with { W = 0 });
    }

    /// <summary>For pictures in text: painted at exactly the size shown and moved onto whole pixels, so that nothing blurs.</summary>
    public void DrawCrisp(Sprite sprite, Rect box, Color tint)
    {
        if (!Admits(box))
            return;

        var (pen, snapped) = (Transform, Transform);
        var corner = Vector2.Transform(new(box.Min.X, box.Max.Y), pen);
        snapped.Translation += Vector2.Round(corner) - corner;
        Transform = snapped;
        Add(atlas.Find(sprite, Density * box.Width / sprite.Size.X, 1.005f), box, Rect.Unit, Premultiply(tint));
        Transform = pen;
    }

    /// <summary>Draws a nine-slice whose borders are <paramref name="scale"/> times their art size, or less to fit.</summary>
    public void DrawSliced(Sprite sprite, Rect box, float scale, Color tint)
    {
        if (box.IsEmpty || !Admits(box))
            return;

        var slices = sprite.Slices;
        var room = box.Size / Vector2.Max(slices.Total, new(0.001f));
        var border = Math.Min(scale, Math.Min(room.X, room.Y));
        var raster = atlas.Find(sprite, Density * scale, Slack);
        var inner = box.Deflate(
            new(slices.Left * border, slices.Top * border, slices.Right * border, slices.Bottom * border)
        );
        var source = new Rect(Vector2.Zero, sprite.Size).Deflate(slices);

        ReadOnlySpan<Vector2> edges = [box.Min, inner.Min, inner.Max, box.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, source.Min / sprite.Size, source.Max / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            Add(raster, Cell(edges, column, row), Cell(cuts, column, row), Premultiply(tint));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Draws the part of the sprite that a clock hand sweeps from twelve in <paramref name="fraction"/> of a turn.</summary>
    public void DrawSweep(Sprite sprite, Rect box, float fraction, Color tint)
    {
        if (!Admits(box))
            return;

        var raster = RasterFor(sprite, box);
        var centre = Corner(raster, box, new(0.5f));
        for (var from = 0f; from < Math.Min(fraction, 1); from += 0.125f)
        {
            var end = Rim(Math.Min(from + 0.125f, fraction));
            quads.Add(new(raster.Page, centre, Rim(from), end, end, Premultiply(tint)));
        }

        Vertex Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return Corner(
                raster,
                box,
                new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)))
            );
        }
    }

    // False while the picture is being painted: the frame then is not whole.
    bool DrawsPainted(Sprite sprite, Rect box, Color tint, Urgency urgency)
    {
        if (!Admits(box))
            return true;

        if (atlas.FindPainted(sprite, ScaleFor(sprite, box), Slack, urgency) is not { } raster)
        {
            cuts++;
            return false;
        }
        Add(raster, box, Rect.Unit, Premultiply(tint));
        return true;
    }

    bool Admits(Rect box)
    {
        if (Shows(box))
            return true;

        cuts++;
        return false;
    }

    Vertex Corner(Raster raster, Rect box, Vector2 fraction) =>
        new(Vector2.Transform(box.At(fraction), Transform), raster.Uv(fraction));

    Raster RasterFor(Sprite sprite, Rect box) => atlas.Find(sprite, ScaleFor(sprite, box), Slack);

    float ScaleFor(Sprite sprite, Rect box)
    {
        var scale = box.Size / sprite.Size;
        return Density * Math.Max(scale.X, scale.Y);
    }

    Vector4 Premultiply(Color tint) => new Vector4(tint.R, tint.G, tint.B, 1) * (tint.A * Opacity);

    void Add(Raster raster, Rect box, Rect part, Vector4 tint)
    {
        if (box.IsEmpty || tint == Vector4.Zero)
            return;

        // Only the parts of the picture that are not clear are shaded: the pixels on screen are the same. Until the host
        // has copied the painting, the whole is drawn.
        if (raster.Drawn is not { } drawn)
        {
            uncut.Add(raster);
            AddQuad(raster, box, part, tint);
            return;
        }
        foreach (var band in drawn)
        {
            var kept = part.Intersect(band.Box);
            if (kept == band.Box && !band.IsUpright && AddLeaning(raster, box, part, band, tint))
                continue;
            if (kept == part)
                AddQuad(raster, box, part, tint);
            else if (!kept.IsEmpty)
            {
                var (from, to) = ((kept.Min - part.Min) / part.Size, (kept.Max - part.Min) / part.Size);
                AddQuad(raster, new(box.At(from), box.At(to)), kept, tint);
            }
        }
    }

    // A band whose sides lean with the picture's outline, unless the clip would cut it.
    bool AddLeaning(Raster raster, Rect box, Rect part, DrawnBand band, Vector4 tint)
    {
        var pen = Transform;
        var (low, high) = (band.Box.Min.Y, band.Box.Max.Y);
        var (a, b, c, d) = (
            At(band.AtMin.X, low),
            At(band.AtMin.Y, low),
            At(band.AtMax.Y, high),
            At(band.AtMax.X, high)
        );
        if (
            pen is { M12: 0, M21: 0 }
            && !(
                Clip.Contains(a.Position)
                && Clip.Contains(b.Position)
                && Clip.Contains(c.Position)
                && Clip.Contains(d.Position)
            )
        )
            return false;

        quads.Add(new(raster.Page, a, b, c, d, tint));
        return true;

        Vertex At(float x, float y)
        {
            var fraction = new Vector2(x, y);
            return new(Vector2.Transform(box.At((fraction - part.Min) / part.Size), pen), raster.Uv(fraction));
        }
    }

    void AddQuad(Raster raster, Rect box, Rect part, Vector4 tint)
    {
        var pen = Transform;

        if (pen is not { M12: 0, M21: 0 })
        {
            quads.Add(new(raster.Page, At(0, 0), At(1, 0), At(1, 1), At(0, 1), tint));
            return;
        }

        // Nearly every quad is upright, and two of its corners then give the others.
        var (first, last) = (At(0, 0), At(1, 1));
        if (!Clip.Contains(first.Position) || !Clip.Contains(last.Position))
        {
            (first, last) = (Clipped(first.Position), Clipped(last.Position));
            cuts++;
        }
        if (first.Position.X != last.Position.X && first.Position.Y != last.Position.Y)
            quads.Add(new(raster.Page, first, Mix(last, first), last, Mix(first, last), tint));

        Vertex At(float x, float y) => new(Vector2.Transform(box.At(new(x, y)), pen), raster.Uv(part.At(new(x, y))));

        Vertex Clipped(Vector2 pixel)
        {
            var kept = Vector2.Min(Vector2.Max(pixel, Clip.Min), Clip.Max);
            return new(
                kept,
                Vector2.Lerp(first.Uv, last.Uv, (kept - first.Position) / (last.Position - first.Position))
            );
        }

        static Vertex Mix(Vertex across, Vertex up) =>
            new(new(across.Position.X, up.Position.Y), new(across.Uv.X, up.Uv.Y));
    }
}
