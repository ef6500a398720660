/*
 * Lists the player's gems by kind and upgrades three of the picked kind through one request. Pick
 * moves up to three units from a cell into the slots, then starts LoadResult and LoadCost side by
 * side; LoadCost in turn starts LoadCharms for the materials other than the gem. Their answers
 * meet in buffNext and cost, which ShowInfo turns into text. The look-ups share one token from
 * picks, so the next pick or a reload drops them together. ClickCuongHoa posts the upgrade,
 * forgets the pick and reloads the popup.
 */
using static System.FormattableString;

namespace DongHanh.Client.Items;

/// <summary>Turns three gems of one kind into one of the next level. The server decides, and takes its fee by itself.</summary>
[Template("Prefabs/NewUI/NgocKhams/UICuongHoaNgocKham")]
public sealed class UICuongHoaNgocKham : PopupBasic
{
    const int SlotCount = 3;
    const int Columns = 7;
    const int ReloadMilliseconds = 2000;
    const int LeastRows = 3;
    const string Lacking = "0/1";

    readonly Grid gems = Grid(Columns).Spaced(8);
    readonly Grid charms = Grid(Columns).Spaced(8);
    readonly Label txtInfo = Body();
    readonly ButtonMenu btnCuongHoa = PrimaryButton();
    readonly Image objAniCuongHoa = Icon("ui/glow", 260);
    readonly Label txtHint = Caption("Chọn một loại ngọc bên trái.").Centred();

    // The gem list stays, so a pick drops only the look-ups of the pick before.
    readonly Latest picks = new();

    /// <summary>The cell whose units lie in the slots, and how many were taken off it.</summary>
    (ItemVatPham Cell, InventoryRespones Gem, int Taken)? picked;
    /// <summary>
    /// Null until LoadCost has answered for the current pick; ShowInfo writes nothing while it is.
    /// </summary>
    NLCuongHoaRespones? cost;
    float buffNext;

    public IReadOnlyList<ItemNguyenLieuKho> listNguyenLieu { get; } =
    [.. Enumerable.Range(0, SlotCount).Select(_ => new ItemNguyenLieuKho())];

    public ItemNguyenLieuKho itemThanhPham { get; } = new();
    public ItemNguyenLieuKho itemBuaCuongHoa { get; } = new();
    /// <summary>
    /// Assigned in Layout, so it must not be read before the popup has been laid out.
    /// </summary>
    public Scroll scrollKhoBuaCuongHoa { get; private set; } = null!;

    public override void LoadData()
    {
        base.LoadData();
        // Dropped without GiveBack, because the quantities are about to be read afresh from the
        // server.
        picked = null;
        EmptySlots();
        btnCuongHoa.Interactable = false;
        objAniCuongHoa.SetActive(false);
        txtHint.SetActive(true);
        LoadGems(NewLoad()).Forget();
        charms.HideChildren();
        PoolObjectManager.TaoItemClone(0, LeastRows, Columns, charms);
    }

    protected override Widget Layout()
    {
        btnCuongHoa.OnClick(ClickCuongHoa).Wide(300);
        scrollKhoBuaCuongHoa = ScrollWell(charms).Growing(0).With(well => well.RowsInView = 2);
        var result = Stack(objAniCuongHoa.At(Anchor.Centre), itemThanhPham.At(Anchor.Centre)).Sized(260, 200);
        var bench = Row(
                Captioned("Ngọc nguyên liệu", Row([.. listNguyenLieu]).Spaced(12)),
                Icon("ui/icon-arrow", 56).At(Anchor.Centre),
                Captioned("Thành phẩm", result)
            )
            .Spaced(24)
            .Centred();
        var charm = Row(Captioned("Bùa", itemBuaCuongHoa), Captioned("Kho bùa", scrollKhoBuaCuongHoa).Growing());
        var work = Column(
            Well(Column(bench, txtHint).Spaced(8)).Padded(24, 14),
            Well(charm.Spaced(20)).Padded(24, 14),
            Band(Row(txtInfo.Growing(), btnCuongHoa.At(Anchor.Centre))).Growing()
        );
        var stock = Captioned("Ngọc của bạn", ScrollList(gems)).Wide(754);
        return Window("Thợ Ngọc", Row(stock, work.Growing()).Spaced(28), 1760, 920);
    }

    async Task LoadGems(CancellationToken load)
    {
        try
        {
            var stacks = await Get("Inventory")
                .Authorized()
                .With("type", ITEM_TYPE.VATPHAM_KHAM)
                .Until(load)
                .List<InventoryRespones>();
            // Stacks of the same base item become one entry with their total, so stacks of 2 and 5
            // show as a single cell of 7 and can fill all three slots together. Pick and GiveBack
            // change the Quantity of this entry.
            var kinds = stacks
                .GroupBy(stack => stack.IDItembase)
                .Select(kind => new InventoryRespones(kind.First()) { Quantity = kind.Sum(stack => stack.Quantity) })
                .ToList();
            foreach (var gem in kinds)
            {
                var cell = gems.Take<ItemVatPham>().With(cell => cell.MoveFirst());
                cell.SetInfo(gem);
                cell.AddAction(() => Pick(cell, gem));
            }
            PoolObjectManager.TaoItemClone(kinds.Count, 5, Columns, gems);
        }
        catch (RequestFailure)
        {
            UIThongBao.instance.ShowError();
        }
    }

    void Pick(ItemVatPham cell, InventoryRespones gem)
    {
        // The earlier units must return before the new count is taken. Picking a gem with 5 units
        // leaves 2 on its cell; picking it again first restores 5, so three are taken once more
        // instead of the last two.
        GiveBack();
        // Has to come before NewLoadOfPick, since it cancels the current token of picks and would
        // otherwise end the look-ups of this very pick.
        EmptySlots();
        txtHint.SetActive(false);
        // At most three units leave the cell. With only 2 owned, two slots are filled, the third
        // shows what is lacking, and the button stays disabled.
        var taken = Math.Min(gem.Quantity, SlotCount);
        picked = (cell, gem, taken);
        var load = NewLoadOfPick();
        var notice = UIThongBao.instance.ShowLoading();
        LoadResult(gem, load).Forget();
        LoadCost(gem, load, notice).Forget();

        foreach (var (index, slot) in listNguyenLieu.Index())
            if (index < taken)
                slot.SetInfo(gem.IDItembase, gem.IconID, gem.Type, 0);
            else
                slot.SetInfoChuaDuNguyenLieu(gem.IconID, gem.Type, Lacking);
        gem.Quantity -= taken;
        ShowQuantity(cell, gem);
        btnCuongHoa.Interactable = listNguyenLieu.All(slot => !slot.IsNull() && !slot.IsNguyenLieuChuDu());
    }

    /// <summary>
    /// Also bound to WhileShown, so that look-ups do not outlive the popup's time on screen.
    /// </summary>
    CancellationToken NewLoadOfPick() => picks.Begin(WhileShown);

    async Task LoadResult(InventoryRespones gem, CancellationToken load)
    {
        var info = await ScriptsTongs.GetInfoItem((int)gem.GetBuff(STRING_Attributes.IDItemNextUP));
        if (load.IsCancellationRequested)
            return;

        itemThanhPham.SetInfo(info.ID, info.IconID, info.Type, 0);
        // LoadCost may finish before or after this line, so both methods call ShowInfo. If the
        // cost comes first, the text shows a buff of 0% until this value replaces it.
        buffNext = info.GetBuff(STRING_Attributes.BUFF);
        ShowInfo();
    }

    async Task LoadCost(InventoryRespones gem, CancellationToken load, CancellationToken notice)
    {
        try
        {
            var step = await ScriptsTongs.GetNguyenLieuCuongHoa(
                (int)gem.GetBuff(STRING_Attributes.UP),
                TYPE_NGUYENLIEU_CUONGHOA.VATPHAM_KHAM
            );
            if (load.IsCancellationRequested)
                return;

            cost = step;
            btnCuongHoa.SetName($"{step.Price.ToStringN0()} {step.TypeMoney.ToStringIcon()}");
            // The gem is itself among the possible materials and already lies in the slots, so it
            // is skipped. What remains goes into the charm slot, marked as lacking until the
            // player clicks an owned charm.
            foreach (var material in step.ListNguyenLieu.Where(material => material.IDItemNguyenLieu != gem.IDItembase))
            {
                itemBuaCuongHoa.SetInfoChuaDuNguyenLieu(material.IconID, material.Type, $"0/{material.SoLuong}");
                LoadCharms(material, load).Forget();
            }
            ShowInfo();
        }
        catch (RequestFailure) { }
        finally
        {
            // Runs on the early return as well. A late answer must not stop a notice that a newer
            // pick has put up, hence the check of this notice's own token.
            if (!notice.IsCancellationRequested)
                UIThongBao.instance.Stop();
        }
    }

    async Task LoadCharms(ItemNguyenLieu charm, CancellationToken load)
    {
        var owned = await ScriptsTongs.GetSoLuongItem(charm.IDItemNguyenLieu);
        // Without this check, a slow count for the previous pick would replace the charms of the
        // current one.
        if (load.IsCancellationRequested)
            return;

        charms.HideChildren();
        if (owned == 0)
        {
            PoolObjectManager.TaoItemClone(0, LeastRows, Columns, charms);
            return;
        }

        var cell = charms.Take<ItemVatPham>().With(cell => cell.MoveFirst());
        cell.SetInfo(charm.IconID, $"x{owned}", ITEM_TYPE.VATPHAM);
        cell.AddAction(() =>
        {
            itemBuaCuongHoa.SetInfo(charm.IDItemNguyenLieu, charm.IconID, charm.Type, charm.SoLuong);
            // Worked out from the count first loaded, so repeated clicks do not subtract again:
            // with 5 owned and 1 needed, the cell reads 4 however often it is clicked.
            cell.SetNumber(owned - charm.SoLuong);
        });
        PoolObjectManager.TaoItemClone(1, LeastRows, Columns, charms);
    }

    void ShowInfo()
    {
        if (cost is not { } step)
            return;

        // Invariant formatting keeps a point as the decimal mark in every culture, so 12.5 does
        // not turn into 12,5 under Vietnamese settings.
        txtInfo.Text = Invariant(
            $"-Tỉ lệ buff sau cường hóa: {buffNext}%<br>-Tỉ lệ thành công: {step.TiLeThanhCong}%<br>-Nếu cường hóa thất bại và có bùa cường hóa sẽ giữ lại 2 đá cường hóa"
        );
    }

    async Task ClickCuongHoa()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        if (listNguyenLieu.Any(slot => slot.IsNull() || slot.IsNguyenLieuChuDu()))
            return;

        // Owning a charm is not enough. The slot starts out marked as lacking, and only a click on
        // the charm's cell fills it and makes this true.
        var hasCharm = !itemBuaCuongHoa.IsNull() && !itemBuaCuongHoa.IsNguyenLieuChuDu();
        // Nothing more may be sent before the popup has reloaded.
        btnCuongHoa.Interactable = false;
        objAniCuongHoa.SetActive(true);
        try
        {
            // The first slot speaks for all three, because Pick fills them from a single kind.
            var reply = await Post("Inventory/Up")
                .Authorized()
                .With("IDItembase", listNguyenLieu[0].IDItem)
                .With("IsHasBuaCuongHoa", hasCharm)
                .WithCode()
                .Waiting()
                .Text();
            Notice(reply);
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            // The pick is kept after a failure, so the player can try again without choosing anew.
            btnCuongHoa.Interactable = true;
            return;
        }

        // Its units are spent: they do not go back onto the cell.
        picked = null;
        // A gem picked during these two seconds is cleared again by LoadData. With picked already
        // null, such a pick gives no spent units back.
        await Wait.Milliseconds(ReloadMilliseconds, WhileShown);
        LoadData();
    }

    /// <summary>
    /// Undoes the subtraction made by Pick and redraws the cell. With nothing picked it does
    /// nothing, and clearing picked keeps a second call from adding the units twice.
    /// </summary>
    void GiveBack()
    {
        if (picked is not var (cell, gem, taken))
            return;

        gem.Quantity += taken;
        ShowQuantity(cell, gem);
        picked = null;
    }

    static void ShowQuantity(ItemVatPham cell, InventoryRespones gem) => cell.SetInfo(gem);

    void EmptySlots()
    {
        (buffNext, cost, txtInfo.Text) = (0, null, "");
        btnCuongHoa.SetName("Cường hóa");
        picks.Cancel();
        itemThanhPham.Reset();
        itemBuaCuongHoa.Reset();
        foreach (var slot in listNguyenLieu)
            slot.Reset();
    }
}
