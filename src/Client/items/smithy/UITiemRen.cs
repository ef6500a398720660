/*
 * Switches between five work panels and fills two grids whose cells hand a piece or a stack to the
 * panel on show. Each tab goes through Begin, which clears what the last one left and starts the
 * token its lists load under. A cell gets its content and its tap action together, so the same
 * piece behaves differently from tab to tab. The gems of the socketing tab load under a narrower
 * token, which LoadNgocKham renews without disturbing the equipment. Panels call the tab methods
 * here again after a server action, so the grids are rebuilt from fresh replies.
 */
namespace DongHanh.Client.Items;

/// <summary>The smithy: the player's equipment and materials, beside the work panel to which a tap hands them.</summary>
[Template("Prefabs/NewUI/VatPhams/UITiemRen")]
public sealed class UITiemRen : PopupBasic, ISingleton
{
    const int Columns = 7;
    const int LeastRows = 3;
    /// <summary>
    /// Three rows of seven, for the tabs that list no materials.
    /// </summary>
    const int EmptyCells = 21;

    readonly GroupButtonClicks groupButtonMenu = new("Cường hóa", "Hợp", "Tăng phẩm", "Khảm", "Tẩy khảm");
    readonly Grid equipment = Grid(Columns).Spaced(8);
    readonly Grid materials = Grid(Columns).Spaced(8);
    readonly Label txtNameKhoNguyenLieu = Strong();
    /// <summary>
    /// Gives each gem list a token of its own under the tab's, so reloading the gems leaves the
    /// equipment load running.
    /// </summary>
    readonly Latest socketing = new();
    CancellationToken tabLoad;

    // The charm and the clover are offered to the gem list that is shown.
    CancellationToken gemLoad;
    /// <summary>
    /// Whether a piece has been handed to the panel in this tab. Materials and gems ignore taps
    /// until then, and the merging tab uses it to tell the first piece from the second.
    /// </summary>
    bool IsHasChonTrangBi;

    public static UITiemRen? instance => Singleton.Find<UITiemRen>();

    /// <summary>
    /// The panels start hidden, and Begin shows the one whose tab is opened.
    /// </summary>
    public UICuongHoaItem tfCuongHoaItem { get; } = new() { IsActive = false };
    public UIHopVatPham tfHopVatPham { get; } = new() { IsActive = false };
    public UITangPhamTrangBi tfTangPhamTrangBi { get; } = new() { IsActive = false };
    public UIKhamVatPham tfKham { get; } = new() { IsActive = false };
    public UITayKham tfTayKham { get; } = new() { IsActive = false };
    public Scroll scrollKho { get; private set; } = null!;

    PopupBasic[] Panels => [tfCuongHoaItem, tfHopVatPham, tfTangPhamTrangBi, tfKham, tfTayKham];

    public void CuongHoa()
    {
        var load = Begin(tfCuongHoaItem);
        // Neither load is awaited; they fill different grids, so it does not matter which ends
        // first.
        LoadEquipment(load).Forget();
        LoadMaterials(load).Forget();
    }

    public void HopVatPham()
    {
        var load = Begin(tfHopVatPham);
        LoadPieces(Get("InventoryItem"), load, OfferToMerge).Forget();
        PoolObjectManager.TaoItemClone(EmptyCells, materials);
    }

    public void TangPhamTrangBi()
    {
        var load = Begin(tfTangPhamTrangBi);
        LoadPieces(Get("InventoryItem/GetVatPhamTangPham"), load, OfferToGrade).Forget();
        PoolObjectManager.TaoItemClone(EmptyCells, materials);
        // Must follow Begin, which puts the usual caption back through AnItemsScroll.
        SetNameKhoNguyenLieu("Vật phẩm khi đạt cấp độ tối đa sẽ có thể tăng phẩm!<br>Thường sẽ là cấp 2");
    }

    /// <summary>The socketing panel fills the materials with the player's gems as it shows.</summary>
    public void KhamTrangBi()
    {
        var load = Begin(tfKham);
        LoadSocketable(load).Forget();
    }

    public void TayKham()
    {
        var load = Begin(tfTayKham);
        // A socket without a gem reads -1, so gems of [-1, 12] keep the piece in the list, while
        // [-1, -1] or an empty list leaves it out.
        LoadPieces(Get("InventoryItem"), load, OfferToUnsocket, piece => piece.GetNgocKham().Any(gem => gem != -1))
            .Forget();
        LoadGemsToSee(load).Forget();
    }

    public void LoadNgocKham()
    {
        materials.HideChildren();
        // Renewing the token also drops a charm or clover still being fetched for the list that
        // was just hidden.
        gemLoad = socketing.Begin(tabLoad);
        LoadGemsToSocket(gemLoad).Forget();
    }

    /// <summary>Offers the player's stack of that item, if any, to the socketing panel.</summary>
    public void AddNguyenLieu(int IDItembase) => OfferExtra(IDItembase, gemLoad).Forget();

    public void SetNameKhoNguyenLieu(string name) => txtNameKhoNguyenLieu.Text = name;

    /// <summary>
    /// Opens the first tab by way of its button, so Layout must have added the actions before.
    /// </summary>
    public override void LoadData() => groupButtonMenu.ClickButton(0);

    public override void AnItemsScroll()
    {
        base.AnItemsScroll();
        // Hides them all, whichever was on show, so that Begin can then show just one.
        foreach (var panel in Panels)
            panel.SetActive(false);
        materials.HideChildren();
        SetNameKhoNguyenLieu("Kho nguyên liệu:");
    }

    protected override Widget Layout()
    {
        groupButtonMenu.AddAction(0, CuongHoa);
        groupButtonMenu.AddAction(1, HopVatPham);
        groupButtonMenu.AddAction(2, TangPhamTrangBi);
        groupButtonMenu.AddAction(3, KhamTrangBi);
        groupButtonMenu.AddAction(4, TayKham);
        // The pieces show their least rows whole; the materials below give way to a caption of two lines.
        var pieces = ScrollList(equipment).With(list => list.RowsInView = LeastRows);
        scrollKho = ScrollWell(materials);
        var stock = Column(groupButtonMenu.Above(pieces), txtNameKhoNguyenLieu, scrollKho);
        return Window("Tiệm rèn", Row(stock.Spaced(10).Wide(754), Stack([.. Panels]).Growing()).Spaced(28), 1760, 960);
    }

    /// <summary>Empties both grids and shows the tab's panel, which resets itself.</summary>
    /// <returns>The token of the tab's loads, which a later tab or closing cancels.</returns>
    CancellationToken Begin(PopupBasic panel)
    {
        AnItemsScroll();
        // A choice kept from the last tab would mislead this one: in the merging tab the first tap
        // would go to SetNL2, which refuses each piece while there is no first one.
        IsHasChonTrangBi = false;
        // Set before the panel shows, because the socketing panel calls LoadNgocKham as it resets,
        // and that starts the gem load from this token.
        tabLoad = NewLoad();
        panel.SetActive(true);
        return tabLoad;
    }

    async Task LoadEquipment(CancellationToken load)
    {
        try
        {
            var pieces = await Get("InventoryItem").Authorized().Until(load).List<InventoryItemRespones>();
            // Goes by rising ID and fills free cells in turn, so the order does not depend on the
            // reply.
            foreach (var piece in pieces.OrderBy(piece => piece.ID))
                PutBack(piece);
            PoolObjectManager.TaoItemClone(pieces.Count, LeastRows, Columns, equipment);
        }
        catch (RequestFailure)
        {
            UIThongBao.instance.ShowError();
        }
    }

    /// <summary>Each piece goes to the front, so the reply's last comes first.</summary>
    async Task LoadPieces(
        CustomRequestHelper request,
        CancellationToken load,
        Action<ItemVatPham, InventoryItemRespones> offer,
        Func<InventoryItemRespones, bool>? shown = null
    )
    {
        try
        {
            // Without a filter each piece is kept. The list is made before the count is used, so
            // the count is of the pieces shown and not of the whole reply.
            var pieces = (await request.Authorized().Until(load).List<InventoryItemRespones>())
                .Where(shown ?? (_ => true))
                .ToList();
            foreach (var piece in pieces)
                offer(equipment.Take<ItemVatPham>().With(cell => cell.MoveFirst()), piece);
            PoolObjectManager.TaoItemClone(pieces.Count, LeastRows, Columns, equipment);
        }
        catch (RequestFailure)
        {
            UIThongBao.instance.ShowError();
        }
    }

    async Task LoadMaterials(CancellationToken load)
    {
        var stacks = await Get("Inventory/GetNguyenLieuCuongHoa").Authorized().Until(load).List<InventoryRespones>();
        foreach (var stack in stacks)
            Offer(materials.Take<ItemVatPham>().With(cell => cell.MoveFirst()), stack);
        PoolObjectManager.TaoItemClone(stacks.Count, LeastRows, Columns, materials);
    }

    /// <summary>
    /// Puts a piece into a free cell, where a tap swaps it with the one on the anvil. With A on the
    /// anvil, a tap on B sends A to a free cell, puts B on the anvil and empties B's cell.
    /// </summary>
    void PutBack(InventoryItemRespones piece)
    {
        var cell = FreeEquipmentCell();
        cell.SetInfo(piece);
        cell.AddAction(() =>
        {
            // Read before SetInfo, which overwrites the held piece. This cell is still full at
            // that point, so the held piece cannot land here and be wiped by SetNull.
            if (tfCuongHoaItem.itemCuongHoa is { } held)
                PutBack(held);
            tfCuongHoaItem.SetInfo(piece);
            cell.SetNull();
            IsHasChonTrangBi = true;
        });
    }

    void OfferToMerge(ItemVatPham cell, InventoryItemRespones piece)
    {
        cell.SetInfo(piece);
        cell.AddAction(() =>
        {
            // The first tap fills the first place. Later taps are tried as the second piece, and
            // one that SetNL2 refuses stays in its cell.
            if (!IsHasChonTrangBi)
            {
                tfHopVatPham.SetNL1(piece);
                IsHasChonTrangBi = true;
                cell.SetNull();
            }
            else if (tfHopVatPham.SetNL2(piece))
                cell.SetNull();
        });
    }

    async Task LoadSocketable(CancellationToken load)
    {
        try
        {
            // Pieces without a socket are left out, as there is nowhere to set a gem.
            var pieces = (await Get("InventoryItem").Authorized().Until(load).List<InventoryItemRespones>())
                .Where(piece => piece.GetSoOKham() != 0)
                .ToList();
            foreach (var piece in pieces)
                OfferToSocket(piece);
            PoolObjectManager.TaoItemClone(pieces.Count, LeastRows, Columns, equipment);
        }
        catch (RequestFailure)
        {
            UIThongBao.instance.ShowError();
        }
        UIThongBao.instance.Stop();
    }

    /// <summary>
    /// Returns null after a failure, once the error has been shown, and an empty list when the
    /// player has no gems. Callers stop on null but still lay out the grid for an empty list.
    /// </summary>
    async Task<List<InventoryRespones>?> Gems(CancellationToken load)
    {
        try
        {
            return await Get("Inventory")
                .Authorized()
                .With("type", ITEM_TYPE.VATPHAM_KHAM)
                .Until(load)
                .List<InventoryRespones>();
        }
        catch (RequestFailure)
        {
            UIThongBao.instance.ShowError();
            return null;
        }
    }

    async Task LoadGemsToSocket(CancellationToken load)
    {
        if (await Gems(load) is not { } gems)
            return;

        foreach (var gem in gems)
            OfferToSocket(FreeMaterialCell(), gem);
        PoolObjectManager.TaoItemClone(gems.Count, LeastRows, Columns, materials);
        UIThongBao.instance.Stop();
    }

    // Only for the player to see what there is.
    async Task LoadGemsToSee(CancellationToken load)
    {
        if (await Gems(load) is not { } gems)
            return;

        foreach (var gem in gems)
            materials.Take<ItemVatPham>().With(cell => cell.MoveFirst()).SetInfo(gem);
        PoolObjectManager.TaoItemClone(gems.Count, LeastRows, Columns, materials);
        UIThongBao.instance.Stop();
    }

    /// <summary>
    /// Adds one more stack to the gem list on show. Nothing is added when the player owns none, and
    /// a failure is only logged, since the gems can be used without it.
    /// </summary>
    async Task OfferExtra(int idItembase, CancellationToken load)
    {
        try
        {
            // The request takes no token, so the check comes after the reply; otherwise the stack
            // could land in a list loaded since.
            if (
                await ScriptsTongs.GetInventoryByID(idItembase) is { Quantity: > 0 } stack
                && !load.IsCancellationRequested
            )
                OfferToSocket(FreeMaterialCell(), stack);
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
        }
    }

    /// <summary>
    /// Takes the first visible blank before asking the grid for another cell, so a returned piece
    /// fills a gap.
    /// </summary>
    ItemVatPham FreeEquipmentCell() =>
        equipment.Children.OfType<ItemVatPham>().FirstOrDefault(free => free.IsActive && free.IsNull())
        ?? equipment.Take<ItemVatPham>();

    /// <summary>
    /// Unlike the search for equipment cells, this one also accepts a hidden blank and shows it, as
    /// LoadNgocKham has hidden the cells just before the gems arrive.
    /// </summary>
    ItemVatPham FreeMaterialCell() =>
        materials
            .Children.OfType<ItemVatPham>()
            .FirstOrDefault(free => free.IsNull())
            ?.With(cell => cell.SetActive(true))
        ?? materials.Take<ItemVatPham>().With(cell => cell.MoveFirst());

    /// <summary>
    /// The same swap as PutBack, but with the socketing panel, whose held piece must likewise be
    /// read before SetInfo replaces it.
    /// </summary>
    void OfferToSocket(InventoryItemRespones piece)
    {
        var cell = FreeEquipmentCell();
        cell.SetInfo(piece);
        cell.AddAction(() =>
        {
            if (tfKham.itemTrangBiKham is { } held)
                OfferToSocket(held);
            tfKham.SetInfo(piece);
            cell.SetNull();
            IsHasChonTrangBi = true;
        });
    }

    void OfferToSocket(ItemVatPham cell, InventoryRespones stack)
    {
        cell.SetInfo(stack);
        cell.AddAction(() =>
        {
            if (!IsHasChonTrangBi)
                return;

            // Only a gem displaces the gem in the socket, which then returns to the materials. The
            // charm and the clover have slots of their own, so tapping them leaves the gem where
            // it is.
            if (
                tfKham.itemNgocKham is { } held
                && stack.IDItembase != tfKham.KeyBuaKham
                && stack.IDItembase != tfKham.KeyCoBuff
            )
                OfferToSocket(FreeMaterialCell(), new InventoryRespones(held));
            // Refused until a socket is chosen and its cost has arrived; the stack then stays in
            // its cell.
            if (tfKham.AddNgocKham(stack))
                cell.SetNull();
        });
    }

    /// <summary>
    /// The cell keeps its piece, since the tap only shows it in the panel, so nothing has to be put
    /// back when another is tapped.
    /// </summary>
    void OfferToUnsocket(ItemVatPham cell, InventoryItemRespones piece)
    {
        cell.SetInfo(piece);
        cell.AddAction(() =>
        {
            tfTayKham.SetInfo(piece);
            IsHasChonTrangBi = true;
        });
    }

    void OfferToGrade(ItemVatPham cell, InventoryItemRespones piece)
    {
        cell.SetInfo(piece);
        cell.AddAction(() =>
        {
            tfTangPhamTrangBi.SetItem(piece);
            cell.SetNull();
        });
    }

    /// <summary>
    /// Hands over one unit for each tap and counts the stack down, so a stack of 3 shows 2 after
    /// the first. At 0 the cell is emptied, though the stack object lives on for GiveBack.
    /// </summary>
    void Offer(ItemVatPham cell, InventoryRespones stack)
    {
        cell.SetInfo(stack);
        cell.AddAction(() =>
        {
            // The count goes down only after the panel has accepted the unit, so a refused tap
            // costs nothing.
            if (!IsHasChonTrangBi || !tfCuongHoaItem.SetNL(stack, GiveBack))
                return;

            cell.SetNumber(--stack.Quantity);
            if (stack.Quantity == 0)
                cell.SetNull();
        });

        // Called by the panel to return a unit. Offering the stack anew also refills a cell that
        // was emptied at 0, which then shows 1.
        void GiveBack()
        {
            stack.Quantity++;
            Offer(cell, stack);
        }
    }
}
