namespace DongHanh.Client.Social;

/// <summary>A guild ring.</summary>
public sealed class NhanBangResponse
{
    public int ID;
    public int IDNPC;

    /// <summary>The wearer, empty while the ring is free.</summary>
    public string IDPlayer = "";
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;
    public string TimeHSD = "";

    /// <summary>The seconds that one extension adds.</summary>
    public int SecondGiaHan;
    public int PriceGiaHan;
    public MoneyType TypePriceGiaHan;
    public ShopVatPhamSellRespones InfoItemBase = new();
}
