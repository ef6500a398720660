namespace DongHanh.Client.Social;

/// <summary>One level of a class's research, and what reaching it costs.</summary>
public sealed class NghienCuuGuild
{
    public int ID;
    public int Lv;
    public float RateDamage,
        RateArmor,
        RateHP,
        RateMP,
        RateNe,
        RateCrit;
    public List<NguyenLieuNghienCuuBangHoi> NguyenLieus = [];

    /// <summary>In the order of the gauges.</summary>
    public float[] Rates => [RateDamage, RateArmor, RateHP, RateMP, RateCrit, RateNe];
}

public sealed class NguyenLieuNghienCuuBangHoi
{
    public string IconID = "";
    public int IDItemBase;
    public int SoLuong;
    public ITEM_TYPE Type;
}
