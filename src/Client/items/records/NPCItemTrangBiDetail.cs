/*
 * Holds the figures of a kind of equipment and words them through StatText, stats and requirements
 * apart or together. The stat line takes only damage, armour, HP and MP, so Cirt, Ne and PhanDon
 * do not show in it.
 */
namespace DongHanh.Client.Items;

/// <summary>The stats and requirements of a kind of equipment.</summary>
public sealed class NPCItemTrangBiDetail
{
    public int IDItemBase;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;
    public int Cirt;
    public int Ne;
    public int PhanDon;
    public int MaxUp;
    public int MaxLv;
    public int IDItemBaseNextGhep;
    public int NumeralDamage_Basic;
    public int NumeralArmor_Basic;
    public int NumeralHp_Basic;
    public int LvYeuCau;

    public string GetChiSo() => StatText.Line(Damage, Armor, HP, MP);

    public string GetChiSoAndYeuCau() => $"<br>{GetChiSo()}<br><br>{YeuCau()}";

    public string YeuCau() => StatText.Requirement(NumeralDamage_Basic, NumeralArmor_Basic, NumeralHp_Basic, LvYeuCau);
}
