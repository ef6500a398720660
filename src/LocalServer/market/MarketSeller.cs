namespace DongHanh.LocalServer;

/// <summary>A character's standing in the market.</summary>
public sealed class MarketSeller
{
    /// <summary>When each slot that a resident emptied without a PIN opens again.</summary>
    public List<DateTimeOffset> RobbedUntil { get; } = [];

    /// <summary>Sales made while the seller was away, told at the next arrival.</summary>
    public List<string> Untold { get; } = [];
}
