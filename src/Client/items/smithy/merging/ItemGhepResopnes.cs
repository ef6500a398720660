/*
 * Carries the server's preview of a merged piece to UIHopVatPham, which shows the icon, the fee
 * and the text built by GetChiSoAndYeuCau.
 */
using System.Text.Json.Serialization;

namespace DongHanh.Client.Items;

/// <summary>The piece that a merge would make, with the fee. Its texts come packed in <see cref="DescribedRecord.Description"/>.</summary>
public sealed class ItemGhepResopnes : DescribedRecord
{
    public int Lv;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;
    public int Cirt;
    public int Ne;
    public int PhanDon;
    public bool IsLocked;
    public string Attributes = "";
    public int NumeralDamage_Basic;
    public int NumeralArmor_Basic;
    public int NumeralHp_Basic;
    public int Price;
    public MoneyType TypeMoney;
    public int LvYeuCau;

    /// <summary>
    /// Worked out from the packed description, so it is kept out of the JSON.
    /// </summary>
    [JsonIgnore]
    public string IconID => DescribedIcon;

    public string GetChiSo() => StatText.Line(Damage, Armor, HP, MP);

    public string YeuCau() => StatText.Requirement(NumeralDamage_Basic, NumeralArmor_Basic, NumeralHp_Basic, LvYeuCau);

    /// <summary>
    /// A piece X at Lv 2 is headed "X +2", with its stats and then its requirements on the lines
    /// below.
    /// </summary>
    public string GetChiSoAndYeuCau() => $"{Name} +{Lv}<br>{Info}: {GetChiSo()}<br>{YeuCau()}";
}
