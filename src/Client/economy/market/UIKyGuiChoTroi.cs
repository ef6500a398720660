/*
 * Shows the player's consignments in eight slots above the store from which goods are put on sale.
 * LoadData resets the view: GetInfo reads the slot counts and listings, paints each slot, then
 * starts one SetInfoItemSell per listing to look up its icon and description. Clicking a filled
 * slot goes through SetActionSetInfo, which stores the listing's ID in IDShopSeleted; the copy and
 * cancel buttons act on that ID. A cancel ends in a quiet reset, which clears the choice and reads
 * everything again.
 */
namespace DongHanh.Client.Economy;

/// <summary>
/// The seller's consignments: a row of slots (listings, free, robbed, locked until a higher VIP level) above the store
/// that new consignments are picked from.
/// </summary>
[Template("Prefabs/ANews/ChoTrois/UIKyGuiChoTroi")]
public sealed class UIKyGuiChoTroi : PopupBasic
{
    const int Slots = 8;

    readonly Label txtInfo = Body().FontSize(26);
    readonly ButtonMenu btnHuy = DangerButton("Hủy ký gửi");
    readonly ButtonMenu btnCopyID = SecondaryButton("Copy ID");
    readonly Sprite sLocked = Art("market/slot-vip");
    readonly Sprite sDaBan = Art("market/slot-robbed");

    /// <summary>
    /// Null until OnCreated has run; set there before the base call, so code run by that call can
    /// already reach this popup.
    /// </summary>
    public static UIKyGuiChoTroi? instance { get; private set; }

    public UIKhoSellChoTroi khoSellChoTroi { get; } = new();
    public IReadOnlyList<ItemKyGui> listItemKyGuis { get; } =
    [.. Enumerable.Range(0, Slots).Select(_ => new ItemKyGui())];

    /// <summary>-1 while no listing is chosen.</summary>
    public int IDShopSeleted { get; private set; } = -1;

    public override void LoadData()
    {
        base.LoadData();
        ResetUI();
    }

    public void ResetUI() => ResetUI(quiet: false);

    public async Task GetInfo(bool quiet = false)
    {
        // The old choice is dropped before the request goes out, so while the answer is awaited
        // neither button can act on a listing from the previous load.
        btnCopyID.SetActive(false);
        IDShopSeleted = -1;
        txtInfo.Text = "";
        btnHuy.SetInteractable(false);
        var load = NewLoad();
        var request = Get("ChoTrois").Authorized().Until(load);
        var info = await (quiet ? request : request.Waiting()).Read<InfoPlayerChoTroi>();
        var (open, robbed) = (info.NumberSolt, info.NumberSoltDaBan);
        // Slots are split by index: free ones first, then robbed, then locked. With NumberSolt 5
        // and NumberSoltDaBan 2, slots 0 to 2 are free, 3 and 4 robbed, 5 to 7 locked. Robbed
        // slots count as open ones, so they take from the free share.
        for (var i = 0; i < listItemKyGuis.Count; i++)
        {
            var slot = listItemKyGuis[i];
            if (i >= open)
                slot.SetInfo(sLocked, () => Notice("Năng cấp vip để mở khóa!"));
            else if (i >= open - robbed)
                slot.SetInfo(sDaBan, () => ErrorNotice("Vị trí đã bị trộm, vị trí mới sẽ mở lại sau 24h", 3));
            else
                slot.SetNull();
            slot.ShowLocked(false);
        }
        // Each listing takes the first slot that is still free, and one that finds none is not
        // shown. The lookups are not awaited here, so they overlap and a slow one does not hold up
        // the others.
        foreach (var entry in info.Shops)
            if (listItemKyGuis.FirstOrDefault(slot => slot.IsNull) is { } slot)
                SetInfoItemSell(slot, entry, load).Forget();
    }

    public async Task SetInfoItemSell(ItemKyGui slot, KyGuiRespones data, CancellationToken load)
    {
        // Fills the slot before the first await, so that the loop in GetInfo passes over it when
        // placing the next listing. Until the lookup answers, a click on it does nothing.
        slot.SetInfo(null, () => { });
        slot.ShowLocked(data.HasMaPin);
        switch (data.Type)
        {
            case ITEM_TYPE.TRANG_BI:
                var piece = await Get("InventoryItem/ID")
                    .With("ID", data.IDItem)
                    .Until(load)
                    .Read<InventoryItemRespones>();
                slot.SetInfo(
                    SpriteManager.instance.GetSprite(piece.IconID, ITEM_TYPE.NULL),
                    () => SetActionSetInfo(data, piece.GetInfo())
                );
                break;
            case ITEM_TYPE.POKEMON:
                var pet = await Get("Pokemons/ID").With("ID", data.IDItem).Until(load).Read<Pokemon>();
                slot.SetInfo(
                    SpriteManager.instance.GetSprite(pet.IDAniPokemon, ITEM_TYPE.POKEMON),
                    () => SetActionSetInfo(data, pet.GetInfo())
                );
                break;
            default:
                var kind = await ScriptsTongs.GetInfoItem(data.IDItem);
                // GetInfoItem is given no token, so cancellation is checked by hand; otherwise a
                // late answer could write into a slot after its load was cancelled.
                load.ThrowIfCancellationRequested();
                slot.SetInfo(
                    SpriteManager.instance.GetSprite(kind.IconID, ITEM_TYPE.NULL),
                    () => SetActionSetInfo(data, $"{kind.GetInfoChoTroi("")}<br>Số lượng: {data.SoLuong.ToStringN0()}")
                );
                break;
        }
        slot.ShowLocked(data.HasMaPin);
    }

    public void SetActionSetInfo(KyGuiRespones data, string info)
    {
        IDShopSeleted = data.ID;
        btnHuy.SetInteractable(true);
        txtInfo.Text = $"      <b>#{data.ID}.</b> Giá trị: {data.GoldSell.ToStringN0()}{STRING_ICON.GOLD}<br>{info}";
        btnCopyID.SetActive(true);
    }

    public void ClickCopyID()
    {
        if (IDShopSeleted != -1)
            UIInfoItemShopChoTroi.CopyID(IDShopSeleted);
    }

    public async Task PostHuyShop()
    {
        if (IDShopSeleted == -1)
            return;

        // If the request throws, the reload below is skipped and the choice stays as it was.
        Notice(await Post("ChoTrois/shop/delete").Authorized().WithBody(new { id = IDShopSeleted }).Waiting().Text());
        await Wait.Milliseconds(100, WhileShown);
        ResetUI(quiet: true);
    }

    protected override void OnCreated()
    {
        instance = this;
        base.OnCreated();
    }

    protected override Widget Layout()
    {
        btnHuy.AddAction(PostHuyShop);
        btnCopyID.AddAction(ClickCopyID);
        var slots = Grid(Slots, [.. listItemKyGuis]).Spaced(10);
        var chosen = Row(new Scroll(txtInfo).Growing(), Column(btnHuy, btnCopyID).Spaced(10)).Spaced(20);
        var top = Column(slots, Band(chosen).With(band => band.MinSize = new(0, 150))).Spaced(14);
        return Window("Ký gửi của tôi", Column(top, khoSellChoTroi.Growing()).Spaced(18), 1800, 940);
    }

    // After a cancel or a consignment the reload keeps its notice to itself.
    void ResetUI(bool quiet)
    {
        // Not awaited: the store below is refreshed at once, without waiting for the slots.
        GetInfo(quiet).Forget();
        khoSellChoTroi.ClickMenu();
    }
}
