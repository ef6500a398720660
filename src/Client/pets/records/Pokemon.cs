using System.Globalization;

namespace DongHanh.Client.Pets;

/// <summary>A pet that a player owns.</summary>
public sealed class Pokemon : PokemonRespones
{
    /// <summary>As its owner typed it.</summary>
    public string Name = "";
    public int Star;
    public string Key = "";
    public int Lv;

    /// <summary>Digits, as is <see cref="Exp"/>: both outgrow 32 bits.</summary>
    public string CurExp = "";
    public string Exp = "";
    public int CurHP;
    public int CurGiapAo;
    public int CurMP;

    /// <summary>Potential points or, in an evolution preview, the points gained a level.</summary>
    public int Gym;

    /// <summary>In an evolution preview, the bonus points.</summary>
    public int TongGym;
    public HePet HePet;
    public float NumeralDamage;
    public float NumeralArmor;
    public float NumeralHp;
    public bool IsMultipleAttack;

    /// <summary>The server time at which a dead pet revives, empty while it lives.</summary>
    public string TimeAlive = "";
    public string NoteTienHoa = "";
    public Status Status;

    /// <summary>The animation key of its skin, if it wears one.</summary>
    public string AniHoaHinh = "";

    /// <summary>How often it was reborn.</summary>
    public int SoLanTrungSinh;

    /// <summary>Intimacy, from 0 to 100.</summary>
    public int DiemThanMat;

    public bool IsDead => !string.IsNullOrEmpty(TimeAlive);

    string Stars => string.Concat(Enumerable.Repeat(STRING_ICON.SAO_VANG, Math.Max(Star, 0)));

    string StarRow => Star > 0 ? Stars + "\n" : "";

    public decimal GetCurExp() => Experience(CurExp);

    public decimal GetExp() => Experience(Exp);

    /// <summary>The fill of the experience bar.</summary>
    public float GetExpRatio() => Ratio.Of((double)GetCurExp(), (double)GetExp());

    /// <summary>The fill of the intimacy bar.</summary>
    public float GetDiemThanMat() => DiemThanMat / 100f;

    public string GetName() => $"{Type.ToStringIcon()} {Markup.Literal(Name)}";

    public string GetNameInKyGui() => GetName();

    public string GetGym() => Growth("    ");

    public string GetInfoCuongHoa() => Growth("<br>");

    public string GetInfoTuiPet() => $"Cấp: {Lv}<br>Chỉ số: {GetGym()}";

    public string GetInfoSellDetail() => $"{StarRow}Cấp độ: {Lv}<br>Chỉ số: {GetGym()}";

    public string GetInfoSellMini() => $"{GetNameInKyGui()} {Stars}   Cấp độ: {Lv}   {GetGym()}";

    public string GetInfoTienHoa()
    {
        const string potential = STRING_ICON.TIEM_NANG;
        return $"{StarRow}Cấp độ: {Lv}   {GetGym()}\n"
            + $"Điểm {potential}  lên cấp: {Points(Gym)} {potential} / 1 cấp<br>"
            + $"Điểm {potential}  cộng thêm: {Points(TongGym)}{potential}\n";

        static string Points(int count) => $"<color=green><size=32><b>{count}</b></size></color>";
    }

    public string GetHeNoteGym() =>
        $"Pet hệ: {Type.ToStringIcon()}  tập {Type.ToStringIcon()}  để tăng {STRING_ICON.DAMAGE}";

    public string GetInfoNPCGym() => $"Điểm tiềm năng: {Gym}<br>{Growth("   ")}";

    string Growth(string gap) => StatText.Growth(NumeralDamage, NumeralArmor, NumeralHp, gap);

    internal static decimal Experience(string digits) =>
        decimal.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
