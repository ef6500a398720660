namespace DongHanh.Client.Economy;

/// <summary>One material of a recipe or of a price.</summary>
public sealed class ItemNguyenLieu : DescribedItem
{
    public int IDItemNguyenLieu;
    public int SoLuong;

    public string GetInfo() => $"{Name}<br>{Info}";
}
