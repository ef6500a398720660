/*
 * Shows one offer in one of two shapes: a piece with requirement, stats and sockets, or an item
 * with quantity and description. The SetInfo overloads choose the shape by calling ShowGroups,
 * directly or through ShowPiece, then fill the labels and bind the copy button to the offer's id.
 * Buying is not bound by SetInfo, so the opener must also call AddActionMua.
 */
namespace DongHanh.Client.Economy;

/// <summary>What a listing or a stall offers, a piece with its stats and sockets or an item with its quantity. The opener binds buy.</summary>
[Template("Prefabs/ANews/ChoTrois/UIInfoItemShopChoTroi")]
public sealed class UIInfoItemShopChoTroi : PopupBasic
{
    readonly ItemVatPham itemvatpham = new() { MaxSize = new(170) };
    readonly Label txtName = new();

    // Read from the top, under the quantity, however much room the description is given.
    readonly Label txtInfo = Body().FontSize(26).With(label => label.VerticalAlign = VerticalAlign.Top);
    readonly Label txtSoLuong = Strong();
    readonly Label txtYeuCau = Body().FontSize(26);
    readonly Label txtChiPhi = Strong().OneLine();
    readonly UIChiSo uichiso = new();
    readonly ButtonMenu btnMua = PrimaryButton("Mua");
    readonly ButtonMenu btnCopyID = SecondaryButton("Copy ID");
    readonly Image imgRate = new() { ComesWhenPainted = true };
    readonly Widget grThongTin;
    readonly Widget grYeuCau;
    readonly Widget grNgocKham;
    readonly Widget grSoLuong;

    public UIInfoItemShopChoTroi()
    {
        // The slots are made before the row below, which spreads them into its children; ShowPiece
        // later updates these same widgets.
        itemNgocs = SocketedGems.Slots<ItemMono>();
        // The gr fields are what ShowGroups switches. This one is the scroll around txtInfo, so
        // the scroll goes with its text, while grYeuCau and grSoLuong are the labels themselves.
        grThongTin = new Scroll(txtInfo).Growing();
        grYeuCau = txtYeuCau;
        grNgocKham = Row([.. itemNgocs]).Spaced(8);
        grSoLuong = txtSoLuong;
    }

    public IReadOnlyList<ItemMono> itemNgocs { get; }

    /// <summary>A piece on a stall.</summary>
    public void SetInfo(InventoryItemRespones item, ShopChoTroiTuDoRespones datashop) =>
        ShowPiece(item, datashop.GetInfoSellDetail(), datashop.ID);

    /// <summary>An item on a stall: its price shows under the description and in the price line.</summary>
    public void SetInfo(ShopVatPhamSellRespones itembase, ShopChoTroiTuDoRespones datashop)
    {
        ShowGroups(isPiece: false);
        itemvatpham.SetInfo(itembase);
        txtName.Text = itembase.Name;
        txtSoLuong.Text = "Số lượng nhận: " + datashop.SoLuong.ToStringN0();
        txtInfo.Text = itembase.Info + "<br>" + datashop.GetInfoSellDetail();
        // Items show no rate, and an earlier piece on this same popup could have left the image
        // on.
        imgRate.SetActive(false);
        txtChiPhi.Text = datashop.GetInfoSellDetail();
        AddActionCopyID(datashop.ID);
    }

    /// <summary>An item listed for consignment.</summary>
    public void SetInfo(ShopChoTroiRespones datashop)
    {
        ShowGroups(isPiece: false);
        itemvatpham.SetInfo(datashop.ItemBase);
        txtName.Text = datashop.ItemBase.Name;
        txtSoLuong.Text = datashop.GetSoLuong();
        txtInfo.Text = datashop.GetInfoSellDetailInventory();
        txtChiPhi.Text = datashop.GetInfoShop();
        imgRate.SetActive(false);
        AddActionCopyID(datashop.ID);
    }

    /// <summary>A piece listed for consignment.</summary>
    public void SetInfo(InventoryItemRespones item, ShopChoTroiRespones datashop) =>
        ShowPiece(item, datashop.GetInfoShop(), datashop.ID);

    public void AddActionMua(Action action)
    {
        btnMua.SetActive(true);
        btnMua.Clicked.Set(action);
    }

    /// <summary>
    /// Lets a caller pass an async purchase: the click starts the task and does not wait for it. A
    /// lambda that returns a Task picks this overload over the Action one.
    /// </summary>
    public void AddActionMua(Func<Task> action) => AddActionMua(() => action().Forget());

    /// <summary>
    /// The id is captured at this call, so a new offer needs a new call; each SetInfo path makes
    /// one.
    /// </summary>
    public void AddActionCopyID(int idShopSeleted) => btnCopyID.Clicked.Set(() => CopyID(idShopSeleted));

    /// <summary>
    /// Static, so that the pet popup copies ids with the same notice.
    /// </summary>
    public static void CopyID(int id)
    {
        $"{id}".CopyToClipboard();
        Notice("Đã copy ID rương");
    }

    protected override Widget Layout()
    {
        var picture = Column(Showcase(itemvatpham.Sized(170)).Wide(260), imgRate.Sized(40)).Spaced(8);
        var facts = Column(grSoLuong, grYeuCau, uichiso, grNgocKham, grThongTin).Spaced(12);
        var checkout = Row(txtChiPhi.At(Anchor.AlongMiddle).Growing(), btnCopyID, btnMua);
        return Window(
            txtName,
            Column(Row(picture, facts.Growing()).Spaced(24).Growing(), checkout).Spaced(20),
            1080,
            720
        );
    }

    /// <summary>
    /// Shared by both piece overloads, which differ only in where the price text and the id come
    /// from.
    /// </summary>
    void ShowPiece(InventoryItemRespones item, string price, int id)
    {
        ShowGroups(isPiece: true);
        itemvatpham.SetInfo(item);
        txtName.Text = item.GetName_Info();
        txtYeuCau.Text = item.GetYeuCau();
        uichiso.SetInfo(item, 1);
        // Only a socket count from the piece is passed, with one callback per slot state; the call
        // is given no gems.
        SocketedGems.ShowOpen(itemNgocs, item.GetSoOKham(), slot => slot.SetNull(), slot => slot.SetKhoa());
        // A COMMON piece hides the image. The sprite is set either way, so a visible image matches
        // the current piece.
        imgRate.SetActive(item.Rate != ITEM_RATE.COMMON);
        imgRate.Sprite = SpriteManager.instance.GetRate(item.Rate);
        txtChiPhi.Text = price;
        AddActionCopyID(id);
    }

    /// <summary>
    /// The two sets are exact opposites, so a popup filled again never mixes them. For a piece,
    /// description and quantity go off while requirement, stats and sockets come on. A group added
    /// to the layout for one shape needs its line here.
    /// </summary>
    void ShowGroups(bool isPiece)
    {
        grThongTin.SetActive(!isPiece);
        grSoLuong.SetActive(!isPiece);
        grYeuCau.SetActive(isPiece);
        uichiso.SetActive(isPiece);
        grNgocKham.SetActive(isPiece);
    }
}
