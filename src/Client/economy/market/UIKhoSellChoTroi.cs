/*
 * Lists what the player can consign, one tab per kind, and hands the chosen good to UIKyGui.
 * ClickMenu sets up the tabs and Open sends each to its loader, which sets the columns, fetches,
 * drops locked goods and fills the shared grid. Only stacks can be searched: their cells are also
 * kept in listKhoItems, which ChangeSearch walks. Hiding the widget empties both the grid and that
 * list.
 */
namespace DongHanh.Client.Economy;

/// <summary>
/// The seller's store inside the consignment screen: gems, pieces, pets and stacks, locked ones left out. A choice opens
/// the consignment form. Pets come in cards with their name and numbers, the rest in item cells.
/// </summary>
public sealed class UIKhoSellChoTroi : Widget
{
    /// <summary>
    /// Compared with the count before locked stacks are dropped: 20 stacks with 3 locked show the
    /// search over 17 cells, while 19 unlocked ones do not.
    /// </summary>
    const int SearchFrom = 20;

    // Gems open the form at once, so they do not come first: a reload opens the first tab.
    public static readonly IReadOnlyList<ITEM_TYPE> ListTypeItem =
    [
        ITEM_TYPE.TRANG_BI,
        ITEM_TYPE.POKEMON,
        ITEM_TYPE.VATPHAM,
        ITEM_TYPE.COIN,
    ];

    readonly GroupButtonClicks groupButtonMenus = new();
    readonly Grid gridLayoutGroup = Grid(6).Spaced(12);
    readonly TextField inputSearch = new() { Placeholder = "Tìm theo tên" };
    readonly Widget objGroupSearch;
    readonly Latest loads = new();
    /// <summary>
    /// The stack cells in the order they were filled. ChangeSearch moves cells in the grid but
    /// leaves this order alone.
    /// </summary>
    readonly List<ItemVatPham> listKhoItems = [];

    public UIKhoSellChoTroi()
    {
        objGroupSearch = Row(Icon("ui/icon-search", 44).At(Anchor.AlongMiddle), inputSearch.Growing()).Hidden();
        inputSearch.Changed.Add(ChangeSearch);
        Add(groupButtonMenus.Above(Column(objGroupSearch, ScrollWell(gridLayoutGroup).Growing()).Spaced(10)));
    }

    public void ClickMenu()
    {
        groupButtonMenus.ShowKinds(ListTypeItem, Open);
    }

    public async Task GetKhoTrangBi()
    {
        // Pieces are not entered in listKhoItems, so the search row is put away before the
        // request.
        ShowButtonSearch(false);
        SetGridLayout(false);
        var pieces = await Get("InventoryItem").Authorized().Waiting().Until(NewLoad()).List<InventoryItemRespones>();
        gridLayoutGroup.Fill(
            pieces.Where(piece => !piece.IsLocked),
            (ItemVatPham cell, InventoryItemRespones piece) =>
            {
                cell.SetInfo(piece);
                cell.AddAction(() => Form().SetInfoItem(piece));
            }
        );
    }

    public async Task GetKhoPokemon()
    {
        ShowButtonSearch(false);
        // Pet cards carry a name and numbers, so they get two columns where item cells get six.
        SetGridLayout(true);
        var pets = await Get("Pokemons/listpet").Authorized().Waiting().Until(NewLoad()).List<Pokemon>();
        gridLayoutGroup.Fill(
            pets.Where(pet => !pet.IsLocked),
            (ItemPokemon cell, Pokemon pet) =>
            {
                cell.SetInfo(pet);
                cell.AddAction(() => Form().SetPokemon(pet));
            }
        );
    }

    public async Task GetKhoVatPham()
    {
        // The search row is left as it is until the reply, since the number of stacks decides
        // whether it shows.
        SetGridLayout(false);
        var stacks = await Get("Inventory")
            .Authorized()
            .With("type", "NULL")
            .Waiting()
            .Until(NewLoad())
            .List<InventoryRespones>();
        // Cleared right before the fill, whose callback adds each cell again; otherwise cells of
        // an earlier load would stay in the search.
        listKhoItems.Clear();
        gridLayoutGroup.Fill(
            stacks.Where(stack => !stack.IsLocked),
            (ItemVatPham cell, InventoryRespones stack) =>
            {
                cell.SetInfo(stack);
                // Lowered once here because ChangeSearch lowers the query and compares ordinally:
                // "Kiếm Gỗ" is kept as "kiếm gỗ" and found by "Gỗ".
                cell.NameItem = stack.Name.ToLowerInvariant();
                cell.AddAction(() => Form().SetInventory(stack));
                listKhoItems.Add(cell);
            }
        );
        // Locked stacks count toward the search, as the server's list does.
        ShowButtonSearch(stacks.Count >= SearchFrom);
    }

    public void ShowButtonSearch(bool isShow)
    {
        objGroupSearch.SetActive(isShow);
        inputSearch.SetTextSilently("");
    }

    public void SetGridLayout(bool Ispoekmon) => gridLayoutGroup.Columns = Ispoekmon ? 2 : 6;

    /// <summary>Matches move to the front, the last match first; nothing is hidden.</summary>
    public void ChangeSearch(string valueSearch)
    {
        var wanted = valueSearch.ToLowerInvariant();
        // With cells A, B, C where B and C match, B moves to the front and then C, giving C, B, A.
        // An empty query counts as a match for every cell.
        foreach (var cell in listKhoItems)
            if (
                wanted.Length == 0
                || cell.NameItem.Length > 0 && cell.NameItem.Contains(wanted, StringComparison.Ordinal)
            )
                cell.MoveFirst();
    }

    public void Close()
    {
        gridLayoutGroup.HideChildren();
        listKhoItems.Clear();
    }

    protected override void OnHidden() => Close();

    CancellationToken NewLoad() => loads.Begin(WhileShown);

    Task Open(ITEM_TYPE kind)
    {
        switch (kind)
        {
            // Gems have no list to load: the form opens at once and the grid is not touched.
            case ITEM_TYPE.COIN:
                Form().SetShopCoin();
                return Task.CompletedTask;
            case ITEM_TYPE.TRANG_BI:
                return GetKhoTrangBi();
            case ITEM_TYPE.POKEMON:
                return GetKhoPokemon();
            default:
                return GetKhoVatPham();
        }
    }

    /// <summary>
    /// Called within the click callbacks, so the form opens on the choice and is then filled by the
    /// setter that follows.
    /// </summary>
    static UIKyGui Form() => PopupManage.Open<UIKyGui>();
}
