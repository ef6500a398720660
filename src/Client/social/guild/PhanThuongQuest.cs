namespace DongHanh.Client.Social;

/// <summary>One reward of a guild quest.</summary>
public sealed class PhanThuongQuest
{
    public string Name = "";
    public int SoLuongQua;
    public int IDItemBase;
    public string IconID = "";
}
