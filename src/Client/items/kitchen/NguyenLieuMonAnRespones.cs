namespace DongHanh.Client.Items;

/// <summary>A recipe of the kitchen.</summary>
public sealed class NguyenLieuMonAnRespones
{
    public int ID;
    public string IconID = "";

    /// <summary>Without the kitchen's cut.</summary>
    public int SecondNau;
    public int LvOpen;
    public string Name = "";
    public List<NguyenLieuRespones> NguyenLieuMonAns = [];
}
