namespace DongHanh.Client.Economy;

/// <summary>The body of a purchase from the consignment market.</summary>
public sealed class RequestBuyShop
{
    public int ID;
    public string MaRuongHas = "";
    public string MaPin = "";
}
