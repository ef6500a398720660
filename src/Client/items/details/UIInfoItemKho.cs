namespace DongHanh.Client.Items;

/// <summary>
/// Tells of one item over another screen, without acting on it unless the caller adds a button: a piece with its gems,
/// an item of the catalogue or a stack of the bag.
/// </summary>
[Template("Prefabs/NewUI/ThoiTrangs/UIInfoItemKho")]
public sealed class UIInfoItemKho : PopupBasic
{
    readonly ItemVatPham itemMono = new();
    readonly Label txtName = Heading().Centred();
    readonly Label txtInfo = Body().FontSize(24);
    readonly Label txtYeuCau = Body().FontSize(24);
    readonly Label txtInfoKham = Strong("Ngọc khảm").Centred();
    readonly UIChiSo uichiso = new();
    readonly NoteLine grNote = new("ui/icon-anvil");
    readonly NoteLine grPetDangDung = new("ui/icon-paw");
    readonly ItemMono[] itemNgocs = SocketedGems.Slots<ItemMono>();
    readonly ButtonMenu btnThao = SecondaryButton("Tháo");
    readonly ButtonMenu btnUse = PrimaryButton("Sử dụng");
    readonly ButtonMenu btnXoa = DangerButton("Xóa");
    readonly ButtonMenu btnGanVaoPhimTat = SecondaryButton("Gắn vào phím tắt");
    readonly ButtonMenu btnActionOther = PrimaryButton();
    Widget grInfo = null!;
    Widget groupNgocKhams = null!;
    Widget grMenu = null!;
    CancellationToken currentFill;

    /// <summary>Owned equipment with its sockets. The gems are looked up one after the other before the stats show.</summary>
    public void SetInfoTrangBi(InventoryItemRespones iteminfo) => FillTrangBi(iteminfo).Forget();

    /// <summary>An item of the catalogue.</summary>
    public void SetInfo(ShopVatPhamSellRespones item)
    {
        Begin();
        grInfo.SetActive(true);
        itemMono.SetInfo(item);
        itemMono.Background = SpriteManager.instance.GetRate(item.IsHiddenBG() ? item.Rate : ITEM_RATE.COMMON);
        (txtName.Text, txtInfo.Text, txtYeuCau.Text) = (item.Name, item.Info, "");
    }

    /// <summary>A stack of the bag.</summary>
    public void SetInfoKho(InventoryRespones item)
    {
        Begin();
        grInfo.SetActive(true);
        itemMono.SetInfo(item);
        itemMono.Background = SpriteManager.instance.GetRate(item.IsHiddenBG() ? item.Rate : ITEM_RATE.COMMON);
        (txtName.Text, txtInfo.Text) = (item.Name, item.Info);
        txtYeuCau.Text = "Số lượng: " + item.Quantity.ToStringN0();
        txtYeuCau.SetActive(true);
    }

    public void AddThao(Action actionThao) => Offer(btnThao, actionThao);

    public void AddActionOther(string name, Action action)
    {
        btnActionOther.SetName(name);
        Offer(btnActionOther, action);
    }

    public void AddUse(Action actionUse) => Offer(btnUse, actionUse);

    public void AddXoa(Action actionXoa) => Offer(btnXoa, actionXoa);

    /// <param name="actionDone">Runs once the use has been handled; the popup then closes.</param>
    public void ShowDungVatPhamKho(int ID, int soluongmax, Action? actionDone) =>
        AddUse(() => Use(ID, soluongmax, actionDone).Forget());

    /// <param name="actionDone">Runs once the item is gone; the popup then closes.</param>
    public void ShowXoaVatPhamKho(int ID, string url, Action? actionDone) =>
        AddXoa(() => Discard(ID, url, actionDone).Forget());

    /// <summary>Shows the quick-use button, but not the button row by itself.</summary>
    public void AddGanVaoPhimTac(InventoryRespones item)
    {
        btnGanVaoPhimTat.SetActive(true);
        btnGanVaoPhimTat.AddAction(() =>
        {
            UIMenuPhai.instance?.AddItem(item);
            Close();
        });
    }

    public async Task GetNamePokemonWeared(int IDItem) => grPetDangDung.ShowIfAny(await Wearer.Of(IDItem, currentFill));

    public override void LoadData()
    {
        base.LoadData();
        foreach (var button in Buttons)
            button.SetActive(false);
        grMenu.SetActive(false);
        grPetDangDung.SetActive(false);
    }

    protected override Widget Layout()
    {
        groupNgocKhams = Column(txtInfoKham, Grid(3, [.. itemNgocs]).Spaced(10).Centred()).Spaced(8);
        var head = Column(itemMono.Sized(150).At(Anchor.Centre), txtName, groupNgocKhams).Spaced(14).Wide(420);
        grInfo = Band(txtInfo);
        grMenu = Row([.. Buttons]).Spaced(12);
        var body = Column(txtYeuCau, grInfo, grPetDangDung, uichiso, grNote).Spaced(10);
        // As tall as what it shows: a piece's stats and sockets, or the few lines of a stack or a catalogue item.
        return Window(
            "Thông tin vật phẩm",
            Row(head, Column(new Scroll(body).Growing(), grMenu).Growing()).Spaced(28),
            width: 1300
        );
    }

    ButtonMenu[] Buttons => [btnThao, btnXoa, btnUse, btnGanVaoPhimTat, btnActionOther];

    void Offer(ButtonMenu button, Action action)
    {
        button.AddAction(action);
        button.SetActive(true);
        grMenu.SetActive(true);
    }

    // Nothing of the item before may stay while this one's gems are looked up. A catalogue item has no requirement line,
    // which would otherwise stand as an empty line above its description.
    void Begin()
    {
        currentFill = NewLoad();
        Widget[] parts = [txtYeuCau, uichiso, groupNgocKhams, grInfo, grNote, grPetDangDung];
        foreach (var part in parts)
            part.SetActive(false);
        (txtName.Text, txtInfo.Text, txtYeuCau.Text) = ("", "", "");
        itemMono.SetNull();
    }

    async Task FillTrangBi(InventoryItemRespones iteminfo)
    {
        Begin();
        txtYeuCau.SetActive(true);
        uichiso.SetActive(true);
        groupNgocKhams.SetActive(true);
        SocketedGems.ShowOpen(itemNgocs, iteminfo.GetSoOKham(), slot => slot.SetNull(), slot => slot.SetKhoa());
        var buff = await SocketedGems.LookUp(iteminfo, ShowGem, currentFill);
        txtName.Text = iteminfo.GetName_Info();
        txtYeuCau.Text = iteminfo.GetYeuCau();
        uichiso.SetInfo(iteminfo, buff);
        itemMono.SetInfo(iteminfo);
        grNote.ShowIfAny(iteminfo.NoteGhep);
        if (iteminfo.Status == Status.WEAR)
            await GetNamePokemonWeared(iteminfo.ID);
    }

    // Here a gem only shows; taking it out is the smithy's.
    void ShowGem(int socket, ShopVatPhamSellRespones gem) => itemNgocs[socket].SetInfo(gem.ID, gem.IconID, gem.Type);

    async Task Use(int ID, int soluongmax, Action? actionDone)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        try
        {
            var reply = await ItemActions.Use(ID, soluongmax);
            switch (reply.Type)
            {
                case TypeUseItem.MESS:
                    Notice(reply.Mess);
                    ShowAniUILocal.RunActionStopAni();
                    break;
                case TypeUseItem.ADDITEM:
                    ItemActions.FloatGains(reply);
                    break;
                case TypeUseItem.AUTO:
                    ItemActions.ReloadBuffs(EventSocket.USE_BUFF);
                    break;
            }
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            return;
        }

        actionDone?.Invoke();
        Close();
    }

    async Task Discard(int ID, string url, Action? actionDone)
    {
        if (!MatKhauManager.instance.CheckMKCap2() || !await ItemActions.Discard(ID, url))
            return;

        actionDone?.Invoke();
        Close();
    }
}
