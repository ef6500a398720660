namespace DongHanh.Client.Pets;

/// <summary>A pet's soul ring.</summary>
public sealed class HonHoanRespones
{
    public int ID;
    public string IconID = "";
    public int Exp;
    public int MaxExp = 1;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;

    /// <summary>It can be upgraded now.</summary>
    public bool IsHasUp;
    public int PriceUp;
    public MoneyType TypeMoney;
    public List<NguyenLieuYeuCau> DSNguyenLieu = [];

    /// <summary>The rebirths that it asks for.</summary>
    public int YcTrungSinh;
    public string Attributes = "";

    public override string ToString() =>
        $"+{Damage}{STRING_ICON.DAMAGE}      +{Armor}{STRING_ICON.ARMOR}"
        + $"      +{HP.ToStringN0()}{STRING_ICON.HP}      +{MP.ToStringN0()}{STRING_ICON.MP}";
}
