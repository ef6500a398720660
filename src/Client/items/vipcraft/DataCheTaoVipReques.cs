namespace DongHanh.Client.Items;

/// <summary>The body of a craft: the recipe and the chosen pieces.</summary>
public sealed class DataCheTaoVipReques
{
    public string MaRuongHas = "_";
    public int IDShop;
    public List<int> IDItemNLChinh = [];
    public List<int> IDItemNLPhu = [];
}
