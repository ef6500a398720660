namespace DongHanh.LocalServer;

/// <summary>Every ticket not yet checked, and the draws made.</summary>
sealed class LotteryBook
{
    public List<Ticket> Tickets { get; set; } = [];

    /// <summary>By the day of the draw, as yyyy-MM-dd.</summary>
    public Dictionary<string, Draw> Draws { get; set; } = [];

    public sealed record Ticket(string Owner, string Day, string Number, int Quantity);

    public sealed record Draw(string Number, List<string> Winners);
}
