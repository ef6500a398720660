namespace DongHanh.Client.Items;

/// <summary>A stack of items in the player's bag.</summary>
public sealed class InventoryRespones : DescribedItem
{
    public int ID;
    public int IDItembase;
    public int Quantity;
    public ITEM_RATE Rate;
    public bool IsLocked;
    public bool IsOneBox;
    public bool IsUse;
    public int SaleCoinLock;

    public InventoryRespones() { }

    public InventoryRespones(InventoryRespones item)
        : base(item)
    {
        ID = item.ID;
        IDItembase = item.IDItembase;
        Quantity = item.Quantity;
        Rate = item.Rate;
        IsLocked = item.IsLocked;
        IsOneBox = item.IsOneBox;
        IsUse = item.IsUse;
        SaleCoinLock = item.SaleCoinLock;
    }

    public string GetInfo() => Info;

    /// <summary>The badge of its bag cell.</summary>
    public string GetSoLuong() => Quantity == 1 ? "" : $"{Quantity}";

    public string GetGiaBan() => $"{SaleCoinLock}";

    /// <summary>Despite the name, whether it is a gem.</summary>
    public bool IsCuongHoa() => Type == ITEM_TYPE.VATPHAM_KHAM;

    /// <summary>Despite the name, true when the rarity background is shown.</summary>
    public bool IsHiddenBG() => Rate != ITEM_RATE.COMMON;
}
