namespace DongHanh.LocalServer;

/// <summary>Gems that its owner has put up for whoever beats the target in a PK fight.</summary>
public sealed class Bounty : OwnedRow
{
    public required string TargetId { get; init; }
    public int Gems { get; init; }
}
