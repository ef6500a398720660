namespace DongHanh.Client.Items;

/// <summary>A costume, owned or on offer.</summary>
public class ThoiTrangModel : DescribedRecord
{
    public int ID;
    public int IDItembase;

    /// <summary>The id of its sprite and of its animation set.</summary>
    public string IconID = "";
    public ITEM_TYPE Type;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;

    /// <summary>How many seconds a bought piece lasts.</summary>
    public int SecondHDS;

    public string GetChiSo() => StatText.Line(Damage, Armor, HP, MP);

    /// <summary>The skins that everybody starts in, which cannot be taken off.</summary>
    public bool IsThoiTrangDefault() => IconID is "000" or "001";
}
