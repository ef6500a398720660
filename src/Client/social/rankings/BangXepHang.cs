namespace DongHanh.Client.Social;

/// <summary>A ranking board; for an event's board, <see cref="ID"/> is the event's.</summary>
public sealed class BangXepHang
{
    public int ID;

    /// <summary>The caption of its button.</summary>
    public string Name = "";
    public bool IsHasPhanThuong;

    /// <summary>The guide text.</summary>
    public string Description = "";
    public string NameTitle = "";

    /// <summary>A server time, or empty for a board that does not end.</summary>
    public string TimeEnd = "";
}
