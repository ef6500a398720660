namespace DongHanh.Client.Items;

/// <summary>A grid of cells that draws its free places as empty slots and rings the selected cell.</summary>
public sealed class SlotGrid : Grid
{
    readonly Sprite slot = Art("rates/COMMON");

    public SlotGrid(int columns, Vector2? cellSize = null)
        : base(columns) => (Gap, CellSize) = (8, cellSize ?? new(118));

    public ItemVatPham? Selected { get; set; }

    protected override void OnDraw(DrawList list)
    {
        var (box, cell) = (ContentBounds, CellSize!.Value);
        var pitch = cell + new Vector2(Gap);
        var places = Columns * (int)MathF.Ceiling(box.Height / pitch.Y);
        for (var place = Items.Count; place < places; place++)
        {
            var (row, column) = Math.DivRem(place, Columns);
            Rect square = new(box.Min.X + column * pitch.X, box.Max.Y - cell.Y - row * pitch.Y, cell.X, cell.Y);
            list.DrawSliced(slot, square, BackgroundScale, Color.White.Faded(0.3f));
        }
    }

    protected override void OnDrawOver(DrawList list)
    {
        if (Selected is { IsActive: true } cell && cell.Parent == this)
            list.DrawSliced(
                Surfaces.Highlight,
                Rect.Around(cell.Position, cell.Size).Inflate(3),
                BackgroundScale,
                Color.White
            );
    }
}
