namespace DongHanh.Client.Events;

/// <summary>A material that an event's offer asks for.</summary>
public sealed class NguyenLieuYeuCau
{
    public int IDItembase;
    public int SoLuong;
}
