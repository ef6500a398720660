namespace DongHanh.LocalServer;

/// <summary>The turn of the gem wheel now running.</summary>
public sealed class WheelTurn
{
    public int Left { get; set; }

    public List<Stake> Stakes { get; set; } = [];

    public int Total => Stakes.Sum(stake => stake.Amount);

    public sealed record Stake(string Owner, int Amount);
}
