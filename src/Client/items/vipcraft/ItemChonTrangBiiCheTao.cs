/*
 * Shows one craft recipe and collects the pieces it consumes. SetInfo builds the strip of cells; a
 * click on a piece slot runs Pick, which opens the bag filtered to the accepted kinds, and Chosen
 * stores the selected piece in the slot and in one of two ID lists. POST_CheTao compares those
 * lists with the recipe's counts, asks for confirmation and sends them. A slot's IDItem and its
 * entry in the list must change together, since Pick uses the one to remove the other.
 */
namespace DongHanh.Client.Items;

/// <summary>
/// A recipe of the high craft: what it makes, and a strip with the fragments, a slot for each piece to choose from the
/// bag, the other materials and the price.
/// </summary>
public sealed class ItemChonTrangBiiCheTao : Widget
{
    const string Choose = "Chọn";
    const int PlaceholderMilliseconds = 100;

    readonly Image avatar = Picture(96);

    // A long name takes a second line rather than shrink below the other recipes' names.
    readonly Label txtName = Heading().With(label => label.MaxLines = 2);
    readonly Button btnInfo = IconButton("ui/icon-info", 52);
    readonly ButtonMenu btnCheTao = SecondaryButton("Chế tạo");
    readonly Row scrollNguyenLieu = Row().Spaced(10);
    /// <summary>
    /// Null until SetInfo has run; the buttons do nothing until then. ShowProduct also compares
    /// against it to recognise a late answer.
    /// </summary>
    ItemVipResponse? recipe;

    public ItemChonTrangBiiCheTao()
    {
        (Background, Padding) = (Surfaces.Card, new(18, 14));
        btnInfo.OnClick(ClickInfo);
        btnCheTao.OnClick(() => recipe is { } item ? POST_CheTao(item) : Task.CompletedTask);
        var product = Stack(avatar.At(Anchor.Centre)).Sized(124).With(slot => slot.Background = Art("ui/slot"));
        var head = Column(Row(txtName.Growing(), btnInfo).Spaced(8), Caption("Thành phẩm").OneLine())
            .Spaced(4)
            .Wide(300);
        var strip = new Scroll(scrollNguyenLieu.At(Anchor.Left)) { IsHorizontal = true }.Growing();
        Add(Row(product.At(Anchor.Centre), head.At(Anchor.Centre), strip, btnCheTao.At(Anchor.Centre)).Spaced(20));
    }

    /// <summary>
    /// One entry for each filled slot of the main pieces. SetInfo replaces the list, so picks do
    /// not carry over to another recipe.
    /// </summary>
    public List<int> IDItemChinhs { get; private set; } = [];
    public List<int> IDItemPhus { get; private set; } = [];
    /// <summary>
    /// Hidden cells stay among the children after SetInfo has cleared the strip, so only active
    /// ones count.
    /// </summary>
    public IReadOnlyList<ItemNguyenLieuCheTaoVip> Cells =>
        [.. scrollNguyenLieu.Children.OfType<ItemNguyenLieuCheTaoVip>().Where(cell => cell.IsActive)];

    public void SetInfo(ItemVipResponse item)
    {
        recipe = item;
        (IDItemChinhs, IDItemPhus) = ([], []);
        scrollNguyenLieu.HideChildren();
        ShowProduct(item).Forget();

        CreateObj().SetInfo(item.ItembaseManhYC, item.SoLuong).Forget();
        for (var i = 0; i < item.SoLuongChinhYC; i++)
        {
            // Declared inside the loop so that each click handler keeps its own cell.
            var slot = CreateObj();
            slot.SetButtonAdd(
                $"<size=24>b4{item.ItemChinhYc}",
                () => Pick(slot, item.ItemChinhYc, item.GetThongBaoNLChinh(), IDItemChinhs)
            );
        }
        for (var i = 0; i < item.SoLuongPhuYC; i++)
        {
            var slot = CreateObj();
            slot.SetButtonAdd(
                $"<size=24>b4{item.ItemPhuYC}",
                () => Pick(slot, item.ItemPhuYC, item.GetThongBaoNLPhu(), IDItemPhus)
            );
        }
        foreach (var material in item.GetNguyenLieuOther())
            CreateObj().SetInfo(material.IDItembase, material.SoLuong).Forget();
        CreateObj().SetPrice(item.Price, item.TypePrice);
    }

    public ItemNguyenLieuCheTaoVip CreateObj()
    {
        var cell = scrollNguyenLieu.Take<ItemNguyenLieuCheTaoVip>();
        // Marks the cell as unfilled, so that Pick finds no entry to remove on the first click.
        cell.IDItem = -1;
        return cell;
    }

    /// <summary>After a moment, a greyed cell in the bag for each accepted kind that its last stack load did not list.</summary>
    public async Task TaoItemKhongCoTrongKho(List<int> ListIDItembase, string info)
    {
        await Wait.Milliseconds(PlaceholderMilliseconds);
        if (PopupManage.Find<UIKhoItem>() is not { } bag)
            return;

        // Read after the wait, so that the comparison uses the stacks the bag holds by then.
        var listed = bag.listKhoItems.Select(stack => stack.IDItembase).ToHashSet();
        foreach (var itemBase in ListIDItembase.Where(itemBase => !listed.Contains(itemBase)))
            bag.AddObjItemKhongCoTrongKho(itemBase, info).Forget();
    }

    public async Task POST_CheTao(ItemVipResponse item)
    {
        // A slot adds at most one ID, so the total shows whether all are filled: two main and one
        // secondary piece need three picks, and two are refused.
        if (IDItemChinhs.Count + IDItemPhus.Count < item.SoLuongChinhYC + item.SoLuongPhuYC)
        {
            ErrorNotice("Bạn chưa chọn nguyên liệu!");
            return;
        }
        if (!MatKhauManager.instance.CheckMKCap2() || !await Confirm("Bạn có muốn tiếp tục chế tạo trang bị này?"))
            return;

        // Built after the confirmation, with copies of the lists, so later picks do not alter an
        // order already made.
        var order = new DataCheTaoVipReques
        {
            MaRuongHas = MatKhauManager.GetMatKhauCap2(),
            IDShop = item.ID,
            IDItemNLChinh = [.. IDItemChinhs.Distinct()],
            IDItemNLPhu = [.. IDItemPhus.Distinct()],
        };
        Notice(await Post("CheTaoItemVips/buy").Authorized().WithBody(order).Waiting().Text());
        ApiNetwork.instance.SetTienBuy(item.TypePrice, -item.Price);
        // The picks stay, but the counts of what was used up must not.
        foreach (var cell in Cells)
            cell.RefreshOwned().Forget();
    }

    void Pick(ItemNguyenLieuCheTaoVip slot, NguyenLieuNopQuest requirement, string notice, List<int> picks)
    {
        Notice(notice);
        // The slot keeps its picture, but no longer counts as filled.
        picks.Remove(slot.IDItem);
        var bag = PopupManage.Open<UIKhoItem>();
        bag.SetInteractableMenu(false);
        // For such a requirement the bag is only opened: no filter is set and no choice is
        // offered.
        if (requirement.IsItemKho)
            return;

        bag.GetInventoryItem();
        bag.uiInfoTrangBi.Choice.Offer(Choose, () => Chosen(bag, slot, requirement, picks));
        bag.SetShowItemByIDItembase(requirement.ListIDItembase);
        // Pieces held by other slots are hidden so that none is picked twice. This slot's own
        // piece was removed from the list above, so it can be chosen again.
        bag.SetHiddenByIDs([.. IDItemChinhs, .. IDItemPhus]);
        TaoItemKhongCoTrongKho(requirement.ListIDItembase, requirement.ToString()).Forget();
    }

    static void Chosen(UIKhoItem bag, ItemNguyenLieuCheTaoVip slot, NguyenLieuNopQuest requirement, List<int> picks)
    {
        // With nothing selected, or a piece of a kind the recipe does not accept, the bag stays
        // open and the slot keeps its state.
        if (bag.uiInfoTrangBi.itemSelected is not { } piece || !requirement.ListIDItembase.Contains(piece.IDItembase))
            return;

        bag.Close();
        slot.SetIcon(piece.IconID, piece.Type);
        slot.IDItem = piece.ID;
        picks.Add(piece.ID);
    }

    async Task ShowProduct(ItemVipResponse item)
    {
        var kind = await ScriptsTongs.GetInfoItem(item.ReceiveIDItembase);
        // The widget may have been given another recipe during the lookup; the answer for the old
        // one is then dropped.
        if (recipe == item)
            (avatar.Sprite, txtName.Text) = (SpriteManager.instance.GetSprite(kind.IconID, kind.Type), kind.Name);
    }

    async Task ClickInfo()
    {
        if (recipe is not { } item)
            return;

        var info = PopupManage.Open<UIInfoTrangBiInKhoItem>();
        // The window opens before the lookup is awaited and is filled once the answer arrives.
        info.SetInfo(await ScriptsTongs.GetInfoItem(item.ReceiveIDItembase));
    }
}
