/*
 * Displays what another player wears. SetInfo shows the name and points it was given at once,
 * binds the collection button to that player, starts the weapon and mount panel on its own, and
 * then waits for the costumes. Their reply dresses the portrait and fills the grid, so the parts
 * may appear at different moments.
 */
namespace DongHanh.Client.Items;

/// <summary>Another player's look, to be read and not changed: its costumes, divine weapon and mount.</summary>
[Template("Prefabs/NewUI/ThoiTrangs/UIThoiTrangOtherPlayer")]
public sealed class UIThoiTrangOtherPlayer : PopupBasic
{
    readonly WardrobeFigure figure = new();
    readonly Grid cells = Grid(4).Spaced(10);
    readonly ButtonMenu btnBoSuuTap = SecondaryButton("Bộ sưu tập");

    public ItemThanKhi itemUIThanKhi { get; } = new();

    public string LevelText => figure.Avatar.LevelText;

    public async Task SetInfo(string IDPlayer, string namePlayer, int diemPK)
    {
        figure.Show(IDPlayer, namePlayer, diemPK);
        SetInfoBoSuuTap(IDPlayer);
        itemUIThanKhi.SetInfo(IDPlayer, false).Forget();
        var load = NewLoad();
        List<ThoiTrangRespones> worn;
        try
        {
            worn = await Get("ThoiTrangs")
                .Authorized()
                .With("IDPlayer", IDPlayer)
                .Waiting()
                .Until(load)
                .List<ThoiTrangRespones>();
        }
        catch (RequestFailure failure)
        {
            // The failure is logged but not raised to the caller; the name, points and collection
            // button set above remain, and the portrait and grid are left as they were.
            UIThongBao.instance.Stop();
            Log.Debug($"The costumes of {IDPlayer} did not come: {failure.Message}");
            return;
        }
        figure.Avatar.SetAvatar(worn);
        cells.Fill(
            worn,
            (ItemThoiTrang cell, ThoiTrangRespones piece) =>
            {
                cell.SetInfo(piece.IconID, piece.Type);
                // SetInfo hides the detail popup's buttons and none is switched on afterwards,
                // which is what keeps this view read-only.
                cell.AddAction(() => PopupManage.Open<UIInfoThoiTrang>().SetInfo(piece));
            }
        );
    }

    protected override Widget Layout()
    {
        var who = Column(figure, btnBoSuuTap).Spaced(14).Wide(400);
        var look = Column(Caption("Đang mặc"), ScrollList(cells).Growing(), itemUIThanKhi).Spaced(14);
        return Window("Thông tin", Row(who, look.Growing()).Spaced(24), 1300);
    }

    /// <summary>The collection button opens this player's book, which it can read but not fill.</summary>
    void SetInfoBoSuuTap(string IDPlayer) => btnBoSuuTap.AddAction(() => UIBoSuuTapPokemons.ShowOf(IDPlayer));
}
