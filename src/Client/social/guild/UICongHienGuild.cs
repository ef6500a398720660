/*
 * Lists the ways to contribute and carries out the chosen one. LoadData fetches the list, and a
 * tap on a row asks for a count, confirms the total cost and posts it. A finished contribution
 * sets a flag, which Close reads to decide whether the hall must load again.
 */
namespace DongHanh.Client.Social;

/// <summary>The ways to contribute to the guild; the hall reloads on closing after a contribution.</summary>
[Template("Prefabs/ANews/BangHoiGames/SanhBangHoi/UICongHienGuild")]
public sealed class UICongHienGuild : PopupBasic
{
    readonly Column rows = Column().Spaced(10);
    /// <summary>
    /// True once a contribution has gone through since the last LoadData.
    /// </summary>
    bool IsChangeData;

    public sealed class DiemCongHienBangHoi
    {
        public int ID;
        public string Name = "";
        public int Price;
        public MoneyType TypeMoney;
        public int GioiHanNgay;
        public int DiemCH;

        public override string ToString() =>
            $"<b>{Name}</b><br>Giới hạn: {GioiHanNgay} lần/ngày - {Price.ToStringN0()}{TypeMoney.ToStringIcon()}";
    }

    public override void LoadData()
    {
        base.LoadData();
        IsChangeData = false;
        Load().Forget();
    }

    public override void Close()
    {
        base.Close();
        // Closing without a contribution leaves the hall as it is and saves a reload.
        if (IsChangeData)
            UISanhBangHoi.instance?.LoadData();
    }

    /// <summary>
    /// Cost and points both scale with the count: 3 times at a price of 200 and 5 points each asks
    /// about 600, announces 15 points and passes -600 to SetTienBuy.
    /// </summary>
    public async Task XacNhanCongHien(DiemCongHienBangHoi item)
    {
        var n = await UIInputNhapSoLuong.Ask(item.GioiHanNgay, "Nhập số lần cống hiến");
        var question =
            $"Bạn có muốn dùng {(n * item.Price).ToStringN0()}{item.TypeMoney.ToStringIcon()} để cống hiến bang hội không?"
            + $"<br>Nhận {n * item.DiemCH} {MoneyType.DIEM_CONGHIEN_BANG.ToStringIcon()} điểm cống hiến";
        if (!await Confirm(question))
            return;

        await Post("CongHienBangs/conghien").Authorized().With("ID", item.ID).With("soluong", n).Text();
        // Set only after the post has returned, so a request that throws does not cause a reload.
        IsChangeData = true;
        UIThongBaoVang.instance?.SetNoiDung($"+{n * item.DiemCH} điểm cống hiến");
        ApiNetwork.instance.SetTienBuy(item.TypeMoney, -n * item.Price);
    }

    protected override Widget Layout() => Window("Cống hiến bang", ScrollList(rows), 1000, 560);

    async Task Load()
    {
        var ways = await Get("CongHienBangs").Authorized().Until(NewLoad()).List<DiemCongHienBangHoi>();
        rows.Fill(
            ways,
            (ButtonMenu row, DiemCongHienBangHoi way) =>
                row.SetInfo(way.ToString(), () => XacNhanCongHien(way).Forget())
        );
    }
}
