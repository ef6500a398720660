/*
 * Loads and shows the kitchen in stages. LoadData starts Load, which fetches the kitchen record
 * first, because the dishes need its time cut and slot count and the cards need its level. The
 * dishes then load on their own, while Load waits for the recipes, which are fetched only when
 * none are held. A running upgrade is counted down by TimeUpEvent on the record kept in
 * InfoNhaBep.
 */
namespace DongHanh.Client.Items;

/// <summary>
/// The kitchen: its level and upgrade, the dish cooking, the slots beside it and the recipe cards. Every action of its
/// widgets reloads it whole.
/// </summary>
[Template("Prefabs/NhaBeps/UINhaBep")]
public sealed class UINhaBep : PopupBasic
{
    /// <summary>
    /// Counted in frames, so the pause depends on the frame rate: about 1.7 seconds at 60 frames a
    /// second.
    /// </summary>
    const int UpgradeReloadFrames = 100;

    readonly Label txtLv = Heading().OneLine();
    readonly Label txtTimeUp = Strong().Tinted(Palette.DeepJade).OneLine();
    readonly Image clock = Icon("ui/icon-clock", 36);
    readonly ButtonMenu btnUpLv = SecondaryButton("Nâng cấp");
    readonly Toggle toggleNauAll = CheckBox("Nấu tất cả");
    readonly Row tfWaitItem = Row().Spaced(12);
    readonly Grid cards = new(6) { Gap = 12 };

    /// <summary>
    /// The kitchen built last takes over the static instance, which is null until the first one is
    /// built, despite its type.
    /// </summary>
    public UINhaBep() => instance = this;

    public static UINhaBep instance { get; private set; } = null!;

    public ItemNhaBepDangNau slotCurrent { get; } = new();
    public ItemAddSlotNhaBep itemAddSlot { get; } = new();
    public DragLayer tfRoot { get; } = new();

    /// <summary>Where a card is dropped to cook its recipe.</summary>
    public Widget tfItemDangNau => slotCurrent;

    public bool IsNauAll => toggleNauAll.IsOn;

    /// <summary>By the level that opens them.</summary>
    public List<NguyenLieuMonAnRespones> nguyenLieuNaus { get; private set; } = [];

    /// <summary>Null until the first load of the kitchen has come, and after it failed.</summary>
    public NhaBepRespones? InfoNhaBep { get; private set; }

    public string LevelText => txtLv.Text;
    public string UpgradeTimeText => txtTimeUp.Text;

    public override void LoadData()
    {
        base.LoadData();
        Load(NewLoad()).Quietly();
    }

    /// <summary>
    /// Fetches the recipes only, under a load token of its own. The cards are filled by Load, not
    /// here.
    /// </summary>
    public Task GetNguyenLieuNau() => GetNguyenLieuNau(NewLoad());

    protected override Widget Layout()
    {
        btnUpLv.OnClick(ClickNangCapNhaBep).Small();
        var level = Band(
                Row(Icon("ui/icon-pot", 56), txtLv.At(Anchor.Left), Spacer(), clock, txtTimeUp, btnUpLv).Spaced(14)
            )
            .Tall(96);
        var slots = new Scroll(tfWaitItem.At(Anchor.Left)) { IsHorizontal = true }.Growing();
        var kitchen = Row(slotCurrent, Well(slots).Padded(16).Growing()).Spaced(20);
        var recipes = ScrollList(cards);
        var hint = Caption("Giữ thẻ để xem công thức, kéo thẻ vào ô đang nấu để nấu.").OneLine();
        var content = Column(
            Row(level.Growing(), toggleNauAll.At(Anchor.Centre)).Spaced(20),
            kitchen.Tall(366),
            Row(Strong("Công thức"), hint.Growing().At(Anchor.Left)).Spaced(20),
            recipes.Growing()
        );
        var window = Window("Nhà Bếp", content, 1560);
        return Stack(window, tfRoot.Floating(Anchor.Centre));
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        tfRoot.Drop();
    }

    async Task Load(CancellationToken load)
    {
        // Stopped before the request, so that the countdown does not go on changing the old record
        // while the new one is on its way. It is added again below only if an upgrade is running.
        TimemerManager.RemoveAction(TimeUpEvent);
        tfWaitItem.HideChildren();
        // Not awaited here, so that it runs beside the kitchen request. The wait further down
        // picks up its result.
        if (nguyenLieuNaus.Count == 0)
            GetNguyenLieuNau(load).Forget();

        var kitchen = await Post("NhaBeps/getinfo").Authorized().Until(load).Read<NhaBepRespones>();
        InfoNhaBep = kitchen;
        (txtLv.Text, txtTimeUp.Text) = (kitchen.GetInfo(), "");
        clock.SetActive(kitchen.IsUpping);
        btnUpLv.Interactable = !kitchen.IsUpping;
        if (kitchen.IsUpping)
        {
            // Sets the time left, from which TimeUpEvent counts down, so it has to come before the
            // timer is added.
            kitchen.CreateTime();
            TimemerManager.AddAction(this, TimeUpEvent);
        }

        // Not awaited, so that slow dishes do not hold back the recipe cards. The add button is
        // therefore placed now and moved to the end again once the dishes are in.
        GetVatPhamDangNau(kitchen, load).Quietly();
        itemAddSlot.SetParent(tfWaitItem);
        itemAddSlot.MoveLast();
        itemAddSlot.SetActive(true);

        // The recipes may still be on their way from this load. An empty or failed list leaves the
        // cards unfilled.
        await Wait.Until(() => nguyenLieuNaus.Count > 0, load);
        cards.Fill(
            nguyenLieuNaus,
            (ItemNguyenLieuNhaBep card, NguyenLieuMonAnRespones recipe) => card.SetInfo(recipe, kitchen.Lv)
        );
    }

    /// <summary>Asked again at each load while there are none, so that one failure does not leave the kitchen bare.</summary>
    async Task GetNguyenLieuNau(CancellationToken load)
    {
        try
        {
            var recipes = await Get("NhaBeps").Until(load).List<NguyenLieuMonAnRespones>();
            // The sort is stable: recipes that open at the same level keep the server's order.
            nguyenLieuNaus = [.. recipes.OrderBy(recipe => recipe.LvOpen)];
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
        }
    }

    async Task GetVatPhamDangNau(NhaBepRespones kitchen, CancellationToken load)
    {
        // These records are fresh from each reply, so the kitchen's cut is applied to them once:
        // 600 seconds with a cut of 0.1 become 540.
        var dishes = await Post("NhaBeps").Authorized().Until(load).List<MonAnRespones>();
        foreach (var dish in dishes)
            dish.SecondNau *= 1 - kitchen.GiamThoiGianNau;

        // The first dish not yet ready is the one cooking. Any later unready dish goes to the
        // waiting slots with the finished ones.
        var cooking = dishes.FirstOrDefault(dish => !dish.IsThuHoach);
        if (cooking is null)
            slotCurrent.SetNull();
        else
            slotCurrent.SetInfo(cooking);
        foreach (var dish in dishes.Where(dish => dish != cooking))
            tfWaitItem.Take<ItemWaitNhaBep>().SetInfo(dish.ID, dish.IconID, dish.IsThuHoach);
        // The big slot counts towards the total even when empty. With 5 slots and 3 dishes, one of
        // them cooking, 2 are free; with none cooking, only 1 more is drawn here. A result of zero
        // or less draws nothing.
        for (var free = kitchen.Solt - dishes.Count - (cooking is null ? 1 : 0); free > 0; free--)
            tfWaitItem.Take<ItemWaitNhaBep>().SetNull();
        itemAddSlot.MoveLast();
    }

    void TimeUpEvent()
    {
        if (InfoNhaBep is not { } kitchen)
            return;

        // An end that could not be read starts at zero, so such an upgrade finishes on the first
        // tick.
        kitchen.thoigianNangCap += GameSetting.TimeSubOneSecond;
        txtTimeUp.Text = kitchen.thoigianNangCap.ToString_FormatNgayGio();
        if (kitchen.thoigianNangCap.TotalSeconds > 0)
            return;

        // The level text waits for the next load.
        kitchen.Up();
        (txtTimeUp.Text, btnUpLv.Interactable) = ("", true);
        clock.SetActive(false);
        TimemerManager.RemoveAction(TimeUpEvent);
    }

    async Task ClickNangCapNhaBep()
    {
        // Refuses both a kitchen that has not loaded and one already being upgraded.
        if (InfoNhaBep is not { IsUpping: false })
            return;

        var offer = await Get("NhaBeps/GetPriceNangCapNhaBep").Authorized().Waiting().Read<NPCNangCapNhaBepRespones>();
        // The server asks for no code here, though the player passes the gate.
        if (!await ConfirmGuarded(offer.ToString()))
            return;

        await Post("NhaBeps/NangCapNhaBep").Authorized().Waiting().Send();
        // The sum comes from the offer the player confirmed, and is taken off only after the
        // request has returned without an exception.
        ApiNetwork.instance.SetTienBuy(offer.Type, -offer.Price);
        await Wait.Frames(UpgradeReloadFrames, WhileShown);
        LoadData();
    }
}
