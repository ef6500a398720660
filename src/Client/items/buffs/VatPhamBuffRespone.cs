namespace DongHanh.Client.Items;

/// <summary>A timed effect that a used item gave.</summary>
public sealed class VatPhamBuffRespone
{
    public int IDItembase;
    public string IconID = "";

    /// <summary>When it ends, as a server time.</summary>
    public string HSD = "";
    public ITEM_TYPE Type;
}
