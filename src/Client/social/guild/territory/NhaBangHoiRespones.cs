namespace DongHanh.Client.Social;

/// <summary>A building that stands on the guild's territory.</summary>
public sealed class NhaBangHoiRespones
{
    public int ID;
    public int IDGuild;
    public float X,
        Y;
    public float CurHP;
    public int HP;
    public int Lv,
        Damage,
        Armor;
    public float R;
    public string Attributes = "";
    public string IconCongTrinh = "";
    public NHA_BANGHOI_TYPE TypeCongTrinh;
}
