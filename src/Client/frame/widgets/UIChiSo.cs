/*
 * Turns the stats of several kinds of source into six short texts and puts them on labels that the
 * constructor lays out once. Each SetInfo overload only formats: its texts reach the labels
 * through Show, directly or by way of ShowPlain, and Show replaces all six together, so nothing of
 * the previous source remains. The labels are the only state, and Texts reads them back.
 */
using static System.FormattableString;

namespace DongHanh.Client.Frame;

/// <summary>The six stats of a pet or an item, each on its band.</summary>
public sealed class UIChiSo : Grid
{
    readonly Label txtDamage = Strong();
    readonly Label txtArmor = Strong();
    readonly Label txtHP = Strong();
    readonly Label txtMP = Strong();
    readonly Label txtCrit = Strong();
    readonly Label txtNe = Strong();

    public UIChiSo(int columns = 2)
        : base(columns)
    {
        Gap = 10;
        Add(StatLine("inline/damage", "Công", txtDamage));
        Add(StatLine("inline/armor", "Giáp", txtArmor));
        Add(StatLine("inline/hp", "Máu", txtHP));
        Add(StatLine("inline/mp", "Mana", txtMP));
        Add(StatLine("inline/crite", "Chí mạng", txtCrit));
        Add(StatLine("inline/ne", "Né", txtNe));
    }

    /// <summary>Damage, armour, HP, MP, critical hit and dodge, as markup.</summary>
    public IReadOnlyList<string> Texts =>
        [txtDamage.Text, txtArmor.Text, txtHP.Text, txtMP.Text, txtCrit.Text, txtNe.Text];

    /// <param name="buff">What the gems multiply the stats by; the gain shows in green.</param>
    public void SetInfo(InventoryItemRespones item, float buff)
    {
        // A buff of 1 means no gain and adds no green part. With 1.25 the gain is 0.25: damage 200
        // gets +50, and a chance of 10 reads 10 +2.50%, the percent sign following the gain.
        var gain = buff - 1;
        Show(Stat(item.Damage), Stat(item.Armor), Stat(item.HP), Stat(item.MP), Chance(item.Cirt), Chance(item.Ne));

        // The cast drops the fraction: 0.25 of 30 is 7.5 and shows as +7.
        string Stat(int value) => value.ToStringN0() + (gain == 0 ? "" : $" {Bonus((int)(gain * value))}");

        string Chance(float value) =>
            gain == 0 ? Invariant($"{value}%") : Invariant($"{value} <color=green>+{gain * value:F2}%");
    }

    public void SetInfo(ItemOtherRespones item)
    {
        // The buffs here are finished amounts, not a multiplier, so they are printed as given; the
        // gap stays even when a buff is 0.
        Show(
            Stat(item.Damage, " ", item.DamageBuff),
            Stat(item.Armor, " ", item.ArmorBuff),
            Stat(item.HP, "  ", item.HPBuff),
            Stat(item.MP, "  ", item.MPBuff),
            Invariant($"{item.Cirt}"),
            Invariant($"{item.Ne}")
        );

        static string Stat(int value, string gap, int buff) =>
            value.ToStringN0() + gap + (buff == 0 ? "" : Bonus(buff));
    }

    public void SetInfo(Pokemon pokemon) =>
        Show(
            pokemon.Damage.ToStringN0(),
            pokemon.Armor.ToStringN0(),
            pokemon.HP.ToStringN0(),
            pokemon.MP.ToStringN0(),
            $"{pokemon.Cirt}%",
            $"{pokemon.Ne}%"
        );

    public void SetInfo(NoiTaiBuff buff) => ShowPlain(buff.DAMAGE, buff.ARMOR, buff.HP, buff.MP);

    public void SetInfo(ThoiTrangRespones item) => ShowPlain(item.Damage, item.Armor, item.HP, item.MP);

    public void SetInfo(NPCItemTrangBiDetail item) => ShowPlain(item.Damage, item.Armor, item.HP, item.MP);

    public void SetInfo(NhanBangResponse ring) => ShowPlain(ring.Damage, ring.Armor, ring.HP, ring.MP);

    public void SetNull() => Show("", "", "", "", "", "");

    static string Bonus(int amount) => $"<color=green>+{amount.ToStringN0()}";

    /// <summary>
    /// For sources that pass only four stats: critical hit and dodge read 0%.
    /// </summary>
    void ShowPlain(int damage, int armor, int hp, int mp) =>
        Show($"{damage}", $"{armor}", $"{hp}", $"{mp}", "0%", "0%");

    /// <summary>
    /// All six are strings, so a swapped pair still compiles: keep callers, parameters and tuple in
    /// one order.
    /// </summary>
    void Show(string damage, string armor, string hp, string mp, string crit, string dodge) =>
        (txtDamage.Text, txtArmor.Text, txtHP.Text, txtMP.Text, txtCrit.Text, txtNe.Text) = (
            damage,
            armor,
            hp,
            mp,
            crit,
            dodge
        );
}
