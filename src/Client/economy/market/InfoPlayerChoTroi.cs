namespace DongHanh.Client.Economy;

/// <summary>The seller's slots. "Solt" is the server's spelling.</summary>
public sealed class InfoPlayerChoTroi
{
    /// <summary>Slots open to the player.</summary>
    public int NumberSolt;

    /// <summary>How many of the open slots were robbed, and open again a day later.</summary>
    public int NumberSoltDaBan;
    public List<KyGuiRespones> Shops = [];
}
