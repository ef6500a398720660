/*
 * Holds what the server's JSON tells of a player and picks the text to display.
 */
namespace DongHanh.Client.Social;

/// <summary>Another player in short, as lists show them.</summary>
public sealed class PlayerInfoRespones
{
    public string IDPlayer = "";
    public int IDBang;
    public string Name = "";
    public string Info = "";
    public List<ThoiTrangWeaerdRespones> ThoiTrangWeaerds = [];

    /// <summary>
    /// Only -1 means no guild.
    /// </summary>
    public bool IsHasBang => IDBang != -1;

    public static PlayerInfoRespones Create(string data) => Json.Read<PlayerInfoRespones>(data);

    /// <summary>
    /// Info is used as markup unchanged, while the name is made literal first.
    /// </summary>
    public string GetInfo() => string.IsNullOrEmpty(Info) ? Markup.Literal(Name) : Info;
}
