namespace DongHanh.Client.Items;

/// <summary>One piece of equipment that the player owns.</summary>
public class InventoryItemRespones : DescribedItem
{
    public int ID;
    public int IDItembase;
    public int Lv;

    /// <summary>The enhancement level.</summary>
    public int UP;
    public Status Status;
    public ITEM_RATE Rate;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;

    /// <summary>The chance of a critical hit in percent, in the server's spelling.</summary>
    public float Cirt;
    public float Ne;
    public int PhanDon;
    public bool IsLocked;
    public string NoteGhep = "";
    public int NumeralDamage_Basic;
    public int NumeralArmor_Basic;
    public int NumeralHp_Basic;
    public int LvYeuCau;

    /// <summary>The item ids of the socketed gems, joined by commas, with -1 for an empty socket.</summary>
    public string NgocKhams = "";

    public InventoryItemRespones() { }

    /// <summary>A copy to change, such as the preview of a grade-up. It reads its description afresh.</summary>
    public InventoryItemRespones(InventoryItemRespones item)
        : base(item)
    {
        ID = item.ID;
        IDItembase = item.IDItembase;
        Lv = item.Lv;
        UP = item.UP;
        Status = item.Status;
        Rate = item.Rate;
        Damage = item.Damage;
        Armor = item.Armor;
        HP = item.HP;
        MP = item.MP;
        Cirt = item.Cirt;
        Ne = item.Ne;
        PhanDon = item.PhanDon;
        IsLocked = item.IsLocked;
        NoteGhep = item.NoteGhep;
        NumeralDamage_Basic = item.NumeralDamage_Basic;
        NumeralArmor_Basic = item.NumeralArmor_Basic;
        NumeralHp_Basic = item.NumeralHp_Basic;
        LvYeuCau = item.LvYeuCau;
        NgocKhams = item.NgocKhams;
    }

    public static InventoryItemRespones Create(string json) => Json.Read<InventoryItemRespones>(json);

    public string GetName() => Name + (Lv == 0 ? "" : $"+{Lv}") + (UP == 0 ? "" : $" up {UP}");

    /// <summary>The name over a small grey line of what the piece is.</summary>
    public string GetName_Info() => $"{GetName()}<br><size=20><color=#414141>{Info}";

    public string GetChiSo(float buff = 0) => StatText.Line(Damage, Armor, HP, MP, "   <br>", buff);

    public string GetChiSoCuongHoa() => $"{GetName()} <br>{GetChiSo()}";

    public string GetInfo() => $"{GetName()}<br>{Info}\n{GetChiSo()}";

    public string GetInfoDetail(float buff = 0) =>
        $"{GetName()}<br>{Info}<br>Phẩm chất: {Rate.ToStringName()}<br>Chỉ số:<br>{GetChiSo(buff)}{GetYeuCau()}";

    public string GetInfoSell(float buff = 0) => $"{GetName()}<br>{StatText.Line(Damage, Armor, HP, MP, "    ", buff)}";

    public string GetYeuCau() =>
        StatText.Requirement(NumeralDamage_Basic, NumeralArmor_Basic, NumeralHp_Basic, LvYeuCau);

    public bool HasNgocKham() => !string.IsNullOrEmpty(NgocKhams);

    public List<int> GetNgocKham() =>
        HasNgocKham() ? [.. NgocKhams.Split(',').Select(int.Parse)] : [-1, -1, -1, -1, -1, -1];

    /// <summary>How many of the six sockets are open. The two highest rarities have none.</summary>
    public int GetSoOKham() => Rate is >= ITEM_RATE.UNCOMMON and <= ITEM_RATE.EPIC ? 2 * (int)Rate : 0;

    /// <summary>The inner buff that the piece's attributes hold; none when it has no attributes.</summary>
    public NoiTaiBuff? GetNoiTaiBuffs() => GetAttributesDictionary()?.As<NoiTaiBuff>();
}
