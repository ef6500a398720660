namespace DongHanh.Client.Items;

/// <summary>The smithy: the player's equipment and materials, beside the work panel to which a tap hands them.</summary>
[Template("Prefabs/NewUI/VatPhams/UITiemRen")]
public sealed class UITiemRen : PopupBasic, ISingleton
{
    const int Columns = 7;
    const int LeastRows = 3;
    const int EmptyCells = 21;

    readonly GroupButtonClicks groupButtonMenu = new("Cường hóa", "Hợp", "Tăng phẩm");
    readonly Grid equipment = Grid(Columns).Spaced(8);
    readonly Grid materials = Grid(Columns).Spaced(8);
    readonly Label txtNameKhoNguyenLieu = Strong();
    bool IsHasChonTrangBi;

    public static UITiemRen? instance => Singleton.Find<UITiemRen>();

    public UICuongHoaItem tfCuongHoaItem { get; } = new() { IsActive = false };
    public UIHopVatPham tfHopVatPham { get; } = new() { IsActive = false };
    public UITangPhamTrangBi tfTangPhamTrangBi { get; } = new() { IsActive = false };
    public Scroll scrollKho { get; private set; } = null!;

    PopupBasic[] Panels => [tfCuongHoaItem, tfHopVatPham, tfTangPhamTrangBi];

    public void CuongHoa()
    {
        var load = Begin(tfCuongHoaItem);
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
        SetNameKhoNguyenLieu("Vật phẩm khi đạt cấp độ tối đa sẽ có thể tăng phẩm!<br>Thường sẽ là cấp 2");
    }

    public void SetNameKhoNguyenLieu(string name) => txtNameKhoNguyenLieu.Text = name;

    public override void LoadData() => groupButtonMenu.ClickButton(0);

    public override void AnItemsScroll()
    {
        base.AnItemsScroll();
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
        scrollKho = ScrollWell(materials).Tall(340).Growing(0);
        var stock = Column(groupButtonMenu.Above(ScrollList(equipment)).Growing(), txtNameKhoNguyenLieu, scrollKho);
        return Window("Tiệm rèn", Row(stock.Spaced(10).Wide(754), Stack([.. Panels]).Growing()).Spaced(28), 1760, 920);
    }

    /// <summary>Empties both grids and shows the tab's panel, which resets itself.</summary>
    /// <returns>The token of the tab's loads, which a later tab or closing cancels.</returns>
    CancellationToken Begin(PopupBasic panel)
    {
        AnItemsScroll();
        IsHasChonTrangBi = false;
        panel.SetActive(true);
        return NewLoad();
    }

    async Task LoadEquipment(CancellationToken load)
    {
        try
        {
            var pieces = await Get("InventoryItem").Authorized().Until(load).List<InventoryItemRespones>();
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

    void PutBack(InventoryItemRespones piece)
    {
        var cell =
            equipment.Children.OfType<ItemVatPham>().FirstOrDefault(free => free.IsActive && free.IsNull())
            ?? equipment.Take<ItemVatPham>();
        cell.SetInfo(piece);
        cell.AddAction(() =>
        {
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

    void OfferToGrade(ItemVatPham cell, InventoryItemRespones piece)
    {
        cell.SetInfo(piece);
        cell.AddAction(() =>
        {
            tfTangPhamTrangBi.SetItem(piece);
            cell.SetNull();
        });
    }

    void Offer(ItemVatPham cell, InventoryRespones stack)
    {
        cell.SetInfo(stack);
        cell.AddAction(() =>
        {
            if (!IsHasChonTrangBi || !tfCuongHoaItem.SetNL(stack, GiveBack))
                return;

            cell.SetNumber(--stack.Quantity);
            if (stack.Quantity == 0)
                cell.SetNull();
        });

        void GiveBack()
        {
            stack.Quantity++;
            Offer(cell, stack);
        }
    }
}
