namespace DongHanh.Client.Items;

/// <summary>A grid of item cells that draws its free places as empty slots and rings the selected cell.</summary>
public sealed class SlotGrid : Grid
{
    const float Side = 118;

    readonly Sprite slot = Art("rates/COMMON");

    public SlotGrid(int columns)
        : base(columns) => (Gap, CellSize) = (8, new(Side));

    public ItemVatPham? Selected { get; set; }

    protected override void OnDraw(DrawList list)
    {
        var (box, pitch) = (ContentBounds, Side + Gap);
        var places = Columns * (int)MathF.Ceiling(box.Height / pitch);
        for (var place = Items.Count; place < places; place++)
        {
            var (row, column) = Math.DivRem(place, Columns);
            Rect square = new(box.Min.X + column * pitch, box.Max.Y - Side - row * pitch, Side, Side);
            list.DrawSliced(slot, square, BackgroundScale, Color.White.Faded(0.3f));
        }
    }

    protected override void OnDrawOver(DrawList list)
    {
        if (Selected is { IsActive: true } cell && cell.Parent == this)
            list.DrawSliced(
                Surfaces.Highlight,
                Rect.Around(cell.Position, new(Side + 6)),
                BackgroundScale,
                Color.White
            );
    }
}
