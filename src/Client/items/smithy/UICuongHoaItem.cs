/*
 * Holds one chosen piece, fetches the figures of its next level and the cost of raising it, and
 * posts the attempt to the server. UITiemRen hands the piece over through SetInfo, which starts
 * two independent loads that may finish in either order. The attempt needs both the piece and its
 * cost, so a press before the cost has arrived does nothing. After an attempt the panel waits a
 * moment and has UITiemRen reopen the tab, which fetches the lists again.
 */
namespace DongHanh.Client.Items;

/// <summary>The smithy's panel that raises a piece of equipment by one level. The server decides the outcome.</summary>
public sealed partial class UICuongHoaItem : PopupBasic
{
    const int ReloadMilliseconds = 1500;
    const string DestructionQuestion =
        "<color=red>Bạn chưa thêm bùa bảo vệ, nếu cường hóa thất bại trang bị sẽ hư hại vĩnh viễn.<br>Bạn có muốn tiếp tục?";

    readonly ItemVatPham itemvatpham = new();
    readonly Label txtBefore = HudText().Centred();
    readonly Label txtAfter = HudText().Centred().Tinted(Palette.OwnName);
    readonly Label txtTileThanhCong = Body();
    readonly Widget grCanhBaoGiam1Cap = Warning("Thất bại: trang bị rớt 1 cấp");
    readonly Widget grCanhBaoGiam2Cap = Warning("Thất bại: trang bị rớt 2 cấp");
    readonly Widget groupCanhBaoXoaVatPham = Warning("Thất bại: trang bị bị phá hủy");
    readonly ButtonMenu btnCuongHoa = PrimaryButton("Cường hóa");
    readonly Label txtHint = Caption("Bấm vào một trang bị để đặt lên đe,<br>rồi thêm đá để tăng tỉ lệ thành công.");
    /// <summary>
    /// Made by Layout, so Layout must have run before LoadData or SetInfo touches it.
    /// </summary>
    Forge forge = null!;

    /// <summary>Null until the cost of the chosen piece has arrived.</summary>
    NLCuongHoaRespones? nlCuongHoa;

    public InventoryItemRespones? itemCuongHoa { get; private set; }

    public override void LoadData()
    {
        (itemCuongHoa, nlCuongHoa) = (null, null);
        txtBefore.Text = txtAfter.Text = txtTileThanhCong.Text = "";
        txtHint.SetActive(true);
        EmptySlots();
        itemvatpham.SetNull();
        ShowWarning(null);
        // Left pressable with no piece on the anvil, since ClickCuongHoa checks for the piece and
        // its cost itself. This also undoes the disabling in CuongHoaTrangBi when the tab is
        // reopened.
        btnCuongHoa.Interactable = true;
        forge.Cool();
    }

    public void SetInfo(InventoryItemRespones item)
    {
        // Comes before the new piece is stored, because it sets itemCuongHoa back to null.
        LoadData();
        itemCuongHoa = item;
        itemvatpham.SetInfo(item);
        txtBefore.Text = item.GetChiSoCuongHoa();
        txtHint.SetActive(false);
        forge.Heat();
        // One token serves both loads, so choosing another piece drops the replies still due for
        // this one.
        var load = NewLoad();
        LoadNextLevel(item, load).Forget();
        LoadCost(item, load).Forget();
    }

    public async Task ClickCuongHoa()
    {
        if (!MatKhauManager.instance.CheckMKCap2() || itemCuongHoa is not { } item || nlCuongHoa is not { } cost)
            return;

        // The piece and cost were taken before the question, so a yes applies to what the player
        // was asked about.
        if (!IsThongBaoXoaVatPham || await Confirm(DestructionQuestion))
            await CuongHoaTrangBi(item, cost);
    }

    protected override Widget Layout()
    {
        forge = new(itemvatpham, txtBefore, txtAfter);
        foreach (var warning in Warnings)
            forge.Add(warning.Floating(Anchor.Top, 0, -18));
        var slots = Row(
            Captioned("Nguyên liệu và đá", Row([.. itemNLs]).Spaced(12)),
            Spacer(),
            Captioned("Bùa", itemBuaCuongHoa)
        );
        var terms = Stack(txtTileThanhCong.At(Anchor.Left), txtHint.At(Anchor.Left)).Growing();
        btnCuongHoa.OnClick(ClickCuongHoa).Wide(300).At(Anchor.Centre);
        return Column(forge.Growing(), Well(slots).Padded(24, 14), Band(Row(terms, btnCuongHoa)).Tall(160));
    }

    Widget[] Warnings => [grCanhBaoGiam1Cap, grCanhBaoGiam2Cap, groupCanhBaoXoaVatPham];

    static Widget Warning(string text) =>
        Ribbon(Row(Icon("ui/icon-warning", 40), Outlined(text).FontSize(25).OneLine().At(Anchor.Centre)).Spaced(10));

    void ShowWarning(Widget? shown)
    {
        // Compares by reference, so at most one ribbon shows; null matches none of them and hides
        // them all.
        foreach (var warning in Warnings)
            warning.SetActive(warning == shown);
    }

    async Task LoadNextLevel(InventoryItemRespones item, CancellationToken load)
    {
        var next = await Get("InventoryItem/GetChiSoItemCuongHoa")
            .With("IDItem", item.ID)
            .Until(load)
            .Read<NPCItemTrangBiDetail>();
        // Only the level is worked out here, so a piece at UP 3 is headed 4; the stats are the
        // server's.
        txtAfter.Text = $"{item.Name} up: {item.UP + 1}<br>{next.GetChiSo()}";
    }

    async Task LoadCost(InventoryItemRespones item, CancellationToken load)
    {
        var notice = UIThongBao.instance.ShowLoading();
        var cost = await ScriptsTongs.GetNguyenLieuCuongHoa(item.UP, TYPE_NGUYENLIEU_CUONGHOA.TRANG_BI);
        // Stop acts on the shared notice, so it is skipped once this load's own notice has been
        // cancelled.
        if (!notice.IsCancellationRequested)
            UIThongBao.instance.Stop();
        // The cost request takes no token and runs to its end; without this check a late reply
        // would become the cost of another piece.
        if (load.IsCancellationRequested)
            return;

        nlCuongHoa = cost;
        ShowRate();
        ShowRequired(cost.ListNguyenLieu);
        // The first match wins, so destruction hides the loss of levels at any UP. Otherwise UP 3
        // shows nothing, 4 and 5 warn of one level, and 6 or more of two.
        ShowWarning(
            cost.IsXoaVP_ThatBai ? groupCanhBaoXoaVatPham
            : item.UP >= 6 ? grCanhBaoGiam2Cap
            : item.UP >= 4 ? grCanhBaoGiam1Cap
            : null
        );
    }

    async Task CuongHoaTrangBi(InventoryItemRespones item, NLCuongHoaRespones cost)
    {
        btnCuongHoa.Interactable = false;
        try
        {
            // The units placed go as one text of IDs, so 5 and 9 are sent as "5,9".
            var outcome = await Post("InventoryItem/up")
                .Authorized()
                .With("ID", item.ID)
                .WithCode()
                .With("listItemBuff", string.Join(',', PlacedIds))
                .Waiting()
                .Read<ThongBaoCuongHoaVatPham>();
            if (outcome.IsMessAllServer)
                NetworkClient.socket.Emit(EventSocket.GET_CHAT_UP_VATPHAM);
            // The fee is passed as a negative change, 100 as -100, and is taken after a failed
            // attempt as well as a won one.
            ApiNetwork.instance.SetTienBuy(cost.TypeMoney, -cost.Price);
            Notice(outcome.Mes);
            ShowWarning(null);
            forge.Strike(outcome.IsCuongHoaThanhCong);
        }
        catch (RequestFailure failure)
        {
            // Does not return, so the wait and the reopening below follow a failed request too,
            // and those make the button pressable again.
            UIThongBao.instance.ShowError(failure);
        }

        await Wait.Milliseconds(ReloadMilliseconds, WhileShown);
        UITiemRen.instance!.CuongHoa();
    }
}
