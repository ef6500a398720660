namespace DongHanh.Client.Economy;

/// <summary>One of the player's own consignments.</summary>
public sealed class KyGuiRespones
{
    public int ID;
    public int IDItem;
    public int SoLuong;
    public ITEM_TYPE Type;
    public bool HasMaPin;
    public int GoldSell;
}
