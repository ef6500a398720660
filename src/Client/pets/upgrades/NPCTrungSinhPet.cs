using static System.FormattableString;

namespace DongHanh.Client.Pets;

/// <summary>One rebirth. Its id is its number.</summary>
public sealed class NPCTrungSinhPet
{
    public int ID;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;

    /// <summary>The added growth as a fraction, in the server's spelling.</summary>
    public float PhamTramGymAdd;
    public string DSNguyenLieu = "";
    public bool IsNextTrungSinh;

    /// <summary>Of the next rebirth.</summary>
    public int Price;
    public MoneyType TypeMoney;

    // Seven digits, or 0.15 would read as 15.000001%.
    public override string ToString() =>
        $"      +{Damage}{STRING_ICON.DAMAGE}<br>      +{Armor}{STRING_ICON.ARMOR}<br>"
        + $"      +{HP.ToStringN0()}{STRING_ICON.HP}<br>      +{MP.ToStringN0()}{STRING_ICON.MP}<br>"
        + Invariant($"Phần trăm gym cơ bản tăng: {PhamTramGymAdd * 100:G7}%");
}
