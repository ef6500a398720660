namespace DongHanh.Client.Social;

/// <summary>An offer of the guild shop.</summary>
public sealed class ShopBangSellRespones
{
    public int ID;
    public int Price;
    public string Name = "";
    public string Description = "";
    public string IconID = "";
    public ITEM_TYPE Type;
    public ITEM_RATE Rate;
    public bool IsLocked;
    public bool IsOneBox;
    public bool IsSell;
    public string Options = "";

    /// <summary>The limit, as the row shows it.</summary>
    public string RequireOptions = "";

    /// <summary>How many the member can still buy.</summary>
    public int SLGioiHan;
    public int SoLuong;

    public string GetSoLuong() => $"{SoLuong}";
}
