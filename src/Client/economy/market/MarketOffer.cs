namespace DongHanh.Client.Economy;

/// <summary>Goods that a player has put up for gold.</summary>
public abstract class MarketOffer
{
    public int ID;

    /// <summary>The id of the piece of equipment or of the pet. For any other goods, that of their kind.</summary>
    public int IDItem;
    public ITEM_TYPE Type;
    public int SoLuong;
    public int GoldSell;

    /// <summary>The fee that the buyer pays on top.</summary>
    public int PhiGiaoDich;

    /// <summary>What the buyer pays.</summary>
    public string GetPrice() => $"-{((long)GoldSell + PhiGiaoDich).ToStringN0()}{STRING_ICON.GOLD}";
}
