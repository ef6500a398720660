namespace DongHanh.LocalServer;

/// <summary>Gems put up on the board for gold. They have left the seller's wallet, and come back if the offer is withdrawn.</summary>
public sealed class GemOffer : OwnedRow
{
    public int Gems { get; set; }
    public int Gold { get; set; }

    /// <summary>Six digits that the seller hands on to a buyer of their choosing; empty for an offer open to anybody.</summary>
    public string Pin { get; set; } = "";

    public DateTimeOffset Since { get; set; }

    public bool HasPin => Pin.Length > 0;
}
