using static System.FormattableString;

namespace DongHanh.Client.Items;

/// <summary>What one upgrade step costs, and how likely it is to succeed.</summary>
public sealed class NLCuongHoaRespones
{
    /// <summary>The success rate before bonuses, in percent.</summary>
    public int TiLeThanhCong;
    public int MaxTiLeCuongHoa;
    public int Price;
    public MoneyType TypeMoney;

    /// <summary>Whether a failure destroys the item.</summary>
    public bool IsXoaVP_ThatBai;

    /// <summary>How many fragments of the piece a grade-up asks for.</summary>
    public int SoLuongManhNguyenLieuGhepTruocDo;
    public List<ItemNguyenLieu> ListNguyenLieu = [];

    /// <param name="tileBua">The percentage that the charms and stones put in add.</param>
    public string GetInfo(float tileBua = 0)
    {
        var fee = $"Phí: <size=32>{STRING_ICON.NGOC}</size> {Price.ToStringN0()}<br>";
        var limit = $"<br><b><size=36>[Tối đa: {MaxTiLeCuongHoa}";
        if (TiLeThanhCong == 0)
            return Invariant($"{fee}Thành công: <color=green>+{tileBua}%</color> {limit}%]");

        var bonus = tileBua == 0 ? "" : Invariant($"<color=green>(+{tileBua})</color>");
        return $"{fee}Thành công: {TiLeThanhCong}{bonus}% {limit}]";
    }
}
