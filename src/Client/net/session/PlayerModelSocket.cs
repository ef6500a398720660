namespace DongHanh.Client.Net;

/// <summary>Another player, as the socket announces them.</summary>
public sealed class PlayerModelSocket
{
    public string IDSocket = "";
    public string IDPlayer = "";

    /// <summary>Empty when the player has left.</summary>
    public string Name = "";
    public int IDPokemon;
    public int IDBang;
    public string NameGuild = "";
    public int DiemPK;
    public float x;
    public float y;
    public float MOVE_SPEED_PER_SECOND;
    public List<ThoiTrangWeaerdRespones> Skins = [];

    public override string ToString() => $"id: {IDSocket},idplayer: {IDPlayer} name: {Name},{IDPokemon},";
}
