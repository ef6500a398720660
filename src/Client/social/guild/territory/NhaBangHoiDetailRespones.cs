namespace DongHanh.Client.Social;

/// <summary>A kind of building that the guild may build.</summary>
public sealed class NhaBangHoiDetailRespones
{
    public int ID;
    public string Description = "";
    public string IconCongTrinh = "";
    public int Lv;
    public int Type;
    public int Damage,
        Armor,
        HP;
    public float R;
    public string Attributes = "";
    public int Price;
    public MoneyType TypeMoney;
    public int IDItemOtherPrice;
}
