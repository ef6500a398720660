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

    readonly StackGrid grid = new();
    readonly GroupButtonClicks grbtnclicks = new("Vật phẩm", "Trang bị");
    readonly TextField inputSearch = new() { Placeholder = "Tìm theo tên" };
    readonly Row objGroupSearch = Row(Icon("ui/icon-search", 48)).Spaced(12).Padded(new(18, 16, 18, 0));
    readonly Label txtEmpty = Caption("Ngăn này đang trống.").FontSize(28).Floating(Anchor.Centre);
    CancellationToken currentLoad;

    public UIInfoItemInUIKho uiInfoInvetori { get; } = new();
    public UIInfoTrangBiInKhoItem uiInfoTrangBi { get; } = new() { IsPanel = true };

    // In the order shown.
    readonly List<Entry> entries = [];
    Entry? selected;

    /// <summary>The stacks of the last load of the stack tab, in the order of the reply.</summary>
    public List<InventoryRespones> listKhoItems { get; } = [];

    /// <summary>True until a load has placed its cells.</summary>
    public bool WaitLoadItem { get; private set; } = true;

    public void GetInventory() => LoadStacks().Forget();

    public void GetInventoryItem() => LoadEquipment().Forget();

    public void SetInteractableMenu(bool value)
    {
        for (var tab = 0; tab < grbtnclicks.ButtonMenuCount; tab++)
            grbtnclicks.SetInteractable(tab, value);
    }

    public void SetShowItemByIDItembase(List<int> ids) => HideOnceLoaded(entry => !ids.Contains(entry.IDItembase));

    /// <summary>Hides the owned items of these ids, such as pieces already taken for another slot.</summary>
    public void SetHiddenByIDs(List<int> ids) => HideOnceLoaded(entry => entry.IDItem is { } id && ids.Contains(id));

    /// <summary>
    /// Adds a greyed cell, last, for an item that the player does not have; a click tells its name and
    /// <paramref name="info"/>.
    /// </summary>
    public async Task AddObjItemKhongCoTrongKho(int IDItembase, string info)
    {
        var load = currentLoad;
        var kind = await ScriptsTongs.GetInfoItem(IDItembase);
        await Wait.Until(() => !WaitLoadItem, load);
        entries.Add(
            new Entry(
                IDItembase,
                null,
                null,
                entries.Count,
                cell =>
                {
                    cell.SetInfo(kind);
                    cell.SetColorChuaMoKhoa();
                },
                () => Notice($"{kind.Name} {info}")
            )
        );
        ShowEntries();
    }

    /// <summary>Moves the matches to the top, and hides nothing.</summary>
    public void ChangeSearch(string valueSearch)
    {
        var wanted = valueSearch.ToLowerInvariant();
        var matches = entries
            .Where(entry => entry.Searched?.Name.ToLowerInvariant().Contains(wanted) == true)
            .OrderBy(entry => entry.Rank)
            .ToList();
        entries.RemoveAll(matches.Contains);
        entries.InsertRange(0, matches);
        ShowEntries();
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
        entries.Clear();
        selected = null;
        ShowEntries();
    }

    async Task LoadStacks()
    {
        BeginLoad(IndexKho);
        var stacks = await Fetch<InventoryRespones>(Get("Inventory").With("type", ITEM_TYPE.NULL));
        listKhoItems.AddRange(stacks);
        // The last stack of the reply comes first.
        entries.AddRange(
            stacks.Select(
                (stack, index) =>
                    new Entry(
                        stack.IDItembase,
                        stack.ID,
                        stack,
                        stacks.Count - 1 - index,
                        cell => cell.SetInfo(stack),
                        () => uiInfoInvetori.SetInfo(stack)
                    )
            )
        );
        entries.Reverse();
        ShowEntries();
        ShowButtonSearch(stacks.Count > MostStacksWithoutSearch);
        WaitLoadItem = false;
    }

    async Task LoadEquipment()
    {
        BeginLoad(IndexTrangBi);
        var pieces = await Fetch<InventoryItemRespones>(Get("InventoryItem/GetAll"));
        entries.AddRange(
            pieces.Select(
                (piece, index) =>
                    new Entry(
                        piece.IDItembase,
                        piece.ID,
                        null,
                        pieces.Count - 1 - index,
                        cell => cell.SetInfo(piece),
                        () =>
                        {
                            uiInfoTrangBi.SetInfo(piece);
                            uiInfoTrangBi.SetActiveButtonDelete(true);
                        }
                    )
            )
        );
        entries.Reverse();
        ShowEntries();
        WaitLoadItem = false;
    }

    void BeginLoad(int tab)
    {
        (currentLoad, WaitLoadItem, selected) = (NewLoad(), true, null);
        listKhoItems.Clear();
        entries.Clear();
        ShowEntries();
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

    void ShowEntries()
    {
        grid.Show(
            entries.Count,
            (cell, index) =>
            {
                var entry = entries[index];
                entry.Fill(cell);
                cell.AddAction(() =>
                {
                    (selected, grid.Selected) = (entry, entries.IndexOf(entry));
                    entry.Choose();
                });
            }
        );
        grid.Selected =
            selected is null ? null
            : entries.IndexOf(selected) is >= 0 and var index ? index
            : null;
    }

    void HideOnceLoaded(Func<Entry, bool> isUnwanted) =>
        Wait.Until(() => !WaitLoadItem, WhileShown)
            .OnCompleted(() =>
            {
                entries.RemoveAll(entry => isUnwanted(entry));
                ShowEntries();
            });

    /// <summary>An item as the bag shows it: what its cell shows, and what choosing it does.</summary>
    /// <param name="IDItem">Null for an item that the player does not have.</param>
    /// <param name="Searched">By its name; null for what the search leaves where it is.</param>
    /// <param name="Rank">Its place as loaded.</param>
    sealed record Entry(
        int IDItembase,
        int? IDItem,
        DescribedItem? Searched,
        int Rank,
        Action<ItemVatPham> Fill,
        Action Choose
    );
}
