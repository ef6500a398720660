namespace DongHanh.LocalServer;

/// <summary>The bids of the rounds now running, by prize.</summary>
sealed class AuctionBook
{
    public Dictionary<int, Round> ByLot { get; } = [];

    public sealed class Round
    {
        public DateTimeOffset Starts { get; set; }
        public DateTimeOffset Ends { get; set; }

        /// <summary>In the order made; each is above all before it, until one is withdrawn.</summary>
        public List<Bid> Bids { get; set; } = [];

        public Bid? Leader => Bids.Count == 0 ? null : Bids.MaxBy(bid => bid.Amount);
    }

    public sealed class Bid
    {
        public string BidderId { get; set; } = "";
        public int Amount { get; set; }
    }
}
