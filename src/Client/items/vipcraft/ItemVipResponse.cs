namespace DongHanh.Client.Items;

/// <summary>A recipe of the spirit forge's high craft.</summary>
public sealed class ItemVipResponse
{
    public int ID;
    public int ReceiveIDItembase;
    public int Price;
    public MoneyType TypePrice;
    public int ItembaseManhYC;

    /// <summary>Of the fragments.</summary>
    public int SoLuong;
    public int SoLuongChinhYC;
    public NguyenLieuNopQuest ItemChinhYc = new();
    public NguyenLieuNopQuest ItemPhuYC = new();
    public int SoLuongPhuYC;

    /// <summary>A JSON array inside the record, as the server sends it.</summary>
    public string ItemNguyenLieuOther = "";

    // The "b4" is the server's.
    public string GetThongBaoNLChinh() =>
        $"Chọn nguyên liệu chính: b4  full: {ItemChinhYc.FullGhep} up {ItemChinhYc.UP}";

    public string GetThongBaoNLPhu() => $"Chọn nguyên liệu phụ: b4 up {ItemPhuYC.UP}";

    /// <summary>Nothing for a text that cannot be read.</summary>
    public List<NguyenLieuYeuCau> GetNguyenLieuOther()
    {
        try
        {
            return (Json.ReadOrDefault<List<NguyenLieuYeuCau?>>(ItemNguyenLieuOther) ?? [])
                .OfType<NguyenLieuYeuCau>()
                .ToList();
        }
        catch (WireException failure)
        {
            Log.Debug(failure.Message);
            return [];
        }
    }
}
