namespace DongHanh.Client.Economy;

/// <summary>The body of a new consignment. "Soluong" is the server's spelling.</summary>
public sealed class SellChoTroi
{
    public int IDItem;
    public int Soluong;
    public int GoldSell;
    public ITEM_TYPE TypeItem;
    public string MaPin = "";
    public string MaRuongHas = "";
}
