namespace DongHanh.Client.Items;

/// <summary>The smithy: the player's equipment and materials, beside the work panel to which a tap hands them.</summary>
[Template("Prefabs/NewUI/VatPhams/UITiemRen")]
public sealed class UITiemRen : PopupBasic, ISingleton
{
    const int Columns = 7;
    const int LeastRows = 3;

    readonly GroupButtonClicks groupButtonMenu = new("Cường hóa");
    readonly Grid equipment = Grid(Columns).Spaced(8);
    readonly Grid materials = Grid(Columns).Spaced(8);
    readonly Label txtNameKhoNguyenLieu = Strong();
    bool IsHasChonTrangBi;

    public static UITiemRen? instance => Singleton.Find<UITiemRen>();

    public UICuongHoaItem tfCuongHoaItem { get; } = new() { IsActive = false };
    public Scroll scrollKho { get; private set; } = null!;

    public void CuongHoa()
    {
        AnItemsScroll();
        IsHasChonTrangBi = false;
        tfCuongHoaItem.SetActive(true);
        var load = NewLoad();
        LoadEquipment(load).Forget();
        LoadMaterials(load).Forget();
    }

    public void SetNameKhoNguyenLieu(string name) => txtNameKhoNguyenLieu.Text = name;

    public override void LoadData() => groupButtonMenu.ClickButton(0);

    public override void AnItemsScroll()
    {
        base.AnItemsScroll();
        tfCuongHoaItem.SetActive(false);
        materials.HideChildren();
        SetNameKhoNguyenLieu("Kho nguyên liệu:");
    }

    protected override Widget Layout()
    {
        groupButtonMenu.AddAction(0, CuongHoa);
        scrollKho = ScrollWell(materials).Tall(340).Growing(0);
        var stock = Column(groupButtonMenu.Above(ScrollList(equipment)).Growing(), txtNameKhoNguyenLieu, scrollKho);
        return Window(
            "Tiệm rèn",
            Row(stock.Spaced(10).Wide(754), Stack(tfCuongHoaItem).Growing()).Spaced(28),
            1760,
            920
        );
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
