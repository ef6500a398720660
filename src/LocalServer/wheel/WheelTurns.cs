namespace DongHanh.LocalServer;

/// <summary>A character's turns and luck on both wheels.</summary>
public sealed class WheelTurns
{
    public bool IsOpened { get; set; }
    public int Normal { get; set; }
    public int Vip { get; set; }
    public int NormalLuck { get; set; }
    public int VipLuck { get; set; }

    /// <summary>Wallet spending not yet turned into a free turn.</summary>
    public int Spent { get; set; }
}
