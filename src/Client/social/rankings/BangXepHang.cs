namespace DongHanh.Client.Social;

/// <summary>A ranking board.</summary>
public sealed class BangXepHang
{
    /// <summary>For the board of an event, the event's id.</summary>
    public int ID;
    public string Name = "";
    public string NameTitle = "";
    public string Description = "";
    public bool IsHasPhanThuong;

    /// <summary>A server time, empty when the board never ends.</summary>
    public string TimeEnd = "";
}
