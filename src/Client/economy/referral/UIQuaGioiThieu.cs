/*
 * Shows a referrer's milestones and lets each reward be claimed. Load reads the referrer's
 * standing, has GetQuas build a row for each milestone, then marks each row as claimed or binds
 * its claim button. The rows are kept by milestone ID in dsItemQua, which lets NhanQua find the
 * row to close after a claim. The list of invitees is fetched only when its button is pressed, and
 * opens in a popup of its own.
 */
namespace DongHanh.Client.Economy;

/// <summary>The referrer's milestones, each claimed once, and the list of those whom it brought in.</summary>
[Template("Prefabs/ANews/Atm/UIQuaGioiThieu")]
public sealed class UIQuaGioiThieu : PopupBasic
{
    readonly Label txtDiem = Strong();
    readonly Column rows = Column().Spaced(12);
    readonly Dictionary<int, ItemQuaGioiThieu> dsItemQua = [];

    public override void LoadData()
    {
        base.LoadData();
        // Emptied with each load, so the marking step in Load does not touch rows of milestones
        // that are no longer in the list.
        dsItemQua.Clear();
        txtDiem.Text = "";
        Load().Forget();
    }

    /// <summary>
    /// Only fills the rows and dsItemQua; Load must follow it with the claim state. The standing is
    /// passed in because each row's text shows progress against it.
    /// </summary>
    public async Task GetQuas(GioiThieuNapRespones infoNap, CancellationToken load)
    {
        var milestones = await Get("GioiThieuNaps/getquas").Until(load).List<MocQuaRespones>();
        rows.Fill(
            milestones,
            (ItemQuaGioiThieu row, MocQuaRespones milestone) =>
            {
                row.SetInfo(milestone, infoNap.LvNguoiGioiThieu, infoNap.GoldGioiThieu);
                dsItemQua[milestone.ID] = row;
            }
        );
    }

    public async Task NhanQua(int ID)
    {
        Notice(await Post("GioiThieuNaps/NhanQua").Authorized().With("IDMoc", ID).Waiting().Text());
        // Runs only if the claim did not throw. A reload may have emptied the dictionary
        // meanwhile; the row is then not found and nothing is marked.
        dsItemQua.GetValueOrDefault(ID)?.SetDaNhan();
    }

    public async Task ClickDSNguoiGioiThieu()
    {
        var invitees = await Get("GioiThieuNaps/dsgioithieu").Authorized().Until(NewLoad()).List<PlayerInfoRespones>();
        var list = PopupManage.Open<UIListPlayer>();
        list.SetTitle("Người được mời");
        list.AddList(invitees);
    }

    protected override Widget Layout()
    {
        var invitees = SecondaryButton("Người được mời", ClickDSNguoiGioiThieu).Small();
        var head = Row(
            Icon("ui/icon-friends", 48).At(Anchor.AlongMiddle),
            txtDiem.At(Anchor.AlongMiddle).Growing(),
            invitees
        );
        return Window("Quà giới thiệu", Column(head, ScrollList(rows).Growing()).Spaced(14), 1200, 860);
    }

    async Task Load()
    {
        var load = NewLoad();
        await ScriptsTongs.GetLvPlayer(PlayerManager.player.IDPlayer);
        var state = await Get("GioiThieuNaps/GetDiemTichLuy").Authorized().Until(load).Read<GioiThieuNapRespones>();
        txtDiem.Text = state.GetInfo();
        await GetQuas(state, load);
        // Needs both the standing and the finished rows, so it comes after GetQuas. An unclaimed
        // milestone gets a working button only if CheckShowNhan agrees: for 2 invitees at level 10
        // with 100 gold, levels 12, 10, 3 suffice, but gold of 100, 50, 0 has only one that
        // reaches it, so the button stays off.
        foreach (var (id, row) in dsItemQua)
            if (state.ListMocQuaDaNhan.Contains(id))
                row.SetDaNhan();
            else
                row.AddActionNhan(
                    row.qua!.CheckShowNhan(state.LvNguoiGioiThieu, state.GoldGioiThieu),
                    () => NhanQua(id)
                );
    }
}
