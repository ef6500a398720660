namespace DongHanh.Client.Net;

/// <summary>A costume piece that a player wears.</summary>
public sealed class ThoiTrangWeaerdRespones(string iconID, ITEM_TYPE type)
{
    public string IconID = iconID;
    public ITEM_TYPE Type = type;

    public ThoiTrangWeaerdRespones()
        : this("", default) { }
}
