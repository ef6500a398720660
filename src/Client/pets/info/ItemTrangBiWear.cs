namespace DongHanh.Client.Pets;

/// <summary>The place on a pet for one kind of equipment. While empty it shows that kind's shadow.</summary>
public sealed class ItemTrangBiWear : Widget
{
    readonly ItemVatPham cell = new();
    readonly Image shadow;

    public ItemTrangBiWear(ITEM_TYPE typeItem, string shadowIcon)
    {
        this.typeItem = typeItem;
        Add(cell.Sized(100)).Name = typeItem.ToStringName();
        shadow = Add(Icon($"icons/{shadowIcon}", 64));
        shadow.Color = Palette.WellEdge.Faded(0.35f);
        cell.SetNull();
    }

    public ITEM_TYPE typeItem { get; }

    public void SetNull(Action click)
    {
        cell.SetNull();
        cell.AddAction(click);
        shadow.SetActive(true);
    }

    public void SetInfo(InventoryItemRespones item, Action click)
    {
        cell.SetInfo(item);
        cell.AddAction(click);
        shadow.SetActive(false);
    }
}
