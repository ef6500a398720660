namespace DongHanh.Client.Items;

/// <summary>
/// The player's bag. As a picker it is opened, its tabs are locked, a tab is loaded, the choose button is put on that
/// tab's panel and the grid is narrowed, in this order.
/// </summary>
[Template("Prefabs/UI/UIKhoItem")]
public sealed class UIKhoItem : PopupBasic
{
    public const int IndexKho = 0;
    public const int IndexTrangBi = 1;

    const int MostStacksWithoutSearch = 24;

    readonly SlotGrid grid = new(6);
    readonly GroupButtonClicks grbtnclicks = new("Vật phẩm", "Trang bị");
    readonly TextField inputSearch = new() { Placeholder = "Tìm theo tên" };
    readonly Row objGroupSearch = Row(Icon("ui/icon-search", 48)).Spaced(12).Padded(new(18, 16, 18, 0));
    readonly Label txtEmpty = Caption("Ngăn này đang trống.").FontSize(28).Floating(Anchor.Centre);
    CancellationToken currentLoad;

    public UIInfoItemInUIKho uiInfoInvetori { get; } = new();
    public UIInfoTrangBiInKhoItem uiInfoTrangBi { get; } = new() { IsPanel = true };

    /// <summary>The cells of the last load of the stack tab, in the order of the reply.</summary>
    public List<ItemVatPham> listKhoItems { get; } = [];

    /// <summary>True until a load has placed its cells.</summary>
    public bool WaitLoadItem { get; private set; } = true;

    public void GetInventory() => LoadStacks().Forget();

    public void GetInventoryItem() => LoadEquipment().Forget();

    public void SetInteractableMenu(bool value)
    {
        for (var tab = 0; tab < grbtnclicks.ButtonMenuCount; tab++)
            grbtnclicks.SetInteractable(tab, value);
    }

    public void SetShowItemByIDItembase(List<int> ids) => HideOnceLoaded(cell => !ids.Contains(cell.IDItembase));

    public void SetHiddenByIDs(List<int> ids) => HideOnceLoaded(cell => ids.Contains(cell.IDItem));

    /// <summary>Adds a greyed cell for an item that the player lacks; a click tells its name and <paramref name="info"/>.</summary>
    public async Task AddObjItemKhongCoTrongKho(int IDItembase, string info)
    {
        var load = currentLoad;
        var item = await ScriptsTongs.GetInfoItem(IDItembase);
        if (load.IsCancellationRequested)
            return;

        var cell = grid.Take<ItemVatPham>();
        // The pool may hand back a cell that a filter has hidden.
        listKhoItems.Remove(cell);
        cell.SetInfo(item);
        (cell.IDItembase, cell.IDItem) = (IDItembase, -1);
        cell.SetColorChuaMoKhoa();
        cell.AddAction(() => Notice($"{item.Name} {info}"));
        txtEmpty.SetActive(false);
    }

    /// <summary>Moves the matches to the top, and hides nothing.</summary>
    public void ChangeSearch(string valueSearch)
    {
        var wanted = valueSearch.ToLowerInvariant();
        foreach (var cell in listKhoItems.Where(cell => cell.Parent == grid && cell.NameItem.Contains(wanted)))
            cell.MoveFirst();
        scroll!.ScrollTo(0);
    }

    public void HiddenInfoAll()
    {
        uiInfoInvetori.SetActive(false);
        uiInfoTrangBi.SetActive(false);
    }

    public void ShowButtonSearch(bool isShow)
    {
        objGroupSearch.SetActive(isShow);
        inputSearch.SetTextSilently("");
    }

    public override void LoadData()
    {
        base.LoadData();
        HiddenInfoAll();
        ShowButtonSearch(false);
    }

    protected override Widget Layout()
    {
        uiInfoInvetori.actionLoadData.Set(GetInventory);
        uiInfoTrangBi.actionLoadData.Set(GetInventoryItem);
        grbtnclicks.AddTab("Pet", ClickPet);
        inputSearch.Changed.Add(ChangeSearch);
        objGroupSearch.Add(inputSearch.Growing());
        grbtnclicks.AddAction(IndexKho, GetInventory);
        grbtnclicks.AddAction(IndexTrangBi, GetInventoryItem);

        var cells = ScrollList(grid).With(list => list.Background = null);
        var well = Well(Column(objGroupSearch, cells).Spaced(0), txtEmpty).Padded(0);
        var details = Stack(uiInfoInvetori, uiInfoTrangBi).Growing();
        return Window("Túi đồ", Row(grbtnclicks.Above(well).Wide(788), details).Spaced(28), 1560, 920);
    }

    void ClickPet()
    {
        Close();
        PopupManage.Open<UIInfoPet>().SetPokemon(PlayerManager.player.IDPokemon, isLocal: true);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        listKhoItems.Clear();
    }

    async Task LoadStacks()
    {
        BeginLoad(IndexKho);
        listKhoItems.Clear();
        var stacks = await Fetch<InventoryRespones>(Get("Inventory").With("type", ITEM_TYPE.NULL));
        foreach (var stack in stacks)
        {
            var cell = AddCell(() => uiInfoInvetori.SetInfo(stack, IsKhoBang: false));
            cell.SetInfo(stack);
            listKhoItems.Add(cell);
        }
        ShowButtonSearch(stacks.Count > MostStacksWithoutSearch);
        WaitLoadItem = false;
    }

    async Task LoadEquipment()
    {
        BeginLoad(IndexTrangBi);
        foreach (var piece in await Fetch<InventoryItemRespones>(Get("InventoryItem/GetAll")))
            AddCell(() =>
                {
                    uiInfoTrangBi.SetInfo(piece);
                    uiInfoTrangBi.SetActiveButtonDelete(true);
                })
                .SetInfo(piece);
        WaitLoadItem = false;
    }

    void BeginLoad(int tab)
    {
        (currentLoad, WaitLoadItem, grid.Selected) = (NewLoad(), true, null);
        grbtnclicks.UnClickAll();
        grbtnclicks.GetButton(tab)!.Click();
        ShowButtonSearch(false);
        txtEmpty.SetActive(false);
        AnItemsScroll();
        uiInfoInvetori.SetActive(tab == IndexKho);
        uiInfoTrangBi.SetActive(tab == IndexTrangBi);
        // A panel that stays would go on offering what has just been used up or deleted.
        uiInfoInvetori.ShowNothing();
        uiInfoTrangBi.ShowNothing();
    }

    async Task<List<T>> Fetch<T>(CustomRequestHelper request)
    {
        try
        {
            var items = await request.Authorized().Waiting().Until(currentLoad).List<T>();
            txtEmpty.SetActive(items.Count == 0);
            return items;
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            throw new RequestFailure("Lỗi rồi", failure);
        }
    }

    ItemVatPham AddCell(Action showDetails)
    {
        var cell = grid.Take<ItemVatPham>();
        cell.MoveFirst();
        cell.AddAction(() =>
        {
            grid.Selected = cell;
            showDetails();
        });
        return cell;
    }

    void HideOnceLoaded(Func<ItemVatPham, bool> isUnwanted) =>
        Wait.Until(() => !WaitLoadItem, WhileShown)
            .OnCompleted(() =>
            {
                foreach (var cell in grid.Children.OfType<ItemVatPham>().Where(isUnwanted).ToList())
                    cell.SetActive(false);
            });
}
