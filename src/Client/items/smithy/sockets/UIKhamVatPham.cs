/*
 * Lets the player choose a free socket of a piece, place a gem with optional extras, and post the
 * attempt. SetInfo runs Fill, which shows the sockets and chooses the first free one, while a tap
 * on a socket goes through Select. Both use Choose to drop the units placed so far, then
 * GetNguyenLieuKham to fetch the cost of that socket, without which AddNgocKham refuses units. The
 * units come from UITiemRen, whose cells call AddNgocKham when tapped. After a reply CheTao waits
 * and has UITiemRen reopen the tab.
 */
using static System.FormattableString;

namespace DongHanh.Client.Items;

/// <summary>The smithy's panel that sets one gem into a free socket of a piece, with a charm and a clover if wished.</summary>
public sealed class UIKhamVatPham : PopupBasic
{
    const int ReloadMilliseconds = 1500;
    const int OfferMilliseconds = 500;
    const string Rules =
        "-Gắn cỏ 3 lá sẽ tăng thêm 20% tỷ lệ thành công<br>-Gắn bùa khi xịt sẽ không bị mất ngọc nguyên tố";

    readonly ItemVatPham itemKham = new();
    readonly Label txtInfo = Body();
    readonly ButtonMenu btnCheTao = PrimaryButton("Khảm");
    /// <summary>
    /// Keyed by slot, so a second unit put into the same slot replaces the buff of the first
    /// instead of adding to it.
    /// </summary>
    readonly Dictionary<ItemNguyenLieuKho, InventoryRespones> placed = [];
    /// <summary>
    /// Renewed with each choice of socket, so that the cost of the socket before is dropped when it
    /// arrives late.
    /// </summary>
    readonly Latest sockets = new();
    /// <summary>
    /// The cost for the chosen socket; while it is null no unit can be placed and nothing can be
    /// posted.
    /// </summary>
    NLCuongHoaRespones? nguyenLieuCuongHoa;

    public IReadOnlyList<ItemViTriKham> listNguyenLieuKham { get; } = SocketedGems.Slots<ItemViTriKham>();

    public ItemNguyenLieuKho objbuaCuongHoa { get; } = new();
    public ItemNguyenLieuKho objcobala { get; } = new();
    public InventoryItemRespones? itemTrangBiKham { get; private set; }
    /// <summary>
    /// The chosen socket counted from 0, or -1 for none. It indexes the list of sockets, selects
    /// the cost and goes to the server, so -1 must be ruled out first.
    /// </summary>
    public int indexOKham { get; private set; } = -1;

    /// <summary>The gem placed in the chosen socket.</summary>
    public InventoryRespones? itemNgocKham { get; private set; }

    /// <summary>The item bases of the charm and the clover; -1 until the server has named them.</summary>
    public int KeyBuaKham { get; private set; } = -1;

    public int KeyCoBuff { get; private set; } = -1;

    /// <summary>The success points that the units placed now add.</summary>
    float tilebuff => placed.Values.Sum(stack => stack.GetBuff(STRING_Attributes.Buff_TiLeThanhCong));

    public override void LoadData()
    {
        itemKham.SetNull();
        txtInfo.Text = Rules;
        // Stops a Fill still running for the piece before, which would lock sockets in the panel
        // just reset.
        NewLoad();
        ResetPanel();
        foreach (var (index, slot) in listNguyenLieuKham.Index())
        {
            slot.ResetUI();
            // Given to each socket before there is a piece; Select ignores the tap until one is
            // set.
            slot.AddActionClick(() => Select(index));
        }
        UITiemRen.instance!.LoadNgocKham();
        FetchKeys().Forget();
    }

    /// <summary>
    /// By the time this returns the panel already holds the new piece, because Fill stores it
    /// before its first wait. A caller that needs the old one must read it beforehand.
    /// </summary>
    public void SetInfo(InventoryItemRespones inventoryItem) => Fill(inventoryItem, NewLoad()).Forget();

    /// <returns>Whether the unit was placed; the hub then empties its cell.</returns>
    public bool AddNgocKham(InventoryRespones item)
    {
        if (indexOKham == -1 || nguyenLieuCuongHoa is not { } cost)
            return false;

        if (item.IDItembase == KeyBuaKham || item.IDItembase == KeyCoBuff)
        {
            var slot = item.IDItembase == KeyBuaKham ? objbuaCuongHoa : objcobala;
            var needed = cost.ListNguyenLieu.Find(material => material.IDItemNguyenLieu == item.IDItembase)?.SoLuong;
            // Shows owned against needed, so a stack of 5 where 1 is needed reads "5/1".
            slot.SetInfo(item.ID, item.IconID, item.Type, $"{item.Quantity}/{needed}");
            placed[slot] = item;
        }
        else
        {
            itemNgocKham = item;
            listNguyenLieuKham[indexOKham].SetNgocKham(item);
            placed[listNguyenLieuKham[indexOKham].Slot] = item;
            // Only a gem enables the button; the charm and the clover are extras and cannot be
            // sent alone.
            btnCheTao.Interactable = true;
        }

        SetInfoCuongHoa();
        return true;
    }

    public static void ClickInfoHuongDan1() => Inform(STRING_DEFAULT.INFO_KHAM);

    protected override Widget Layout()
    {
        btnCheTao.OnClick(CheTao).Wide(300);
        var piece = Column(itemKham.Sized(124).At(Anchor.Centre), Row([.. listNguyenLieuKham]).Spaced(12).Centred());
        var extras = Row(
            Captioned("Bùa khảm", objbuaCuongHoa),
            Captioned("Cỏ 3 lá", objcobala),
            Spacer(),
            IconButton("ui/icon-info", 64).OnClick(ClickInfoHuongDan1).At(Anchor.Centre)
        );
        return Column(
            Well(piece.Spaced(20)).Padded(24, 22),
            Well(extras.Spaced(24)).Padded(24, 14),
            Band(Row(new Scroll(txtInfo).Growing(), btnCheTao.At(Anchor.Centre))).Growing()
        );
    }

    // A full piece must not be sent to a filled socket with the socket, gem or button of the piece before.
    void ResetPanel()
    {
        (itemTrangBiKham, itemNgocKham, nguyenLieuCuongHoa, indexOKham) = (null, null, null, -1);
        // The bonus is summed from these units, so one left behind would raise the rate shown for
        // the next piece.
        placed.Clear();
        // The cost request itself takes no token, so a reply for the old piece would be stored
        // after this reset if its load were not cancelled.
        sockets.Cancel();
        objbuaCuongHoa.Reset();
        objcobala.Reset();
        btnCheTao.Interactable = false;
        btnCheTao.SetName("Khảm");
    }

    async Task FetchKeys()
    {
        // Asked only while unknown. A failure gives -1 again, so the next LoadData tries once
        // more, and a key once found is kept.
        if (KeyBuaKham == -1)
            KeyBuaKham = await Key(STRING_CHIPHI_CAC_CHUCNANG.ID_ITEM_BUAKHAM);
        if (KeyCoBuff == -1)
            KeyCoBuff = await Key(STRING_CHIPHI_CAC_CHUCNANG.ID_ITEM_COKHAM);

        static async Task<int> Key(string key)
        {
            try
            {
                return await ScriptsTongs.GetKeyIDItemBasicChucNang(key);
            }
            catch (RequestFailure failure)
            {
                Log.Debug(failure.Message);
                return -1;
            }
        }
    }

    /// <summary>
    /// Shows a piece with its sockets. The old state goes at once, then the gems already set are
    /// looked up one by one, and last the first free socket is chosen and its cost fetched.
    /// </summary>
    async Task Fill(InventoryItemRespones item, CancellationToken load)
    {
        ResetPanel();
        // A locked socket has lost its tap.
        foreach (var (index, slot) in listNguyenLieuKham.Index())
        {
            slot.FullReset();
            slot.AddActionClick(() => Select(index));
        }
        itemTrangBiKham = item;
        itemKham.SetInfo(item);
        var (open, gems) = (item.GetSoOKham(), item.GetNgocKham());
        // Numbered before the empty sockets are filtered out, so each gem keeps its socket: gems
        // of [-1, 12] give socket 1 with gem 12. Gems beyond the sockets on show are passed over.
        foreach (var (index, id) in gems.Take(listNguyenLieuKham.Count).Index().Where(gem => gem.Item != -1))
        {
            var info = await ScriptsTongs.GetInfoItem(id);
            // Checked after each lookup, since another piece may have been chosen during the wait
            // and its sockets would be locked with this one's gems.
            if (load.IsCancellationRequested)
                return;

            listNguyenLieuKham[index].KhoaNgocDaKham(id, info.IconID, info.Type);
        }

        SocketedGems.ShowOpen(listNguyenLieuKham, open, slot => slot.ResetUI(), slot => slot.SetKhoa());

        // With 3 open sockets and gems of [12, -1, -1, -1] this finds 1: socket 0 is taken, and 3
        // would not be open. The default is -1 because 0 is a real socket; a full piece gets no
        // socket and no cost.
        var free = Enumerable
            .Range(0, Math.Min(listNguyenLieuKham.Count, gems.Count))
            .FirstOrDefault(index => index < open && gems[index] == -1 && !listNguyenLieuKham[index].IsKhoa, -1);
        if (free != -1)
        {
            Choose(free);
            // Only the cost is fetched here; the gems on show stay as they are, whereas Select
            // reloads them.
            GetNguyenLieuKham(sockets.Begin(load)).Forget();
        }
    }

    void Select(int socket)
    {
        if (itemTrangBiKham is null)
            return;

        // Clears the socket chosen before, whose gem is given up; reloading the gems in OfferUnits
        // lists it again.
        if (indexOKham != -1)
            listNguyenLieuKham[indexOKham].ResetUI();
        Choose(socket);
        OfferUnits(sockets.Begin(WhileShown)).Forget();
    }

    /// <summary>
    /// Makes a socket the current one with nothing placed, so neither a gem nor a bonus carries
    /// over from another socket.
    /// </summary>
    void Choose(int socket)
    {
        (itemNgocKham, indexOKham) = (null, socket);
        placed.Clear();
        objbuaCuongHoa.Reset();
        objcobala.Reset();
        listNguyenLieuKham[socket].Click();
    }

    /// <summary>
    /// Runs after the player has tapped a socket: fetches its cost, has UITiemRen list the gems
    /// again and then adds the charm and the clover.
    /// </summary>
    async Task OfferUnits(CancellationToken load)
    {
        var notice = UIThongBao.instance.ShowLoading();
        var hub = UITiemRen.instance!;
        // Awaited before the units are offered, because AddNgocKham turns them away while there is
        // no cost.
        await GetNguyenLieuKham(load);
        hub.LoadNgocKham();
        // LoadNgocKham does not wait for its gems, so this gives them half a second to arrive. The
        // extras must come after that call, which hides the materials and renews the token they
        // are offered under.
        await Wait.Milliseconds(OfferMilliseconds, load);
        hub.AddNguyenLieu(KeyBuaKham);
        hub.AddNguyenLieu(KeyCoBuff);
        if (!notice.IsCancellationRequested)
            UIThongBao.instance.Stop();
    }

    async Task GetNguyenLieuKham(CancellationToken load)
    {
        // Off while the new socket has no cost and no gem; AddNgocKham turns it on when a gem is
        // placed.
        btnCheTao.Interactable = false;
        btnCheTao.SetName("Khảm");
        NLCuongHoaRespones cost;
        try
        {
            cost = await ScriptsTongs.GetNguyenLieuCuongHoa(indexOKham, TYPE_NGUYENLIEU_CUONGHOA.KHAM_NGOC);
        }
        catch (RequestFailure)
        {
            // Leaves the button off, so nothing can be sent at an unknown fee.
            return;
        }
        if (load.IsCancellationRequested)
            return;

        nguyenLieuCuongHoa = cost;
        btnCheTao.SetName(cost.Price.ToStringN0() + cost.TypeMoney.ToStringIcon());
        // Marks the two extras as wanted but not placed, such as "0/1", until AddNgocKham puts a
        // stack in the slot. Other materials in the cost are passed over.
        foreach (var material in cost.ListNguyenLieu)
            if (material.IDItemNguyenLieu == KeyBuaKham)
                objbuaCuongHoa.SetInfoChuaDuNguyenLieu(material.IconID, material.Type, $"0/{material.SoLuong}");
            else if (material.IDItemNguyenLieu == KeyCoBuff)
                objcobala.SetInfoChuaDuNguyenLieu(material.IconID, material.Type, $"0/{material.SoLuong}");
        SetInfoCuongHoa();
    }

    void SetInfoCuongHoa()
    {
        if (nguyenLieuCuongHoa is not { } cost)
            return;

        // A rate of 40 with a bonus of 20 reads "40(+20)%", and without a bonus "40%". Invariant
        // keeps the decimal point, so 2.5 does not become "2,5" under another culture.
        var bonus = tilebuff == 0 ? "" : Invariant($"<color=green>(+{tilebuff})</color>");
        var gem = itemNgocKham is { } placedGem
            ? Invariant($"-Buff chỉ số cộng thêm: {placedGem.GetBuff(STRING_Attributes.BUFF)}%<br>")
            : "";
        txtInfo.Text =
            $"-Tỉ lệ thành công: {cost.TiLeThanhCong}{bonus}%<br>{gem}"
            + "-Khảm thất bại sẽ mất ngọc khảm, dùng bảo vệ để giữ ngọc<br>- Dùng cỏ 3 lá để tăng tỉ lệ thành công";
    }

    async Task CheTao()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        // The charm or the clover alone is not enough; without a gem there is nothing to set.
        if (itemTrangBiKham is not { } item || nguyenLieuCuongHoa is not { } cost || itemNgocKham is null)
            return;

        btnCheTao.Interactable = false;
        try
        {
            var reply = await Post("InventoryItem/Kham")
                .Authorized()
                .WithCode()
                .With("IDItem", item.ID)
                .With("IndexKham", indexOKham)
                .With("IDNgocKham", listNguyenLieuKham[indexOKham].IDNgocKham)
                .With("IsHasBuffBua", IsPlaced(objbuaCuongHoa))
                .With("IsHasBuffCo3La", IsPlaced(objcobala))
                .Waiting()
                .Text();
            // Taken after each reply, as the text is shown but not examined for success.
            ApiNetwork.instance.SetTienBuy(cost.TypeMoney, -cost.Price);
            Notice(reply);
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            UIThongBao.instance.ShowError(failure);
            // The gem and extras are still in place, so the same attempt may be sent again;
            // returning skips the reopening, which would clear them.
            btnCheTao.Interactable = true;
            return;
        }

        await Wait.Milliseconds(ReloadMilliseconds, WhileShown);
        UITiemRen.instance!.KhamTrangBi();
    }

    /// <summary>
    /// A slot that only shows what is needed is not null either, so it must also not be marked as
    /// short of material to count as placed.
    /// </summary>
    static bool IsPlaced(ItemNguyenLieuKho slot) => !slot.IsNull() && !slot.IsNguyenLieuChuDu();
}
