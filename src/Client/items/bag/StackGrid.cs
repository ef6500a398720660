namespace DongHanh.Client.Items;

/// <summary>The bag's cells, made only for the rows in view; its free places are drawn as empty slots.</summary>
public sealed class StackGrid : VirtualGrid<ItemVatPham>
{
    readonly Sprite slot = Art("rates/COMMON");

    public StackGrid()
        : base(6, new(118), () => new ItemVatPham()) => Gap = 8;

    /// <summary>The index of the item that is ringed.</summary>
    public int? Selected { get; set; }

    protected override void OnDraw(DrawList list) =>
        Slots.DrawFree(list, slot, ContentBounds, CellSize, Gap, Columns, Count, BackgroundScale);

    protected override void OnDrawOver(DrawList list)
    {
        if (Selected is { } index && Cells.TryGetValue(index, out var cell))
            Slots.DrawRing(list, cell, BackgroundScale);
    }
}
