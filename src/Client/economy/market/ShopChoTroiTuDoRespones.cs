namespace DongHanh.Client.Economy;

/// <summary>A free stall, which stands on the map.</summary>
public sealed class ShopChoTroiTuDoRespones : MarketOffer
{
    public string IconID = "";
    public bool IsHasMaPin;
    public bool IsHetHan;
    public float X;
    public float Y;

    public string GetMiniTitle() => $"{GoldSell}{STRING_ICON.GOLD}";

    public string GetInfoSellDetail() => $"Gía trị: {GetMiniTitle()}";
}
