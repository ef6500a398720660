namespace DongHanh.Client.Items;

/// <summary>A dish in the kitchen, cooking, waiting its turn or done.</summary>
public sealed class MonAnRespones
{
    public int ID;
    public string IconID = "";
    public int SoLuongNhan;

    /// <summary>A server time; empty, or unreadable, for a dish that has not begun.</summary>
    public string TimeStart = "";

    /// <summary>As sent; the kitchen takes its level's share off on arrival.</summary>
    public float SecondNau;

    public bool IsNull => IconID.Length == 0;

    public bool HasStarted => TimeStart.IsServerTime();

    public bool IsThuHoach => HasStarted && TimeLeft <= TimeSpan.Zero;

    /// <summary>The whole cooking time for a dish that has not begun.</summary>
    public TimeSpan TimeLeft =>
        HasStarted
            ? TimeStart.ToConvertUTCToLocalTime() + TimeSpan.FromSeconds(SecondNau)
            : TimeSpan.FromSeconds(SecondNau);
}
