namespace DongHanh.Client.Items;

/// <summary>One gain from a chest.</summary>
public sealed class VatPhamRandomResult
{
    public string IconID = "";
    public int SoLuongNhan;
    public string Name = "";
}
