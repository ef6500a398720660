namespace DongHanh.Client.Events;

/// <summary>A gift that an event gives in exchange for its material.</summary>
public sealed class ShopQuaSellEvent : DescribedRecord
{
    public int ID;
    public int IDItemBase;

    /// <summary>Unlike most records, this one has its name beside its description and not inside it.</summary>
    public new string Name = "";
    public string IconID = "";
    public ITEM_TYPE Type;
    public int SoLuongNhan;
    public int SoLuongAllServer;

    /// <summary>The stock has no limit.</summary>
    public bool IsVoHan;

    /// <summary>How much of the material one exchange takes.</summary>
    public int DiemCanDoi;
    public int IDItemNguyenLieu;
    public string NameNguyenLieuDoi = "";

    public string GetGioiHanMua() => IsVoHan ? "Mua vô hạn" : $"Số lượng server còn: {SoLuongAllServer}";

    public string GetInfo(string chisodetail) => $"{Info}{(chisodetail == "" ? "" : $": {chisodetail}")}\n";
}
