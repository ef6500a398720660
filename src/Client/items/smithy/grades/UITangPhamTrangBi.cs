/*
 * Shows a piece beside a preview one rarity higher, sets the materials needed against those owned,
 * and posts the attempt. SetItem starts LoadCost, which enables the button if the money suffices
 * and then starts a lookup for each material. Those lookups end in any order, and a shortage found
 * by one of them disables the button again. After a reply the panel waits and has UITiemRen reopen
 * the tab, while a failed request leaves the piece in place for another try.
 */
namespace DongHanh.Client.Items;

/// <summary>The smithy's panel that raises a piece by one step of rarity, which opens two more sockets. The server decides.</summary>
public sealed class UITangPhamTrangBi : PopupBasic
{
    const int SlotCount = 4;
    const int ReloadMilliseconds = 1500;
    const string NoGrade = "Vật phẩm không thể tăng phẩm";

    readonly ItemVatPham itemBeforUp = new();
    readonly ItemVatPham itemAfterUp = new();
    readonly Label txtBeforeSockets = Caption().Centred().OneLine();
    readonly Label txtAfterSockets = Caption().Centred().OneLine();
    readonly Label txtInfo = Body();
    readonly ButtonMenu btnTangPham = PrimaryButton();
    readonly Label txtHint = Caption("Chọn một trang bị đã hợp đến cấp tối đa.").Centred();

    /// <summary>The cost of the piece on show; null until it has arrived.</summary>
    NLCuongHoaRespones? nlcuonghoa;
    InventoryItemRespones? itemTangPham;

    /// <summary>
    /// The fragment and the listed materials share these slots, each taking the first empty one
    /// when its count arrives.
    /// </summary>
    public IReadOnlyList<ItemNguyenLieuKho> listNguyenLieu { get; } =
    [.. Enumerable.Range(0, SlotCount).Select(_ => new ItemNguyenLieuKho())];

    public override void LoadData()
    {
        base.LoadData();
        foreach (var slot in listNguyenLieu)
        {
            slot.Reset();
            // ShowMaterial adds an action each time it fills a slot, so the old ones go first; a
            // tap could otherwise still open the material of the piece before.
            slot.Clicked.Clear();
        }
        itemBeforUp.SetNull();
        itemAfterUp.SetNull();
        (txtInfo.Text, txtBeforeSockets.Text, txtAfterSockets.Text) = ("", "", "");
        btnTangPham.SetName("Tăng phẩm");
        txtHint.SetActive(true);
        (nlcuonghoa, itemTangPham) = (null, null);
        btnTangPham.Interactable = false;
        // Cancels what is still loading, so that a late cost cannot enable the button of an
        // emptied panel.
        NewLoad();
    }

    public void SetItem(InventoryItemRespones item)
    {
        LoadData();
        itemTangPham = item;
        itemBeforUp.SetInfo(item);
        // The rarity is raised on a second object, so the piece on the left, which is also the one
        // posted, keeps its own.
        var preview = new InventoryItemRespones(item);
        preview.Rate = item.Rate + 1;
        itemAfterUp.SetInfo(preview);
        txtBeforeSockets.Text = $"Ô khảm: {item.GetSoOKham()}";
        txtAfterSockets.Text = $"Ô khảm: {preview.GetSoOKham()}";
        txtHint.SetActive(false);
        LoadCost(item, NewLoad()).Forget();
    }

    public static async Task GetInfoItemNguyenLieuDetail(int IDItembase)
    {
        var info = await ScriptsTongs.GetInfoItem(IDItembase);
        PopupManage.Open<UIInfoItemKho>().SetInfo(info);
    }

    protected override Widget Layout()
    {
        btnTangPham.OnClick(ClickTangPham).Wide(300);
        var pieces = Row(
                Captioned("Hiện tại", Column(itemBeforUp.Sized(124), txtBeforeSockets).Spaced(6)),
                Icon("ui/icon-arrow", 56).At(Anchor.Centre),
                Captioned("Sau khi tăng phẩm", Column(itemAfterUp.Sized(124), txtAfterSockets).Spaced(6))
            )
            .Spaced(40)
            .Centred();
        return Column(
            Well(Column(pieces, txtHint).Spaced(16)).Padded(24, 26),
            Well(Captioned("Nguyên liệu", Row([.. listNguyenLieu]).Spaced(12))).Padded(24, 14),
            Band(Row(txtInfo.Growing(), btnTangPham)).Tall(170)
        );
    }

    async Task LoadCost(InventoryItemRespones item, CancellationToken load)
    {
        var notice = UIThongBao.instance.ShowLoading();
        NLCuongHoaRespones cost;
        try
        {
            // Asks by the present rarity, not the one aimed at: the cost is that of the step up
            // from it.
            cost = await ScriptsTongs.GetNguyenLieuCuongHoa((int)item.Rate, TYPE_NGUYENLIEU_CUONGHOA.TANG_PHAM_TRANGBI);
        }
        catch (RequestFailure)
        {
            // The cost stays null and the button disabled, so the piece cannot be sent; the notice
            // is still stopped by the block below.
            return;
        }
        finally
        {
            if (!notice.IsCancellationRequested)
                UIThongBao.instance.Stop();
        }
        if (load.IsCancellationRequested)
            return;

        nlcuonghoa = cost;
        // Set before the materials are looked up. ShowMaterial only turns the button off, so
        // enabling it any later could cover up a shortage already found.
        btnTangPham.Interactable = ApiNetwork.instance.GetMoney(cost.TypeMoney) >= cost.Price;
        txtInfo.Text = $"-Mỗi lần tăng phẩm sẽ mở thêm 2 ô khảm<br>-Tỉ lệ thành công: {cost.TiLeThanhCong}%";
        // The button carries the fee.
        btnTangPham.SetName(cost.Price.ToStringN0() + cost.TypeMoney.ToStringIcon());
        // Zero means that this step takes no fragment, so the server is not asked which one it
        // would be.
        if (cost.SoLuongManhNguyenLieuGhepTruocDo != 0)
            ShowFragment(item, cost.SoLuongManhNguyenLieuGhepTruocDo, load).Forget();
        foreach (var material in cost.ListNguyenLieu)
            ShowMaterial(material.IDItemNguyenLieu, material, material.SoLuong, load).Forget();
    }

    /// <summary>
    /// Finds which fragment belongs to the piece and shows it as one more material. A failed
    /// request is only logged, whereas an empty reply is taken to mean that the piece cannot be
    /// raised.
    /// </summary>
    async Task ShowFragment(InventoryItemRespones item, int needed, CancellationToken load)
    {
        ShopVatPhamSellRespones? fragment;
        try
        {
            fragment = await Get("ShopItem/GetManhGhepTrangBiTangPham")
                .With("IDItemBase", item.IDItembase)
                .Until(load)
                .ReadOrDefault<ShopVatPhamSellRespones>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            return;
        }

        if (fragment is not null)
        {
            await ShowMaterial(fragment.IDItembase, fragment, needed, load);
            return;
        }

        // Reached when the server knows no fragment for the piece. The message stands for 1.5
        // seconds, then reopening the tab takes the piece off the panel.
        UIThongBao.instance.ShowError(NoGrade, 3);
        await Wait.Milliseconds(ReloadMilliseconds, load);
        UITiemRen.instance!.TangPhamTrangBi();
    }

    async Task ShowMaterial(int idItembase, DescribedItem item, int needed, CancellationToken load)
    {
        var owned = await ScriptsTongs.GetSoLuongItem(idItembase);
        // The slot is sought only after the reply. Several of these calls run at once, and a slot
        // picked before the wait could have been filled by another in the meantime.
        if (load.IsCancellationRequested || listNguyenLieu.FirstOrDefault(slot => slot.IsNull()) is not { } slot)
            return;

        // Never sets the button back to enabled, so one shortage holds in whatever order the
        // materials arrive.
        if (!slot.SetNeed(idItembase, item, owned, needed))
            btnTangPham.Interactable = false;
        slot.AddAction(() => GetInfoItemNguyenLieuDetail(idItembase).Forget());
    }

    async Task ClickTangPham()
    {
        if (!MatKhauManager.instance.CheckMKCap2() || itemTangPham is not { } item || nlcuonghoa is not { } cost)
            return;

        // Disabled before the request goes out, so a second press cannot post the piece twice.
        btnTangPham.Interactable = false;
        try
        {
            var reply = await Post("InventoryItem/TangPham")
                .Authorized()
                .With("IDItem", item.ID)
                .WithCode()
                .Waiting()
                .Text();
            Notice(reply);
            // Taken after each reply, since the text is shown to the player but not examined for
            // success.
            ApiNetwork.instance.SetTienBuy(cost.TypeMoney, -cost.Price);
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            // The piece and its materials are still on show, so the player may press again;
            // returning skips the reopening.
            btnTangPham.Interactable = true;
            return;
        }

        await Wait.Milliseconds(ReloadMilliseconds, WhileShown);
        UITiemRen.instance!.TangPhamTrangBi();
    }
}
