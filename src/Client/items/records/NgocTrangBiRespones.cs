/*
 * Words a gem as one line: level and upgrade when not zero, then the four bonuses, each through
 * Bonus.
 */
using static System.FormattableString;

namespace DongHanh.Client.Items;

/// <summary>A gem socketed in equipment. Its bonuses are fractions: 0.15 is 15%.</summary>
public sealed class NgocTrangBiRespones
{
    public int ID;
    public int UP;
    public int Lv;
    public float DamageAdd;
    public float ArmorAdd;
    public float HPAdd;
    public float MPAdd;
    public float DamageBasic;
    public float ArmorBasic;
    public float HPBasic;
    public float MPBasic;
    public bool IsKhoa;
    public Status Status;

    public static NgocTrangBiRespones Create(string json) => Json.Read<NgocTrangBiRespones>(json);

    public string GetInfoNgoc() =>
        $"{(Lv == 0 ? "" : $" lv: {Lv}")} {(UP == 0 ? "" : $"up: {UP}")}  "
        + Bonus("", DamageBasic, DamageAdd, STRING_ICON.DAMAGE)
        + Bonus("   ", ArmorBasic, ArmorAdd, STRING_ICON.ARMOR)
        + Bonus("   ", HPBasic, HPAdd, STRING_ICON.HP)
        + Bonus("   ", MPBasic, MPAdd, STRING_ICON.MP);

    /// <summary>
    /// A zero basic value hides the entry, even if something was added to it. Otherwise both
    /// fractions are summed before rounding to three places, so 0.15 and 0.02 read +17%, with a
    /// point as the decimal mark in every culture.
    /// </summary>
    static string Bonus(string gap, float basic, float added, string icon) =>
        basic == 0 ? "" : Invariant($"{gap}+{Math.Round((basic + added) * 100, 3)}%{icon}");
}
