namespace DongHanh.Client.Items;

/// <summary>Another player's look, to be read and not changed: its costumes, divine weapon and mount.</summary>
[Template("Prefabs/NewUI/ThoiTrangs/UIThoiTrangOtherPlayer")]
public sealed class UIThoiTrangOtherPlayer : PopupBasic
{
    readonly AvatarPlayerUI avatar = new();
    readonly Label txtName = Heading().Literal().OneLine().Centred();
    readonly Image btnVip = new Image().Sized(64).Hidden();
    readonly ButtonIconDiemPK iconPK = new();
    readonly Grid cells = Grid(4).Spaced(10);
    readonly ButtonMenu btnBoSuuTap = SecondaryButton("Bộ sưu tập");

    public ItemThanKhi itemUIThanKhi { get; } = new();

    public string LevelText => avatar.LevelText;

    public async Task SetInfo(string IDPlayer, string namePlayer, int diemPK)
    {
        txtName.Text = namePlayer;
        SetInfoBoSuuTap(IDPlayer);
        itemUIThanKhi.SetInfo(IDPlayer, false).Forget();
        iconPK.SetDiem(diemPK);
        var load = NewLoad();
        ShowVip(IDPlayer).Quietly();
        avatar.ShowLvOf(IDPlayer).Quietly();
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
            UIThongBao.instance.Stop();
            Log.Debug($"The costumes of {IDPlayer} did not come: {failure.Message}");
            return;
        }
        avatar.SetAvatar(worn);
        cells.Fill(
            worn,
            (ItemThoiTrang cell, ThoiTrangRespones piece) =>
            {
                cell.SetInfo(piece.IconID, piece.Type);
                cell.AddAction(() => PopupManage.Open<UIInfoThoiTrang>().SetInfo(piece));
            }
        );
    }

    protected override Widget Layout()
    {
        var portrait = Showcase(avatar).With(box => box.MinSize = new(0, 380));
        var who = Column(portrait, Row(btnVip, txtName.Growing(), iconPK).Spaced(8), btnBoSuuTap).Spaced(14).Wide(400);
        var look = Column(Caption("Đang mặc"), ScrollList(cells).Growing(), itemUIThanKhi).Spaced(14);
        return Window("Thông tin", Row(who, look.Growing()).Spaced(24), 1300, 800);
    }

    /// <summary>The collection button opens this player's book, which it can read but not fill.</summary>
    void SetInfoBoSuuTap(string IDPlayer) => btnBoSuuTap.AddAction(() => UIBoSuuTapPokemons.ShowOf(IDPlayer));

    async Task ShowVip(string IDPlayer)
    {
        var vip = await ScriptsTongs.GetVip(IDPlayer);
        btnVip.SetActive(vip > 0);
        btnVip.Sprite = SpriteManager.instance.GetVip(vip);
    }
}
