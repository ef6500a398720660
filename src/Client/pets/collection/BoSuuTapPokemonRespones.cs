namespace DongHanh.Client.Pets;

/// <summary>An entry of the collection book: a pet, a costume, a piece or an achievement to unlock.</summary>
public sealed class BoSuuTapPokemonRespones : DescribedRecord
{
    const string GoldStar = "<sprite name=saovang>";
    const string DarkStar = "<sprite name=saoden>";

    public int ID;

    /// <summary>For a costume entry, the item base id of the costume that it asks for.</summary>
    public int IDNpc;
    public ITEM_TYPE Type;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;
    public int SoLanNopBoSuuTap;

    /// <summary>A pet entry takes a pet of this animation set; an equipment entry, a piece with this icon.</summary>
    public string IconID = "";
    public string YeuCau = "";

    /// <summary>Costumes that it takes in place of <see cref="IDNpc"/>.</summary>
    public List<int> ListIDItemNguyenLieuThayThe = [];

    /// <param name="n">How many times it has been unlocked.</param>
    public string GetName(int n)
    {
        if (SoLanNopBoSuuTap <= 1)
            return Name;

        var stars = Enumerable.Range(0, SoLanNopBoSuuTap).Select(i => i < n ? GoldStar : DarkStar);
        return $"{Name}{string.Concat(stars)}  ({n}/{SoLanNopBoSuuTap})";
    }

    /// <summary>What its unlocks add: one unlock's bonus until there are two.</summary>
    public string GetChiSo(int n)
    {
        var m = n >= 2 ? n : 1;
        return StatText.Line(Damage * m, Armor * m, HP * m, MP * m);
    }

    public string GetInfo(int n) => $"{GetName(n)}<br>{GetChiSo(n)}<br>{YeuCau}\n";

    public string GetXacNhanHienTe(int count) =>
        $"Bạn muốn hiến tế <color=green>{Name}</color> để mở móc bộ sưu tập?<br><color=red>Hiến tế sẽ mất vật phẩm hiến tế</color><br>"
        + $"Bấm xác nhận {count} để thực hiện.";
}
