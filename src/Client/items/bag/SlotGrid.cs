namespace DongHanh.Client.Items;

/// <summary>A grid of cells that draws its free places as empty slots and rings the selected cell.</summary>
public sealed class SlotGrid : Grid
{
    readonly Sprite slot = Art("rates/COMMON");

    public SlotGrid(int columns, Vector2? cellSize = null)
        : base(columns) => (Gap, CellSize) = (8, cellSize ?? new(118));

    public ItemVatPham? Selected { get; set; }

    protected override void OnDraw(DrawList list) =>
        Slots.DrawFree(list, slot, ContentBounds, CellSize!.Value, Gap, Columns, Items.Count, BackgroundScale);

    protected override void OnDrawOver(DrawList list)
    {
        if (Selected is { IsActive: true } cell && cell.Parent == this)
            Slots.DrawRing(list, cell, BackgroundScale);
    }
}
