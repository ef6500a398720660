namespace DongHanh.Client.Pets;

/// <summary>A player's collection book: what it has unlocked, and the bonuses of all its unlocks together.</summary>
public sealed class ChiSoBoSuuTapRespone
{
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;
    public List<BSTDaMoKhoa> DSBoSuuDaMoKhoa = [];

    public override string ToString() =>
        "<size=28><b>Tổng chỉ số: </b></size><br>"
        + string.Join(
            "   ",
            $"+{Damage.ToStringN0()}{STRING_ICON.DAMAGE}",
            $"+{Armor.ToStringN0()}{STRING_ICON.ARMOR}",
            $"+{HP.ToStringN0()}{STRING_ICON.HP}",
            $"+{MP.ToStringN0()}{STRING_ICON.MP}"
        );
}

/// <summary>An unlocked entry of the book, and how many times it was unlocked.</summary>
public sealed class BSTDaMoKhoa
{
    public int IDBST;
    public int SoLanMoKhoa;
}
