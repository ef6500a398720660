namespace DongHanh.Client.Pets;

/// <summary>A pet's level of intimacy, and what the next one asks and brings.</summary>
public sealed class InfoDiemThanMatRespones
{
    public int Lv;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;
    public int Price;
    public MoneyType TypePrice;

    /// <summary>Whether there is a next level.</summary>
    public bool IsNextUp;
    public int ExpNextUp;

    /// <summary>The monsters to be killed, as the server words it.</summary>
    public string SoLuongQuaiUpNext = "";
    public int CurExp;
    public List<NguyenLieuYeuCau> NguyenLieuUps = [];
    public int DamageNext;
    public int ArmorNext;
    public int HPNext;
    public int MPNext;

    public override string ToString() => Bonuses(Damage, Armor, HP, MP);

    public string GetChiSoNext() => IsNextUp ? Bonuses(DamageNext, ArmorNext, HPNext, MPNext) : "";

    static string Bonuses(int damage, int armor, int hp, int mp) =>
        Bonus(STRING_ICON.DAMAGE, damage)
        + Bonus(STRING_ICON.ARMOR, armor)
        + Bonus(STRING_ICON.HP, hp)
        + Bonus(STRING_ICON.MP, mp);

    static string Bonus(string icon, int value) => value == 0 ? "" : $"{icon} +{value.ToStringN0()}     ";
}
