namespace DongHanh.LocalServer;

/// <summary>The game of dice now running.</summary>
sealed class DiceGame
{
    /// <summary>Seconds left of the betting, or of the result's showing.</summary>
    public int Left { get; set; }

    public bool IsShowing { get; set; } = true;

    public List<Bet> Bets { get; set; } = [];

    /// <summary>When each resident of this game bets: at this many seconds left.</summary>
    public List<Bet> Planned { get; set; } = [];

    /// <summary>Newest first.</summary>
    public List<string> History { get; set; } = [];

    public int Total(string side) => Bets.Where(bet => bet.Side == side).Sum(bet => bet.Stake);

    public sealed record Bet(string Owner, string Side, int Stake, int At = 0);
}
