namespace DongHanh.Client.Social;

/// <summary>The guild's day: its liveliness with the milestones on it, and the member's own quests.</summary>
public sealed class QuestBangRespones
{
    /// <summary>The guild's liveliness today, out of 1000.</summary>
    public int DiemSoNoi;

    /// <summary>The member's own quest points today.</summary>
    public int DiemNhiemVuDaLam;

    /// <summary>Ids joined by ",".</summary>
    public string ListQuaDaNhan = "";
    public string ListQuaMocDaNhan = "";
    public List<QuaMocNhiemVuBangDetail> DSMocQuas = [];
    public List<NhiemVuBangDetail> DSNhiemVu = [];

    public string GetDiemSoiNoi() => $"Sôi nổi hôm nay: {DiemSoNoi}";

    public static HashSet<string> Ids(string joined) => [.. joined.Split(',')];

    /// <summary>The quests still to claim first, in the server's order, then the claimed ones, last first.</summary>
    public List<NhiemVuBangDetail> Ordered()
    {
        var claimed = Ids(ListQuaDaNhan);
        var ordered = new List<NhiemVuBangDetail>();
        for (var i = DSNhiemVu.Count - 1; i >= 0; i--)
            if (claimed.Contains($"{DSNhiemVu[i].ID}"))
                ordered.Add(DSNhiemVu[i]);
            else
                ordered.Insert(0, DSNhiemVu[i]);
        return ordered;
    }
}

public sealed class QuaMocNhiemVuBangDetail
{
    public int ID;

    /// <summary>Out of the bar's 1000.</summary>
    public int DiemSoiNoiYeuCau;
    public List<PhanThuongQuest> ListDSQua = [];
}

public sealed class NhiemVuBangDetail
{
    public int ID;
    public string Name = "";
    public int SLYeuCau;
    public List<PhanThuongQuest> ListPhanThuong = [];
}
