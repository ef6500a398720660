namespace DongHanh.Engine.UI;

/// <summary>
/// Moves the labels that stand in the world, names and bubbles, off the canvas's covers and off one another: the kept
/// ones first, then from the nearest to the farthest, so that the nearest keeps its place and is drawn in front; all but
/// the kept ones and the owner's step off the menus opened in the world too; those that end in part under an overlay
/// are left out. What has been placed lies in a grid of the window, so that a label is tried only against those near it.
/// </summary>
sealed class LabelSpacing
{
    const float CellPixels = 128;
    const int MostSteps = 6;

    /// <summary>Farther than this many of its heights from its place, a label no longer reads as its owner's.</summary>
    const float FarthestHeights = 3;

    /// <summary>A tag that goes with its owner keeps nearer: farther, it would stand by the next one.</summary>
    const float FarthestHeightsWithOwner = 1;

    /// <summary>A label drawn this little smaller than on the canvas is left as it is: a matrix's rounding.</summary>
    const float Shortfall = 0.001f;

    static readonly Vector2[] Ways = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    // By cell of the grid, row by row, the last box taken there, each of which links to the one before it.
    int[] lastInCell = [];
    readonly List<(Rect Box, int Next)> inCells = [];
    readonly List<(Widget, Rect)> placed = [];

    // The labels in view, front to back, and the menus opened in the world with what owns them.
    readonly List<Widget> labels = [];
    readonly List<Widget> menus = [];
    readonly List<Node?> menuOwners = [];

    // The canvas's covers in window pixels, and the world's matrix to them, for the picture being placed.
    readonly List<Rect> coverBoxes = [];
    readonly List<Rect> overlayBoxes = [];
    Matrix3x2 toPixelsNow;

    // The grid covers the window and a margin; what lies beyond can touch nothing that is seen.
    Rect reach;
    (int X, int Y) firstCell;
    int columns;

    /// <summary>The labels of the last picture, with their boxes in window pixels, those that were left out left out.</summary>
    public IReadOnlyList<(Widget Label, Rect Box)> Placed => placed;

    /// <param name="backToFront">The world's layers in view, in the order in which they are drawn.</param>
    /// <param name="covers">On the canvas, in its units.</param>
    /// <param name="overlays">On the canvas, in its units.</param>
    /// <param name="window">
    /// In window pixels: a label that is wholly in it, short of its edges by <see cref="Canvas.LabelEdgeGap"/>, is not
    /// moved out of that room, and one that the edge cuts steps wholly into it.
    /// </param>
    public void Place(
        List<Node> backToFront,
        Matrix3x2 toPixels,
        IReadOnlyList<Rect> covers,
        IReadOnlyList<Rect> overlays,
        float canvasPixels,
        Rect window
    )
    {
        inCells.Clear();
        placed.Clear();
        reach = window.Inflate(Math.Max(window.Width, window.Height));
        var lastCell = Cell(reach.Max);
        firstCell = Cell(reach.Min);
        columns = lastCell.X - firstCell.X + 1;
        var cells = columns * (lastCell.Y - firstCell.Y + 1);
        if (lastInCell.Length < cells)
            lastInCell = new int[cells];
        lastInCell.AsSpan(0, cells).Fill(-1);
        var gap = Canvas.LabelGap * canvasPixels;
        // Labels keep from a cover the room that they keep from the window's edge: one just off a cluster's text would
        // read as a line of it.
        var edgeGap = Canvas.LabelEdgeGap * canvasPixels;
        var room = window.Inflate(-edgeGap);
        coverBoxes.Clear();
        toPixelsNow = toPixels;
        for (var i = 0; i < covers.Count; i++)
        {
            coverBoxes.Add(new Rect(covers[i].Min * canvasPixels, covers[i].Max * canvasPixels));
            Take(coverBoxes[i].Inflate(edgeGap));
        }
        overlayBoxes.Clear();
        for (var i = 0; i < overlays.Count; i++)
            overlayBoxes.Add(new Rect(overlays[i].Min * canvasPixels, overlays[i].Max * canvasPixels));

        // Reversed, the drawing order is the nearest first within each order, and the orders from the top down.
        var pixelsPerUnit = new Vector2(toPixels.M11, toPixels.M22);
        labels.Clear();
        menus.Clear();
        menuOwners.Clear();
        for (var i = backToFront.Count - 1; i >= 0; i--)
            if (backToFront[i] is Widget { IsOnCanvas: false } widget)
                (widget.Spacing == Spacing.Free ? menus : labels).Add(widget);
        foreach (var menu in menus)
            menuOwners.Add(menu.Parent);
        PlaceAll(Pass.Kept);
        // A menu opened in the world lies over the labels: those that it would cover step off it, but for its owner's,
        // which the menu keeps clear of by itself and would chase.
        PlaceAll(Pass.OfMenuOwners);
        for (var i = menus.Count - 1; i >= 0; i--)
            Take(BoxOf(menus[i], toPixels).Inflate(gap));
        PlaceAll(Pass.Others);

        void PlaceAll(Pass pass)
        {
            foreach (var label in labels)
                if (PassOf(label) == pass)
                    PlaceOne(label);
        }

        void PlaceOne(Widget label)
        {
            label.Nudge = default;
            label.Enlargement = Enlargement(label, toPixels, canvasPixels);
            var box = BoxOf(label, toPixels);
            var inside = Inside(box, window, room);
            var clearing =
                inside is { } stepIn && !IsOwnerCovered(label)
                    ? Clearing(box.Moved(stepIn), gap, room, Farthest(label)) + stepIn
                    : null;
            if (clearing is { } moved && IsUnderOverlay(box.Moved(moved)))
                clearing = null;
            label.IsCrowdedOut = clearing is null;
            if (clearing is not { } shift)
                return;

            label.Nudge = shift / pixelsPerUnit;
            Take(box.Moved(shift).Inflate(gap));
            placed.Add((label, box.Moved(shift)));
        }
    }

    bool IsUnderOverlay(Rect box)
    {
        foreach (var overlay in overlayBoxes)
            if (overlay.Overlaps(box))
                return true;
        return false;
    }

    /// <summary>
    /// The point that a label that goes with its owner stands on, over the owner's head, lies under a cover: the owner is
    /// hidden there, and its label, stepped out beside the cover, would read as another's or pile up with the others.
    /// </summary>
    bool IsOwnerCovered(Widget label)
    {
        if (label.Spacing != Spacing.WithOwner)
            return false;

        var point = Vector2.Transform(label.WorldPosition + label.DrawnOffset, toPixelsNow);
        foreach (var cover in coverBoxes)
            if (cover.Contains(point))
                return true;
        return false;
    }

    /// <summary>
    /// What makes the label as large as it would be on the canvas, where the view is zoomed out so far, or the window is
    /// so small, that it would be drawn smaller: no text of the world is then smaller than the canvas's smallest.
    /// </summary>
    static float Enlargement(Widget label, Matrix3x2 toPixels, float canvasPixels)
    {
        var drawn = label.WorldMatrix * toPixels;
        var pixels = new Vector2(drawn.M11, drawn.M12).Length();
        return pixels > 0 && pixels < canvasPixels * (1 - Shortfall) ? canvasPixels / pixels : 1;
    }

    /// <summary>
    /// The label with what floats out of it, such as a countdown over a name: the labels about it step off that too.
    /// </summary>
    static Rect BoxOf(Widget label, Matrix3x2 toPixels)
    {
        label.LayOutNow();
        var enlarged = Matrix3x2.CreateScale(label.Enlargement, label.WorldPosition);
        var toDrawn = enlarged * Matrix3x2.CreateTranslation(label.DrawnOffset) * toPixels;
        var box = label.Bounds.Transformed(label.WorldMatrix * toDrawn);
        for (var i = 0; i < label.Children.Count; i++)
            if (
                label.Children[i] is Widget { IsActive: true, IsFloating: true } floating
                && floating.Bounds.Transformed(floating.WorldMatrix * toDrawn) is { IsEmpty: false } part
            )
                box = box.Union(part);
        return box;
    }

    /// <summary>
    /// The move that takes a label near or across the window's edge wholly into the room short of that edge, if at least
    /// half of it is in the window; none if it lies wholly in the room or wholly out of the window; nothing when so little
    /// of it shows that it is left out rather than read half.
    /// </summary>
    static Vector2? Inside(Rect box, Rect window, Rect room)
    {
        if (box.IsEmpty || !box.Overlaps(window) || (room.Contains(box.Min) && room.Contains(box.Max)))
            return Vector2.Zero;

        var cut = Into(box, window);
        return MathF.Abs(cut.X) * 2 > box.Width || MathF.Abs(cut.Y) * 2 > box.Height ? null : Into(box, room);
    }

    static Vector2 Into(Rect box, Rect area) =>
        new(
            box.Min.X < area.Min.X ? area.Min.X - box.Min.X
                : box.Max.X > area.Max.X ? area.Max.X - box.Max.X
                : 0,
            box.Min.Y < area.Min.Y ? area.Min.Y - box.Min.Y
                : box.Max.Y > area.Max.Y ? area.Max.Y - box.Max.Y
                : 0
        );

    Pass PassOf(Widget label) =>
        label.Spacing == Spacing.Kept ? Pass.Kept
        : menuOwners.Contains(label.Parent) ? Pass.OfMenuOwners
        : Pass.Others;

    static float Farthest(Widget label) =>
        label.Spacing == Spacing.WithOwner ? FarthestHeightsWithOwner : FarthestHeights;

    /// <summary>The shortest of the moves, each a few steps one way, that leave the box touching nothing placed.</summary>
    Vector2? Clearing(Rect box, float gap, Rect window, float heights)
    {
        var mayLeave = !(window.Contains(box.Min) && window.Contains(box.Max));
        if (box.IsEmpty || Touching(box) is not { } first)
            return Vector2.Zero;

        var farthest = heights * box.Height + gap;
        Vector2? best = null;
        foreach (var way in Ways)
        {
            if (best is { } found && Step(box, first, way).Length() >= found.Length())
                continue;

            var shift = Vector2.Zero;
            for (var (step, cover) = (0, first); step < MostSteps; step++)
            {
                shift += Step(box.Moved(shift), cover, way);
                if (shift.Length() > farthest)
                    break;
                if (Touching(box.Moved(shift)) is not { } next)
                {
                    var moved = box.Moved(shift);
                    if (!mayLeave && !(window.Contains(moved.Min) && window.Contains(moved.Max)))
                        break;
                    if (best is null || shift.Length() < best.Value.Length())
                        best = shift;
                    break;
                }
                cover = next;
            }
        }
        return best;
    }

    /// <summary>The move one way that takes the box just off the cover.</summary>
    static Vector2 Step(Rect box, Rect cover, Vector2 way) =>
        way
        * (
            way.X > 0 ? cover.Max.X - box.Min.X
            : way.X < 0 ? box.Max.X - cover.Min.X
            : way.Y > 0 ? cover.Max.Y - box.Min.Y
            : box.Max.Y - cover.Min.Y
        );

    Rect? Touching(Rect box)
    {
        var near = box.Intersect(reach);
        if (near.IsEmpty)
            return null;

        var (low, high) = (Cell(near.Min), Cell(near.Max));
        for (var x = low.X; x <= high.X; x++)
        for (var y = low.Y; y <= high.Y; y++)
        for (var link = lastInCell[At(x, y)]; link >= 0; link = inCells[link].Next)
            if (inCells[link].Box.Overlaps(box))
                return inCells[link].Box;
        return null;
    }

    void Take(Rect box)
    {
        var near = box.Intersect(reach);
        if (near.IsEmpty)
            return;

        var (low, high) = (Cell(near.Min), Cell(near.Max));
        for (var x = low.X; x <= high.X; x++)
        for (var y = low.Y; y <= high.Y; y++)
        {
            inCells.Add((box, lastInCell[At(x, y)]));
            lastInCell[At(x, y)] = inCells.Count - 1;
        }
    }

    int At(int x, int y) => (y - firstCell.Y) * columns + x - firstCell.X;

    static (int X, int Y) Cell(Vector2 pixel) =>
        ((int)MathF.Floor(pixel.X / CellPixels), (int)MathF.Floor(pixel.Y / CellPixels));

    enum Pass
    {
        Kept,
        OfMenuOwners,
        Others,
    }
}
