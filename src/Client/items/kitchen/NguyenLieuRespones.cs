namespace DongHanh.Client.Items;

/// <summary>An ingredient of a recipe.</summary>
public sealed class NguyenLieuRespones
{
    public int IDItembase;
    public int SoLuong;
}
