namespace DongHanh.Client.Events;

/// <summary>An item of an event's shop that has no price of its own to show.</summary>
public sealed class ShopEvent
{
    public int IDItemBase;
    public int SoLuongNhan;
    public string Name = "";
    public string IconID = "";
}
