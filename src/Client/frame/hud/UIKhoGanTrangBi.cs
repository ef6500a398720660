namespace DongHanh.Client.Frame;

/// <summary>A grid from which the player picks one item: for a quick slot, a furnace or a recipe.</summary>
[Template("Prefabs/UI/Menu/UIKhoGanTrangBi")]
public sealed class UIKhoGanTrangBi : PopupBasic
{
    const int LeastRows = 3;
    const float WholeHeight = 570;

    readonly Grid cells = Grid(GameSetting.FiexdColumnCount).Spaced(10);
    readonly Label txtHint = Caption().Centred();
    Action<InventoryRespones>? actionChonItem;
    Widget window = null!;
    bool isDocked;

    public void AddChonItem(Action<InventoryRespones> action) => actionChonItem = action;

    /// <summary>Until it is hidden, a docked picker is one row at the foot of the screen, and leaves the map in reach.</summary>
    public void SetDocked(bool isDocked)
    {
        this.isDocked = isDocked;
        var frame = window.FindAll<PopIn>().First();
        frame.At(isDocked ? Anchor.Bottom : Anchor.Centre, 0, isDocked ? 12 : -24);
        ((Widget)frame.Children[0]).Height = isDocked ? null : WholeHeight;
        scroll!.RowsInView = isDocked ? 1 : null;
        window.BlocksPointer = !isDocked;
        txtHint.SetActive(!isDocked);
    }

    public Task SetInfo(ITEM_TYPE type) => SetInfoTruItem(type, []);

    /// <summary>The owned items of a kind, but for those whose ids are given.</summary>
    public async Task SetInfoTruItem(ITEM_TYPE type, IReadOnlyCollection<int> IDItemDaDungs)
    {
        LoadData();
        var request = Get("Inventory").Authorized().With("type", type).Until(NewLoad());
        // A docked picker reloads right after each result, whose notice a loading notice would wipe out.
        var owned = await (isDocked ? request : request.Waiting()).List<InventoryRespones>();
        var offered = owned.Where(item => !IDItemDaDungs.Contains(item.ID)).ToList();
        cells.Fill(
            offered,
            (ItemVatPham cell, InventoryRespones item) =>
            {
                cell.SetInfo(item);
                cell.AddAction(() => actionChonItem?.Invoke(item));
            }
        );

        var rows = Math.Max(LeastRows, owned.Count / cells.Columns + 1);
        PoolObjectManager.TaoItemClone(rows * cells.Columns - offered.Count, cells);
        if (offered.Count == 0)
            txtHint.Text = "Trong túi không còn món nào hợp với ô này.";
    }

    /// <summary>Adds a cell for something that is not a stack of the bag.</summary>
    public void AddItem(string iconID, string info, Action actionChon)
    {
        var cell = cells.Take<ItemVatPham>();
        cell.SetInfo(iconID, info, ITEM_TYPE.VATPHAM);
        cell.AddAction(actionChon);
    }

    /// <summary>A cell for the caller to fill, after those already shown.</summary>
    public ItemVatPham TakeCell() => cells.Take<ItemVatPham>();

    public void TaoItemClone(int length) => PoolObjectManager.TaoItemClone(length, cells);

    public override void LoadData()
    {
        base.LoadData();
        txtHint.Text = "Bấm vào một vật phẩm để chọn.";
    }

    protected override Widget Layout() =>
        window = Window("Chọn vật phẩm", Column(ScrollList(cells), txtHint), 1000, WholeHeight);

    protected override void OnHidden()
    {
        base.OnHidden();
        SetDocked(false);
    }
}
