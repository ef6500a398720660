/*
 * Fills one layout from either an owned piece or a catalogue piece, and runs the wear, take-off
 * and delete requests for the owned one. Both Fill overloads start with BeginFill, which clears
 * the old piece and renews currentFill, then set the sockets and add the rest as lookups return.
 * The buttons read itemSelected when clicked, so the opener may set them up apart from the piece.
 * IsPanel decides the layout and whether the popup's own show and hide steps run.
 */
namespace DongHanh.Client.Items;

/// <summary>One piece of equipment in detail: a popup of its own, and also the panel of the bag's equipment tab.</summary>
[Template("Prefabs/UI/UIInfoTrangBiInKhoItem")]
public sealed class UIInfoTrangBiInKhoItem : PopupBasic
{
    readonly ItemShowcase showcase = new("Chọn một trang bị để xem");
    readonly Label txtInfo = Body().FontSize(23);
    readonly UIChiSo uiChiSo = new();
    readonly NoteLine txtYeuCau = new("ui/icon-info");
    readonly NoteLine grNote = new("ui/icon-anvil");
    readonly NoteLine grPetDangDung = new("ui/icon-paw");
    readonly NoteLine grYCLucChien = new("ui/icon-sword");
    readonly ItemInfoNgocKham[] ngocKhams = SocketedGems.Slots<ItemInfoNgocKham>();
    readonly ButtonMenu btnDelete = DangerButton("Xóa");
    readonly ButtonMenu btnMang = PrimaryButton("Mang");
    readonly ButtonMenu btnThao = SecondaryButton("Tháo");
    readonly ButtonMenu btnOther = PrimaryButton();
    /// <summary>
    /// The token of the latest fill, kept in a field because GetNamePokemonWeared can also be
    /// called from outside and takes no token of its own.
    /// </summary>
    CancellationToken currentFill;

    public UIInfoTrangBiInKhoItem() => Choice = new(btnOther);

    /// <summary>It lies inside the bag, which has the window and sees to the HUD.</summary>
    public bool IsPanel { get; init; }

    /// <summary>Raised after a deletion.</summary>
    public Signal actionLoadData { get; } = new();

    /// <summary>
    /// Set before the gems are looked up, so a button clicked during the lookup already acts on the
    /// new piece.
    /// </summary>
    public InventoryItemRespones? itemSelected { get; private set; }
    public PickerChoice Choice { get; }

    public void SetInfo(InventoryItemRespones item) => Fill(item).Forget();

    /// <summary>A piece of the catalogue, which nobody owns yet.</summary>
    public void SetInfo(ShopVatPhamSellRespones item) => Fill(item).Forget();

    /// <summary>Empties the panel, but keeps a picker's button for the next piece.</summary>
    public void ShowNothing()
    {
        // BeginFill hides btnOther but leaves Choice alone, so Describe can bring the button back
        // for the next piece. SetNull drops the choice first, and then it stays hidden.
        BeginFill();
        btnDelete.SetActive(false);
        btnMang.SetActive(false);
        btnThao.SetActive(false);
    }

    public void SetActiveButtonDelete(bool v) => btnDelete.SetActive(v);

    public void SetActiveButtonMang(bool v, int IDPokemon, Action<bool>? actionMangTrangBi) =>
        Offer(btnMang, v, piece => POST_MangTrangBi(piece, IDPokemon), actionMangTrangBi);

    public void SetActiveButtonThaoTrangBi(bool active, int IDPokemon, Action<bool>? actionThaoDone) =>
        Offer(btnThao, active, piece => POST_ThaoTrangBi(piece, IDPokemon), actionThaoDone);

    public static Task<bool> POST_XoaVatPham(int ID, string url) => ItemActions.Discard(ID, url);

    public static Task<bool> POST_MangTrangBi(int IDItem, int IDPokemon) =>
        Succeeds(Post("InventoryItem/Weaered").With("IDPokemon", IDPokemon).With("IDItem", IDItem));

    public static Task<bool> POST_ThaoTrangBi(int IDItem, int IDPokemon) =>
        Succeeds(Post("InventoryItem/Thao").With("IDItem", IDItem).With("IDPokemon", IDPokemon));

    public async Task GetNamePokemonWeared(int IDItem) => grPetDangDung.Show(await Wearer.Of(IDItem, currentFill));

    /// <summary>Empties the popup, and drops a picker's button too.</summary>
    public void SetNull()
    {
        Choice.Drop();
        ShowNothing();
    }

    public override void LoadData() => SetNull();

    protected override Widget Layout()
    {
        var sockets = Row([.. ngocKhams]).Spaced(10).Centred();
        var buttons = Row(btnDelete.OnClick(ClickDelete), btnThao.Growing(), btnMang.Growing(), btnOther.Growing());
        var grInfo = Column(txtInfo, grPetDangDung, uiChiSo, txtYeuCau, grYCLucChien, grNote).Spaced(10);
        var details = new Scroll(grInfo).Growing();
        if (IsPanel)
            return Column(showcase.Tall(210), sockets, details, buttons).Spaced(12);

        var picture = Column(showcase.Growing(), sockets).Wide(500).With(column => column.MinSize = new(0, 440));
        return Window("Trang bị", Row(picture, Column(details, buttons).Growing()).Spaced(28), width: 1300);
    }

    protected override void OnShown()
    {
        // The panel skips the base step and so has to empty itself here. OnHidden skips its base
        // step in the same case, which keeps the two in balance.
        if (IsPanel)
            LoadData();
        else
            base.OnShown();
    }

    protected override void OnHidden()
    {
        if (!IsPanel)
            base.OnHidden();
    }

    /// <summary>
    /// Turns a RequestFailure into an error message and false, so that callers get a plain answer
    /// to pass on. Other exceptions go through to the caller.
    /// </summary>
    static async Task<bool> Succeeds(CustomRequestHelper request)
    {
        try
        {
            await request.Authorized().Send();
            return true;
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            return false;
        }
    }

    async Task Fill(InventoryItemRespones item)
    {
        itemSelected = item;
        BeginFill();
        ShowSockets(item.GetSoOKham());
        // The stats wait for this factor: gems with a BUFF of 5 and 10 give (100 + 5 + 10) / 100 =
        // 1.15, and a piece without gems gives 1. LookUp never completes once cancelled, so
        // nothing below it runs for a piece that has been replaced.
        var buff = await SocketedGems.LookUp(item, ShowGem, currentFill);

        Describe(item, item.GetName());
        uiChiSo.SetInfo(item, buff);
        uiChiSo.SetActive(true);
        txtYeuCau.Show(item.GetYeuCau());
        grNote.ShowIfAny(item.NoteGhep);
        if (item.Status == Status.WEAR)
            await GetNamePokemonWeared(item.ID);
    }

    async Task Fill(ShopVatPhamSellRespones item)
    {
        var fill = BeginFill();
        // No index is below 0, so all six sockets show as locked.
        ShowSockets(open: 0);
        Describe(item, item.Name);
        // GetDetail takes no token, so the fill has to be checked by hand after the wait. In
        // either case the name and description set by Describe stay, without stats or requirement.
        if (await ScriptsTongs.GetDetail(item.IDItembase) is not { } detail || fill.IsCancellationRequested)
            return;

        uiChiSo.SetInfo(detail);
        uiChiSo.SetActive(true);
        txtYeuCau.Show(detail.YeuCau());
    }

    // The buttons act on the new piece at once, so nothing of the old one may stay while its gems are looked up.
    CancellationToken BeginFill()
    {
        showcase.Clear();
        txtInfo.Text = "";
        // Each part comes back by its own way: the sockets through ShowSockets, btnOther through
        // Describe, and the stats and notes only if the new piece has them.
        Widget[] parts = [uiChiSo, txtYeuCau, grNote, grPetDangDung, grYCLucChien, btnOther, .. ngocKhams];
        foreach (var part in parts)
            part.SetActive(false);
        return currentFill = NewLoad();
    }

    void Describe(DescribedItem item, string name)
    {
        showcase.Show(item, name);
        txtInfo.Text = item.Info;
        btnOther.SetActive(Choice.IsOffered);
        // The dictionary may be null, and comparing with true counts that as having no such
        // requirement; the line then stays hidden as BeginFill left it.
        if (item.GetAttributesDictionary()?.Has(STRING_Attributes.YCLucChien) == true)
            grYCLucChien.Show(
                $"Yêu cầu lực chiến đạt: {item.GetBuff(STRING_Attributes.YCLucChien).ToStringN0()}<sprite name=lucchien> "
            );
    }

    void ShowSockets(int open) =>
        SocketedGems.ShowOpen(ngocKhams, open, socket => socket.SetUnLock(), socket => socket.SetLock());

    void ShowGem(int socket, ShopVatPhamSellRespones gem) =>
        ngocKhams[socket].SetInfo(gem.IconID, gem.Type, () => PopupManage.Open<UINgocKham>().SetInfo(gem));

    /// <summary>
    /// Sets up a button whose click sends the request for the selected piece, reports the outcome
    /// and closes the popup. The report also runs with false after a failure, and the popup closes
    /// then too.
    /// </summary>
    void Offer(ButtonMenu button, bool isShown, Func<int, Task<bool>> request, Action<bool>? report)
    {
        button.SetActive(isShown);
        // A click disables the button and nothing in the handler enables it again, so each new
        // offer has to.
        button.Interactable = true;
        button.AddAction(async () =>
        {
            if (itemSelected is not { } piece)
                return;

            // No loading notice stands in the way of a second click.
            button.Interactable = false;
            // Taken before the request, so that it belongs to the showing in which the click was
            // made. If that showing has ended when the reply comes, the outcome is still reported
            // but Close is not called.
            var showing = WhileShown;
            var isDone = await request(piece.ID);
            report?.Invoke(isDone);
            if (!showing.IsCancellationRequested)
                Close();
        });
    }

    async Task ClickDelete()
    {
        if (itemSelected is not { } piece || !MatKhauManager.instance.CheckMKCap2())
            return;

        // Listeners hear of a deletion only if it succeeded and this is still shown. Nothing is
        // closed here, unlike after wearing or taking off.
        if (await POST_XoaVatPham(piece.ID, "InventoryItem") && IsShown)
            actionLoadData.Raise();
    }
}
