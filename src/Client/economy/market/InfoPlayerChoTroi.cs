namespace DongHanh.Client.Economy;

/// <summary>The player's consignment slots. "Solt" is the server's spelling.</summary>
public sealed class InfoPlayerChoTroi
{
    public int NumberSolt;

    /// <summary>How many of the slots are closed for a day.</summary>
    public int NumberSoltDaBan;
    public List<KyGuiRespones> Shops = [];
}
