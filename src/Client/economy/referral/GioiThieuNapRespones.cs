namespace DongHanh.Client.Economy;

/// <summary>A referrer's standing: the milestones claimed, and one level and one amount of gold for each invitee.</summary>
public sealed class GioiThieuNapRespones
{
    public List<int> ListMocQuaDaNhan = [];
    public List<int> LvNguoiGioiThieu = [];
    public List<int> GoldGioiThieu = [];

    public string GetInfo() => $"<color=black>Số người mời:</color> {LvNguoiGioiThieu.Count}";
}

/// <summary>A referral milestone: so many invitees at a level, and so many who have exchanged so much gold.</summary>
public sealed class MocQuaRespones
{
    public int ID;
    public string Name = "";
    public int DiemYC;
    public int SoNguoiGioiThieu;
    public int LvNhanVat;

    /// <summary>Markup.</summary>
    public string DSQuas = "";

    /// <summary>The invitees who reach the level and those who reach the gold are counted apart.</summary>
    public bool CheckShowNhan(List<int> LvNguoiGioiThieu, List<int> GoldGioiThieu) =>
        LvNguoiGioiThieu.Count >= SoNguoiGioiThieu
        && Levelled(LvNguoiGioiThieu) >= SoNguoiGioiThieu
        && Exchanged(GoldGioiThieu) >= SoNguoiGioiThieu;

    public string GetInfo(List<int> LvNguoiGioiThieu, List<int> GoldGioiThieu) =>
        $"<b>{Name}</b><br>Yêu cầu:"
        + $"<br>-Số người mời: {LvNguoiGioiThieu.Count}/{SoNguoiGioiThieu}"
        + $"<br>-Có {SoNguoiGioiThieu} người đổi {DiemYC.ToStringN0()}{MoneyType.GOLD.ToStringIcon()} ({Exchanged(GoldGioiThieu)}/{SoNguoiGioiThieu})"
        + $"<br>-Có {SoNguoiGioiThieu} người đạt cấp {LvNhanVat} ({Levelled(LvNguoiGioiThieu)}/{SoNguoiGioiThieu})"
        + $"<br><b>Phần thưởng:</b><br>{DSQuas}";

    int Levelled(List<int> levels) => levels.Count(level => level >= LvNhanVat);

    int Exchanged(List<int> golds) => golds.Count(gold => gold >= DiemYC);
}
