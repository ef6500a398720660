namespace DongHanh.Client.Pets;

/// <summary>A stack of food.</summary>
public sealed class KhoNguyenLieuUpThanMat
{
    public int IDKho;
    public string IconID = "";
    public int Quantity;

    /// <summary>For each piece.</summary>
    public int ExpAdd;
}
