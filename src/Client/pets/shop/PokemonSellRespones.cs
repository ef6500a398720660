/*
 * Describes a pet on offer and words it for the shop. Name and story are read from JSON in the
 * inherited Description, and the price is either money or, for a barter, a list of materials.
 * GetInfoSell extends GetNameShop, which itself includes both stat texts.
 */
namespace DongHanh.Client.Pets;

/// <summary>A pet on offer. Its id is the offer's.</summary>
public sealed class PokemonSellRespones : PokemonRespones
{
    public int Price;

    /// <summary><see cref="MoneyType.KHAC"/> asks for <see cref="NguyenLieuMua"/> in place of money.</summary>
    public MoneyType TypeMoney;
    public int NumeralDamage_Basic;
    public int NumeralArmor_Basic;
    public int NumeralHp_Basic;
    public List<ItemNguyenLieu> NguyenLieuMua = [];

    bool IsBarter => TypeMoney == MoneyType.KHAC;

    JsonData Texts => DescribedRecord.ParseOrNothing(Description);

    public string GetName() => $"{Type.ToStringIcon()} {Texts.TextOrDefault("Name")}";

    public string GetPriceSell() => IsBarter ? "Mua" : Price.ToStringN0() + TypeMoney.ToStringIcon();

    public string GetGym() =>
        $"{NumeralDamage_Basic}{STRING_ICON.SUCMANH}  {NumeralArmor_Basic}{STRING_ICON.CUNGCAP}   {NumeralHp_Basic}{STRING_ICON.THONGMINH}";

    public override string GetChiSo() => $"{StatText.Line(Damage, Armor, 0, 0)}<br>{StatText.Line(0, 0, HP, MP)}";

    public string GetNameShop() =>
        (Texts.TextOrDefault("Description") is { Length: > 0 } story ? $"<br>{story}" : "")
        + $"<br>Chỉ số: {GetGym()}<br>{GetChiSo()}";

    /// <summary>Each material is a link whose id is its index.</summary>
    public string GetInfoSell()
    {
        // The second material gets link id 1; UIShopPetDetail uses that number as an index, so
        // both must use the same list in the same order.
        var links = NguyenLieuMua.Select(
            (material, index) => $"{material.SoLuong} <link={index}><color=blue><u>{material.Name}</u></color></link>\n"
        );
        // Barter is tested first, so a locked barter offer still lists its materials. A money
        // offer shows terms only when locked.
        var terms =
            IsBarter ? $"Giá bán: \n{string.Concat(links)}"
            : IsLocked ? "Khóa"
            : "";
        return $"{GetNameShop()}<br><br>{terms}";
    }
}
