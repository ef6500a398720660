namespace DongHanh.Client.Items;

/// <summary>How a grid of item cells shows its free places as empty slots, and rings the selected cell.</summary>
static class Slots
{
    /// <summary>Fills the rest of <paramref name="box"/> after the first <paramref name="taken"/> places.</summary>
    public static void DrawFree(
        DrawList list,
        Sprite slot,
        Rect box,
        Vector2 cell,
        float gap,
        int columns,
        int taken,
        float scale
    )
    {
        var pitch = cell + new Vector2(gap);
        var places = columns * (int)MathF.Ceiling(box.Height / pitch.Y);
        for (var place = taken; place < places; place++)
        {
            var (row, column) = Math.DivRem(place, columns);
            Rect square = new(box.Min.X + column * pitch.X, box.Max.Y - cell.Y - row * pitch.Y, cell.X, cell.Y);
            list.DrawSliced(slot, square, scale, Color.White.Faded(0.3f));
        }
    }

    public static void DrawRing(DrawList list, Widget cell, float scale) =>
        list.DrawSliced(Surfaces.Highlight, Rect.Around(cell.Position, cell.Size).Inflate(3), scale, Color.White);
}
