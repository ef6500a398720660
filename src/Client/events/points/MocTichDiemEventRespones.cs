namespace DongHanh.Client.Events;

/// <summary>A milestone of a points event.</summary>
public sealed class MocTichDiemEventRespones
{
    public int ID;

    /// <summary>The points needed, and the price shown.</summary>
    public int DiemToiThieu;

    /// <summary>A claim spends the points; otherwise reaching them is enough.</summary>
    public bool IsSubDiemDoiQua;
    public int SoLuongAllServer;
    public bool IsGioiHanServer;

    /// <summary>0 or less: without limit.</summary>
    public int SoLuongGioiHanCaNhan;

    /// <summary>The first gives the row its picture.</summary>
    public List<NguyenLieuYeuCau> Quas = [];

    /// <summary>Listed unless the player has used up its own claims.</summary>
    public bool IsListed(InfoQuaDaNhan info) => SoLuongGioiHanCaNhan <= 0 || info.Claims(ID) < SoLuongGioiHanCaNhan;

    /// <summary>The gift text. A gift whose look-up fails has no line.</summary>
    public async Task<string> GetDSQua(int soLuongDaDoi)
    {
        var names = await Task.WhenAll(Quas.Select(NameOf));
        var text = "Danh sách quà:<br>";
        for (var i = 0; i < Quas.Count; i++)
            if (names[i] is { } name)
                text += $"+{Quas[i].SoLuong.ToStringN0()} {name}<br>";
        if (IsSubDiemDoiQua)
            text += $"- Cần: {DiemToiThieu.ToStringN0()} để đổi.<br>";
        if (IsGioiHanServer)
            text += $"<color=red><b>-Số lượng giới hạn đổi toàn sever: {SoLuongAllServer}<br>";
        if (SoLuongGioiHanCaNhan == 0)
            text += "<color=red><b>-Có thể mua nhiều lần<br>";
        else if (SoLuongGioiHanCaNhan > 0)
            text += $"<color=red><b>-Số lượng đã đổi cá nhân: {soLuongDaDoi}/{SoLuongGioiHanCaNhan}<br>";
        return text;
    }

    static async Task<string?> NameOf(NguyenLieuYeuCau gift)
    {
        try
        {
            return (await ScriptsTongs.GetInfoItem(gift.IDItembase)).Name;
        }
        catch (RequestFailure)
        {
            return null;
        }
    }
}
