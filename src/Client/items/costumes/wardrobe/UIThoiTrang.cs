/*
 * Runs the player's own wardrobe as three grids, filled by three separate requests that
 * LoadThoiTrang starts. Pressing a cell opens a detail popup whose callbacks lead back here: a
 * costume put on or taken off goes through Changed, a weapon or mount through Equipped, and a
 * deletion only reloads. Changed raises IsChangeData, which Close reads to decide whether to
 * announce the new look. Every reload hides the old cells first and passes one shared token to its
 * three requests.
 */
namespace DongHanh.Client.Items;

/// <summary>
/// The player's wardrobe: what is worn, the divine weapons and mounts, and the costumes kept. The room is told of a
/// change once, as the wardrobe closes.
/// </summary>
[Template("Prefabs/NewUI/ThoiTrangs/UIThoiTrang")]
public sealed class UIThoiTrang : PopupBasic
{
    const int fixedColumnCount = 4;

    readonly WardrobeFigure figure = new();
    readonly Grid tfThoiTrangDangMang = Grid(fixedColumnCount).Spaced(10);
    readonly Grid tfThanKhi = Grid(fixedColumnCount).Spaced(10);
    readonly Grid tfKhoThoiTrang = Grid(fixedColumnCount).Spaced(10);

    // A heading over nothing reads as a list that failed to come, so an empty one is left out.
    readonly Label txtThanKhi = Caption("Thần binh & thú cưỡi");
    readonly Label txtKho = Caption("Tủ đồ");
    ItemThoiTrang? itemSelected;

    /// <summary>
    /// Subscribed once, in the constructor, so that showing the wardrobe again does not add a
    /// second reload to the same action.
    /// </summary>
    public UIThoiTrang() => itemThanKhi.actionThao.Add(() => LoadThoiTrang().Forget());

    public ItemThanKhi itemThanKhi { get; } = new();
    public bool IsChangeData { get; private set; }

    /// <summary>
    /// Empties the view by hiding cells; LoadThoiTrang relies on it so that old pieces do not show
    /// while the replies are on their way.
    /// </summary>
    public override void AnItemsScroll()
    {
        tfThoiTrangDangMang.HideChildren();
        tfThanKhi.HideChildren();
        tfKhoThoiTrang.HideChildren();
    }

    public override void LoadData()
    {
        base.LoadData();
        // Reset at each opening, so that a change announced at an earlier close is not announced
        // again.
        IsChangeData = false;
        var player = PlayerManager.player;
        figure.Show(player.IDPlayer, player.Name, player.DiemPK);
        LoadThoiTrang().Forget();
        itemThanKhi.SetInfo(player.IDPlayer, true).Forget();
    }

    /// <summary>
    /// Starts the three loads a frame apart without waiting for their replies. The returned task
    /// therefore ends when the requests are under way, not when the grids are full, and the lists
    /// may arrive in any order.
    /// </summary>
    public async Task LoadThoiTrang()
    {
        AnItemsScroll();
        // One token for the three requests, so that they belong to the same load.
        var load = NewLoad();
        LoadWorn(load).Forget();
        await Wait.Frames(1, WhileShown);
        LoadThanKhi(load).Forget();
        await Wait.Frames(1, WhileShown);
        LoadKho(load).Forget();
    }

    public void ClickAnThoiTrang() => PopupManage.Open<UIAnThoiTrang>();

    public static void ClickSetting()
    {
        GameManager.instance.ShowMenuTienIch(false);
        PopupManage.Open<UISetting>();
    }

    public override void Close()
    {
        base.Close();
        itemSelected = null;
        // Just looking around sends nothing; several costume changes in one visit are announced
        // together, once.
        if (!IsChangeData)
            return;

        NetworkClient.socket.Emit(EventSocket.CHANGE_SKIN);
        ApiNetwork.instance.ChangeDamagePokemon();
    }

    protected override Widget Layout()
    {
        var who = Column(
                figure,
                itemThanKhi,
                Row(
                        SecondaryButton("Ẩn thời trang", ClickAnThoiTrang).Growing(),
                        RoundButton("ui/icon-settings").OnClick(ClickSetting)
                    )
                    .Spaced(12)
            )
            .Spaced(14)
            .Wide(400);
        var lists = Column(Caption("Đang mặc"), tfThoiTrangDangMang, txtThanKhi, tfThanKhi, txtKho, tfKhoThoiTrang)
            .Spaced(12);
        return Window("Thời trang", Row(who, ScrollList(lists).Growing()).Spaced(24), 1500, 900);
    }

    async Task LoadWorn(CancellationToken load)
    {
        // The cells are about to receive other pieces, so the remembered one no longer stands for
        // what the player opened.
        itemSelected = null;
        var worn = await Get("ThoiTrangs")
            .Authorized()
            .With("IDPlayer", PlayerManager.player.IDPlayer)
            .Until(load)
            .List<ThoiTrangRespones>();
        // The portrait takes the list in the server's order; only the grid below reverses it.
        figure.Avatar.SetAvatar(worn);
        // The grid shows the reply from its end.
        tfThoiTrangDangMang.Fill(
            Enumerable.Reverse(worn),
            (ItemThoiTrang cell, ThoiTrangRespones piece) =>
            {
                cell.SetInfo(piece.IconID, piece.Type);
                // Has to follow SetInfo, which hides the check.
                cell.ShowChecked(true);
                cell.AddAction(() =>
                {
                    var detail = Open(cell, piece);
                    // A default piece opens without a take-off button, so it can be viewed but not
                    // removed.
                    if (!piece.IsThoiTrangDefault())
                        detail.ShowButtonThaoThoiTrang(Changed);
                });
            }
        );
    }

    async Task LoadThanKhi(CancellationToken load)
    {
        var owned = await Get("ThanKhis").Authorized().Until(load).List<ItemOtherRespones>();
        // The heading follows the reply: with 0 items it is hidden, with 1 or more it is shown
        // again.
        txtThanKhi.SetActive(owned.Count > 0);
        tfThanKhi.Fill(
            owned,
            (ItemVatPham cell, ItemOtherRespones item) =>
            {
                cell.SetInfo(item);
                cell.AddAction(() =>
                {
                    var detail = PopupManage.Open<UIInfoThanKhi>();
                    detail.SetInfo(item);
                    // Deleting only reloads the lists, while equipping goes through Equipped,
                    // which also updates the avatar and tells the server.
                    detail.ShowXoaVatPham(item.ID, item.Type, () => LoadThoiTrang().Forget());
                    detail.MangTrangBi(item.ID, item.Type, () => Equipped(item));
                });
            }
        );
    }

    async Task LoadKho(CancellationToken load)
    {
        var kept = await Get("ThoiTrangs/Kho").Authorized().Waiting().Until(load).List<ThoiTrangRespones>();
        txtKho.SetActive(kept.Count > 0);
        // Grouped by kind, and within a kind the higher ID comes first: IDs 7 and 12 of one kind
        // show as 12, 7.
        tfKhoThoiTrang.Fill(
            kept.OrderBy(piece => piece.Type).ThenByDescending(piece => piece.ID),
            (ItemThoiTrang cell, ThoiTrangRespones piece) =>
            {
                cell.SetInfo(piece.IconID, piece.Type);
                cell.AddAction(() =>
                {
                    var detail = Open(cell, piece);
                    detail.ShowButtonMangThoiTrang(Changed);
                    // A kept costume is not being worn, so its deletion reloads the lists without
                    // raising IsChangeData.
                    detail.ShowButtonXoaThoiTrang(() => LoadThoiTrang().Forget());
                });
            }
        );
    }

    UIInfoThoiTrang Open(ItemThoiTrang cell, ThoiTrangRespones piece)
    {
        // Keeps at most one cell marked: the previous one, if any, is unmarked before the new one.
        // Pressing the same cell twice unmarks and marks it again.
        itemSelected?.UnClick();
        (itemSelected = cell).Click();
        var detail = PopupManage.Open<UIInfoThoiTrang>();
        detail.SetInfo(piece);
        return detail;
    }

    /// <summary>
    /// Passed as the callback for wearing and taking off; by then the detail popup has already
    /// updated the avatar, so only the flag and the lists remain.
    /// </summary>
    void Changed()
    {
        IsChangeData = true;
        LoadThoiTrang().Forget();
    }

    /// <summary>
    /// Unlike a costume change, this is announced at once and leaves IsChangeData alone, so by
    /// itself it causes no second announcement at closing.
    /// </summary>
    void Equipped(ItemOtherRespones item)
    {
        ApiNetwork.instance.ChangeDamagePokemon();
        itemThanKhi.SetInfo(PlayerManager.player.IDPlayer, true).Forget();
        // The worn list is updated before the avatar is redrawn from it; swapped, the avatar would
        // show the previous item.
        PlayerManager.player.MangThoiTrang(item.IconID, item.Type);
        GameManager.player.SetThoiTrang(PlayerManager.player.ThoiTrangWeaerds);
        NetworkClient.socket.Emit(EventSocket.CHANGE_PLAYER);
        LoadThoiTrang().Forget();
    }
}
