/*
 * Lists what players have put on consignment, one kind of goods at a time. LoadData sets up the
 * tabs with LoadShop as their action; LoadShop fetches the listings of one kind and starts an
 * AddRow for each. AddRow finds the icon and text, with a further request for pets and equipment,
 * and Show turns them into a row whose click signal is then bound to a details popup. The token
 * made in LoadShop is handed to these requests too, so they are cancelled together with their
 * load.
 */
namespace DongHanh.Client.Economy;

/// <summary>The consignment list, a tab for each kind of goods. A listing opens its details, which carry the buy button.</summary>
[Template("Prefabs/ANews/ChoTrois/UIShopChoTroi")]
public sealed class UIShopChoTroi : PopupBasic
{
    /// <summary>
    /// The kinds offered as tabs, in this order. A kind added here without a case of its own in
    /// AddRow is drawn from the listing's ItemBase.
    /// </summary>
    public static readonly IReadOnlyList<ITEM_TYPE> ListTypeItem =
    [
        ITEM_TYPE.COIN,
        ITEM_TYPE.TRANG_BI,
        ITEM_TYPE.POKEMON,
        ITEM_TYPE.VATPHAM,
    ];

    readonly GroupButtonClicks groupButtonMenus = new();
    readonly Grid rows = Grid(5).Spaced(18);
    readonly Widget objChuaCoShopKyGui = Column(
            Icon("market/slot-robbed", 104),
            Caption("Chưa có ai ký gửi món hàng loại này.").Centred()
        )
        .Padded(24)
        .Floating(Anchor.Centre)
        .Hidden();

    public override void LoadData()
    {
        base.LoadData();
        SetInfo();
    }

    public void SetInfo()
    {
        groupButtonMenus.ShowKinds(ListTypeItem, LoadShop);
    }

    public async Task LoadShop(ITEM_TYPE type)
    {
        AnItemsScroll();
        var load = NewLoad();
        var listings = await Get("ChoTrois/shop")
            .Authorized()
            .With("type", type)
            .Waiting()
            .Until(load)
            .List<ShopChoTroiRespones>();
        // Decided by the number of listings in the answer, before the lookups for pets and
        // equipment have come back.
        objChuaCoShopKyGui.SetActive(listings.Count == 0);
        // Not awaited, so one slow lookup does not delay the other rows or the scroll to the top.
        foreach (var listing in listings)
            AddRow(listing, load).Forget();
        scroll!.ScrollTo(0);
    }

    // Pets and pieces are looked up one by one, and their rows come in the order that the answers do.
    async Task AddRow(ShopChoTroiRespones item, CancellationToken load)
    {
        switch (item.Type)
        {
            case ITEM_TYPE.POKEMON:
                var pet = await Get("Pokemons/ID").With("ID", item.IDItem).Until(load).ReadOrDefault<Pokemon>();
                // A lookup that yields null leaves out this row only; the other listings carry on.
                if (pet is not null)
                    Show(
                            item,
                            SpriteManager.instance.GetSprite(pet.IDAniPokemon, ITEM_TYPE.POKEMON),
                            item.GetInfoShop()
                        )
                        .Set(() => CreateUIShopPokemon(item, pet));
                break;
            case ITEM_TYPE.TRANG_BI:
                var piece = await Get("InventoryItem/ID")
                    .With("ID", item.IDItem)
                    .Until(load)
                    .ReadOrDefault<InventoryItemRespones>();
                if (piece is not null)
                    Show(
                            item,
                            SpriteManager.instance.GetSprite(piece.IconID, piece.Type),
                            $"UP:{item.Up} <br>{item.GetInfoShop()}"
                        )
                        .Set(() => CreateUIItemShop(item, 0, piece));
                break;
            // Needs no request, so this branch runs to its end inside the loop of LoadShop and
            // these rows keep the order of the list.
            default:
                Show(
                        item,
                        SpriteManager.instance.GetSprite(item.ItemBase.IconID, item.ItemBase.Type),
                        item.GetInfoShop()
                    )
                    .Set(() => CreateUIItemShop(item, 0, null));
                break;
        }
    }

    /// <summary>
    /// Fills a row with an empty click action and returns its click signal, so that each case of
    /// AddRow can bind the popup that fits its goods.
    /// </summary>
    Signal Show(ShopChoTroiRespones item, Sprite? icon, string info)
    {
        var row = rows.Take<ItemKyGui>();
        row.SetInfo(icon, () => { });
        row.SetStringInfo(info);
        row.ShowLocked(item.HasMaPin);
        return row.btnClick.Clicked;
    }

    /// <summary>
    /// Picks the SetInfo overload by whether a looked-up piece is given: with null the popup is
    /// filled from the listing alone. Static, so it can be called without an open list.
    /// </summary>
    public static void CreateUIItemShop(ShopChoTroiRespones item, int type, InventoryItemRespones? inventoryItem)
    {
        var popup = NPCShopChoTroi.CreateUIItemShop(item);
        if (inventoryItem is null)
            popup.SetInfo(item);
        else
            popup.SetInfo(inventoryItem, item);
    }

    public static void CreateUIShopPokemon(ShopChoTroiRespones item, Pokemon pokemon) =>
        NPCShopChoTroi.CreateUIShopPokemon(item).SetInfo(item, pokemon);

    protected override Widget Layout() =>
        Window("Chợ ký gửi", groupButtonMenus.Above(Stack(ScrollList(rows), objChuaCoShopKyGui)), 1500, 860);
}
