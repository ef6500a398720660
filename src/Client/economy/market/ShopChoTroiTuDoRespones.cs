using System.Globalization;

namespace DongHanh.Client.Economy;

/// <summary>A stall: goods standing at a point of the market square.</summary>
public sealed class ShopChoTroiTuDoRespones : MarketOffer
{
    /// <summary>For a pet, the key of its animation.</summary>
    public string IconID = "";
    public bool IsHasMaPin;
    public float X;
    public float Y;
    public bool IsHetHan;

    /// <summary>The name plate: the price in plain digits.</summary>
    public string GetMiniTitle() => string.Format(CultureInfo.InvariantCulture, "{0}{1}", GoldSell, STRING_ICON.GOLD);

    // "Gía" is how the stall spells it.
    public string GetInfoSellDetail() =>
        string.Format(CultureInfo.InvariantCulture, "Gía trị: {0}{1}", GoldSell, STRING_ICON.GOLD);
}
