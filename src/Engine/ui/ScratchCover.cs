namespace DongHanh.Engine.UI;

/// <summary>
/// A picture laid over what its parent holds, which the pointer wipes away where it presses and drags, so that what lies
/// beneath shows through. The cover is cut into square cells of <see cref="Grain"/> units; a wiped cell is no longer
/// drawn, and the cells that are left are drawn in runs from the one painting of the picture.
/// </summary>
public sealed class ScratchCover : Widget
{
    bool[,] wiped = new bool[0, 0];
    Vector2 last;
    bool isPressed;

    public ScratchCover(Sprite cover)
    {
        Cover = cover;
        (BlocksPointer, IsDraggable) = (true, true);
    }

    public Sprite Cover { get; set; }

    /// <summary>The side of a cell, in UI units.</summary>
    public float Grain { get; init; } = 8;

    /// <summary>How far from the pointer the cover gives way, in UI units.</summary>
    public float Brush { get; init; } = 26;

    /// <summary>Each point wiped, in the units of the cover's world position.</summary>
    public Signal<Vector2> Scratched { get; } = new();

    /// <summary>The pointer was let go after a press on the cover.</summary>
    public Signal Released { get; } = new();

    public bool IsPressed => isPressed;

    /// <summary>The share of the cover's cells that have been wiped.</summary>
    public float WipedShare
    {
        get
        {
            var (count, all) = (0, wiped.Length);
            foreach (var cell in wiped)
                if (cell)
                    count++;
            return all == 0 ? 0 : (float)count / all;
        }
    }

    /// <summary>Covers it all again.</summary>
    public void Restore()
    {
        Array.Clear(wiped);
        isPressed = false;
    }

    protected override void OnShown() => isPressed = false;

    protected override void OnHidden() => isPressed = false;

    protected internal override void OnPointerDown()
    {
        isPressed = true;
        last = LocalPointer;
        Wipe(last, last);
    }

    protected internal override void OnDrag(Vector2 delta)
    {
        if (!isPressed)
            return;

        var now = LocalPointer;
        Wipe(last, now);
        last = now;
    }

    protected internal override void OnPointerUp()
    {
        if (!isPressed)
            return;

        isPressed = false;
        Released.Raise(default);
    }

    protected internal override void OnPointerCancel() => isPressed = false;

    protected override void OnDraw(DrawList list)
    {
        base.OnDraw(list);
        var cells = Cells();
        if (cells.X == 0 || cells.Y == 0)
            return;

        var box = Bounds;
        var step = new Vector2(1f / cells.X, 1f / cells.Y);
        for (var row = 0; row < cells.Y; row++)
        for (var column = 0; column < cells.X; )
        {
            if (wiped[column, row])
            {
                column++;
                continue;
            }

            var from = column;
            while (column < cells.X && !wiped[column, row])
                column++;
            var part = new Rect(new(from * step.X, row * step.Y), new(column * step.X, (row + 1) * step.Y));
            list.DrawPart(Cover, box, part, Color.White);
        }
    }

    (int X, int Y) Cells()
    {
        var (x, y) = ((int)MathF.Ceiling(Size.X / Grain), (int)MathF.Ceiling(Size.Y / Grain));
        if (wiped.GetLength(0) != x || wiped.GetLength(1) != y)
            wiped = new bool[Math.Max(0, x), Math.Max(0, y)];
        return (wiped.GetLength(0), wiped.GetLength(1));
    }

    // Along the whole stroke, so that a quick drag leaves no gaps between the frames.
    void Wipe(Vector2 from, Vector2 to)
    {
        var cells = Cells();
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / (Grain / 2)));
        var origin = Bounds.Min;
        for (var i = 0; i <= steps; i++)
        {
            var point = Vector2.Lerp(from, to, (float)i / steps);
            var (low, high) = (
                (point - new Vector2(Brush) - origin) / Grain,
                (point + new Vector2(Brush) - origin) / Grain
            );
            for (var x = Math.Max(0, (int)low.X); x <= Math.Min(cells.X - 1, (int)high.X); x++)
            for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(cells.Y - 1, (int)high.Y); y++)
                if (Vector2.Distance(origin + new Vector2(x + 0.5f, y + 0.5f) * Grain, point) <= Brush)
                    wiped[x, y] = true;
            if (Bounds.Contains(point))
                Scratched.Raise(Vector2.Transform(point, WorldMatrix));
        }
    }
}
