namespace DongHanh.Client.Pets;

/// <summary>A player's collection book: its entries and the stats that they add up to.</summary>
public sealed class ChiSoBoSuuTapRespone
{
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;
    public List<BSTDaMoKhoa> DSBoSuuDaMoKhoa = [];

    public override string ToString() =>
        "<size=28><b>Tổng chỉ số: </b></size><br>"
        + $"+{Damage.ToStringN0()}{STRING_ICON.DAMAGE}   +{Armor.ToStringN0()}{STRING_ICON.ARMOR}   "
        + $"+{HP.ToStringN0()}{STRING_ICON.HP}   +{MP.ToStringN0()}{STRING_ICON.MP}";
}
