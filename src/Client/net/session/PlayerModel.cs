namespace DongHanh.Client.Net;

/// <summary>The account's character as the server records it.</summary>
public sealed class PlayerModel
{
    const int None = -1;

    public string IDPlayer = "";
    public string Name = "";
    public int ViNapTruoc;

    /// <summary>Gems.</summary>
    public decimal Coin;
    public int Gold;
    public int NangLuong;

    /// <summary>Whether the player has set a level-2 code.</summary>
    public bool IsHasMaRuong;
    public PlayerStatus Status;
    public int IDPokemon;
    public int IDBang;
    public string NameGuild = "";
    public int DiemPK;

    /// <summary>How many more monsters must be beaten to lower <see cref="DiemPK"/>.</summary>
    public int SoQuaiCanGiamPK;
    public float MOVE_SPEED_PER_SECOND;
    public SettingAutoRespones SettingAuto = new();

    /// <summary>The worn costume pieces, at most one of a kind.</summary>
    public List<ThoiTrangWeaerdRespones> ThoiTrangWeaerds = [];

    /// <summary>Records a piece as worn in place of the one of its kind.</summary>
    public void MangThoiTrang(string IconID, ITEM_TYPE type)
    {
        ThaoThoiTrang(type);
        ThoiTrangWeaerds.Add(new(IconID, type));
    }

    public void ThaoThoiTrang(ITEM_TYPE type) => ThoiTrangWeaerds.RemoveAll(piece => piece.Type == type);

    public bool IsHasPokemon() => IDPokemon != None;

    public bool HasGuild() => IDBang != None;

    public void XoaBang() => IDBang = None;
}
