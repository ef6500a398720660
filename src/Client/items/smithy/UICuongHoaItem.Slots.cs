/*
 * Manages the material slots and the charm slot of an enhancement. ShowRequired marks what each
 * slot lacks, SetNL fills slots from the bag, and Vacate turns a slot back to lacking or blank.
 * The placed stacks then drive the success rate, which is shown again once a stone's rates are
 * known or a unit is taken out.
 */
namespace DongHanh.Client.Items;

public sealed partial class UICuongHoaItem
{
    const int SlotCount = 5;

    readonly Dictionary<ItemNguyenLieuKho, InventoryRespones> placed = [];
    readonly Dictionary<ItemNguyenLieuKho, ItemNguyenLieu> dsItemNLYeuCau = [];
    readonly Dictionary<int, NPCTiLeThanhCongDaCuongHoa> npcTiLeCuongHoaDa = [];

    public IReadOnlyList<ItemNguyenLieuKho> itemNLs { get; } =
    [.. Enumerable.Range(0, SlotCount).Select(_ => new ItemNguyenLieuKho())];

    public ItemNguyenLieuKho itemBuaCuongHoa { get; } = new();

    /// <summary>
    /// True when a failure destroys the piece and nothing guards it: no charm placed, a charm
    /// without that buff, or a buff of 0.
    /// </summary>
    bool IsThongBaoXoaVatPham =>
        nlCuongHoa is { IsXoaVP_ThatBai: true }
        && placed.GetValueOrDefault(itemBuaCuongHoa)?.GetBuff(STRING_Attributes.Bua_ChongRotCap_MatTrangBi)
            is null
                or 0;

    IEnumerable<int> PlacedIds => itemNLs.Append(itemBuaCuongHoa).Where(placed.ContainsKey).Select(slot => slot.IDItem);

    /// <summary>Places one unit of the stack, if there is a slot for it. A charm stays until another replaces it.</summary>
    /// <param name="actionUnAdd">Runs when the player takes the unit out again.</param>
    public bool SetNL(InventoryRespones inventory, Action actionUnAdd)
    {
        if (nlCuongHoa is null)
            return false;

        if (inventory.Type == ITEM_TYPE.BUA_CUONGHOA)
        {
            Place(itemBuaCuongHoa, inventory);
            return true;
        }

        // The first slot in order wins, whether blank or still lacking a material with the same
        // icon. Only slots with an entry in dsItemNLYeuCau are shown as lacking, which the indexer
        // relies on.
        var slot = itemNLs.FirstOrDefault(slot =>
            slot.IsNull() || (slot.IsNguyenLieuChuDu() && dsItemNLYeuCau[slot].IconID == inventory.IconID)
        );
        if (slot is null || inventory.Quantity == 0)
            return false;

        Place(slot, inventory);
        slot.AddAction(() =>
        {
            Vacate(slot);
            ShowRate();
            actionUnAdd();
        });
        if (inventory.Type == ITEM_TYPE.DA_CUONGHOA)
            CountStone(inventory.IDItembase).Forget();
        return true;
    }

    static void ShowLacking(ItemNguyenLieuKho slot, ItemNguyenLieu material) =>
        slot.SetInfoChuaDuNguyenLieu(material.IconID, material.Type, $"0/{material.SoLuong}");

    void Place(ItemNguyenLieuKho slot, InventoryRespones stack)
    {
        placed[slot] = stack;
        slot.SetInfo(stack.ID, stack.IconID, stack.Type, 1);
    }

    void Vacate(ItemNguyenLieuKho slot)
    {
        placed.Remove(slot);
        // Drops the old take-out action; otherwise it would run again for the next unit placed
        // here.
        slot.Clicked.Clear();
        if (dsItemNLYeuCau.TryGetValue(slot, out var material))
            ShowLacking(slot, material);
        else
            slot.Reset();
    }

    void EmptySlots()
    {
        // Cleared first, because Vacate would otherwise show the old requirements again instead of
        // blank slots.
        dsItemNLYeuCau.Clear();
        foreach (var slot in itemNLs.Append(itemBuaCuongHoa))
            Vacate(slot);
    }

    void ShowRequired(List<ItemNguyenLieu> materials)
    {
        foreach (var material in materials)
        {
            // Each material shown takes up its slot, so the next one finds the following slot.
            // Materials beyond the five slots are left out.
            var slot =
                material.Type == ITEM_TYPE.BUA_CUONGHOA
                    ? itemBuaCuongHoa
                    : itemNLs.FirstOrDefault(free => free.IsNull());
            if (slot is not null)
                ShowLacking(slot, dsItemNLYeuCau[slot] = material);
        }
    }

    async Task CountStone(int itemBase)
    {
        // Rates are kept by item base, so a later stone of a known kind needs no request.
        if (!npcTiLeCuongHoaDa.ContainsKey(itemBase))
            npcTiLeCuongHoaDa[itemBase] = await ScriptsTongs.GetTiLieuCuongHoaDa(itemBase, false);
        ShowRate();
    }

    void ShowRate()
    {
        // Tested here because CountStone arrives after an await, when the piece or its costs may
        // be gone.
        if (nlCuongHoa is null || itemCuongHoa is null)
            return;

        // Each slot counts by itself: for a piece at UP 3, two stones whose UP4 is 5 add 10.
        // Stacks without known rates, such as charms, add 0.
        var tilecuonghoathanhcong = placed.Values.Sum(stack =>
            npcTiLeCuongHoaDa.GetValueOrDefault(stack.IDItembase)?.GetTileCuongHoa(itemCuongHoa.UP) ?? 0
        );
        txtTileThanhCong.Text = nlCuongHoa.GetInfo(tilecuonghoathanhcong);
    }
}
