namespace DongHanh.Client.Items;

/// <summary>Tells of one item over another screen. Its opener fills it first and then adds the buttons it wants.</summary>
[Template("Prefabs/NewUI/ThoiTrangs/UIInfoItemKho")]
public sealed class UIInfoItemKho : PopupBasic
{
    readonly ItemVatPham itemMono = new() { MaxSize = new(170) };
    readonly Widget bgRate = new Widget { Background = Surfaces.Capsule }
        .Sized(194)
        .At(Anchor.Centre);
    readonly Label txtName = Heading();
    readonly Label txtInfo = Body();
    readonly Label txtInfoKham = Caption("Ngọc khảm");
    readonly UIChiSo uichiso = new();
    readonly NoteLine txtYeuCau = new("ui/icon-info");
    readonly NoteLine grNote = new("ui/icon-anvil");
    readonly NoteLine grPetDangDung = new("ui/icon-paw");
    readonly ItemMono[] itemNgocs = [.. Enumerable.Range(0, SocketedGems.Sockets).Select(_ => new ItemMono())];
    readonly Column groupNgocKhams = Column().Spaced(4);
    readonly ButtonMenu btnThao = SecondaryButton("Tháo");
    readonly ButtonMenu btnUse = SecondaryButton("Sử dụng");
    readonly ButtonMenu btnXoa = DangerButton("Xóa");
    readonly ButtonMenu btnActionOther = PrimaryButton();
    readonly Row grMenu;
    CancellationToken currentFill;

    public UIInfoItemKho() => grMenu = Buttons(btnXoa, btnThao, btnUse, btnActionOther);

    public void SetInfoTrangBi(InventoryItemRespones iteminfo) => Fill(iteminfo).Forget();

    public void SetInfo(ShopVatPhamSellRespones item)
    {
        BeginFill(item.Rate, isEquipment: false);
        itemMono.SetInfo(item);
        (txtName.Text, txtInfo.Text) = (item.Name, item.Info);
    }

    public void AddThao(Action actionThao) => Offer(btnThao, actionThao);

    public void AddUse(Action actionUse) => Offer(btnUse, actionUse);

    public void AddXoa(Action actionXoa) => Offer(btnXoa, actionXoa);

    public void AddActionOther(string name, Action action)
    {
        btnActionOther.SetName(name);
        Offer(btnActionOther, action);
    }

    public async Task GetNamePokemonWeared(int IDItem) => grPetDangDung.ShowIfAny(await Wearer.Of(IDItem, currentFill));

    public override void LoadData()
    {
        grMenu.Hidden().HideChildren();
        grPetDangDung.SetActive(false);
    }

    protected override Widget Layout()
    {
        groupNgocKhams.Add(txtInfoKham);
        groupNgocKhams.Add(Row([.. itemNgocs]).Spaced(10));
        var picture = Showcase(bgRate, itemMono.Sized(170)).Wide(330).With(box => box.MinSize = new(0, 300));
        var facts = Column(txtName, txtInfo, grPetDangDung, uichiso, txtYeuCau, groupNgocKhams, grNote).Spaced(10);
        var body = Row(picture, new Scroll(facts).Growing()).Spaced(28);
        return Window("Thông tin", Column(body.Growing(), grMenu).Spaced(20), width: 1120);
    }

    async Task Fill(InventoryItemRespones piece)
    {
        BeginFill(piece.Rate, isEquipment: true);
        itemMono.SetInfo(piece);
        foreach (var (index, socket) in itemNgocs.Index())
            if (index < piece.GetSoOKham())
                socket.SetNull();
            else
                socket.SetKhoa();
        var buff = await SocketedGems.LookUp(
            piece,
            (socket, gem) => itemNgocs[socket].SetInfo(gem.IDItembase, gem.IconID, gem.Type),
            currentFill
        );

        txtName.Text = piece.GetName_Info();
        txtYeuCau.Show(piece.GetYeuCau());
        uichiso.SetInfo(piece, buff);
        grNote.ShowIfAny(piece.NoteGhep);
        if (piece.Status == Status.WEAR)
            await GetNamePokemonWeared(piece.ID);
    }

    // The opener's buttons act on the new item at once, so nothing of the old one may stay.
    void BeginFill(ITEM_RATE rate, bool isEquipment)
    {
        currentFill = NewLoad();
        txtName.Text = txtInfo.Text = "";
        uichiso.SetNull();
        txtYeuCau.SetActive(false);
        grNote.SetActive(false);
        grPetDangDung.SetActive(false);
        uichiso.SetActive(isEquipment);
        groupNgocKhams.SetActive(isEquipment);
        txtInfo.SetActive(!isEquipment);
        bgRate.SetActive(rate != ITEM_RATE.COMMON);
        bgRate.BackgroundColor = SpriteManager.instance.GetColor(rate).Faded(0.4f);
    }

    void Offer(ButtonMenu button, Action action)
    {
        button.AddAction(action);
        button.SetActive(true);
        grMenu.SetActive(true);
    }
}
