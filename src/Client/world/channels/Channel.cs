namespace DongHanh.Client.World;

/// <summary>One of the rooms of a map.</summary>
public sealed class Channel
{
    public string KeyMap = "";
    public int SoLuongNguoi;
    public string idloadObjectMap = "";
    public string NameMap = "";

    /// <summary>What goes on in the room, if anything: "VANTIEU", "A_CUOC_DAT" or "BAOVE".</summary>
    public string TypeMap = "";
}
