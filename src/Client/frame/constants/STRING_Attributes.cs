namespace DongHanh.Client.Frame;

/// <summary>The keys of the bonuses in the Attributes text of an item.</summary>
public static class STRING_Attributes
{
    public const string Buff_TiLeThanhCong = "Buff_TiLeThanhCong";
    public const string TiLeThanhCongAddUp = "TiLeThanhCongAddUp";
    public const string Bua_ChongRotCap_MatTrangBi = "Bua_ChongRotCap_MatTrangBi";
    public const string UP = "UP";
    public const string BUFF = "Buff";

    /// <summary>The item base of the gem one level higher.</summary>
    public const string IDItemNextUP = "IDItemNext";
    public const string ADD_HP = "ADD_HP";
    public const string ADD_MP = "ADD_MP";

    /// <summary>The growing time of a plant.</summary>
    public const string TimeThuHoachCayTrong = "TimeThuHoach";
    public const string SoLuongThuHoach = "SoLuongThuHoach";
    public const string YCLucChien = "YCLucChien";
}
