namespace DongHanh.Client.Social;

/// <summary>
/// What the guild keeps, in two tabs: its stacks, which the leader sends to members, and its rings, which the leader
/// gives and takes and the wearer keeps charged. Members are picked from the hall's list.
/// </summary>
[Template("Prefabs/ANews/BangHoiGames/UI/UIKhoBang")]
public sealed class UIKhoBang : PopupBasic
{
    public const int IndexKho = 0;
    public const int IndexNhanBang = 1;

    readonly GroupButtonClicks grbtnclicks = new("Kho bang", "Nhẫn bang");
    readonly SlotGrid cells = new(5);
    readonly Label txtEmpty = Caption("Kho đang trống.").FontSize(28).Floating(Anchor.Centre);

    public UIInfoItemInUIKho uiInfoInvetori { get; } = new();
    public UIInfoNhanBang uiInfoNhanBang { get; } = new();

    public bool IsChuGuild { get; private set; }

    static UIDanhSachThanhVienGuild? uiDSThanhVienBangHoi => UISanhBangHoi.instance?.uiDSThanhVien;

    public void SetChucVu(bool IsChuGuild) => this.IsChuGuild = IsChuGuild;

    /// <summary>
    /// Lifts the hall's member list for a tap on a member, and gives that member's id and shown name. Closing the list
    /// without a pick drops the flow.
    /// </summary>
    public static Task<(string Id, string Name)> PickMember()
    {
        var picked = new TaskCompletionSource<(string, string)>();
        if (uiDSThanhVienBangHoi is not { } list)
            return picked.Task;

        list.AddGraphicRaycas(true);
        list.ShowButtonClose(true);
        list.ActionOther(
            (id, row) =>
            {
                list.EndPicking();
                picked.TrySetResult((id, row.GetName()));
            }
        );
        return picked.Task;
    }

    public override void LoadData()
    {
        base.LoadData();
        HiddenInfoAll();
        grbtnclicks.ClickButton(IndexKho);
        uiInfoInvetori.ShowNothing();
    }

    public void HiddenInfoAll()
    {
        uiInfoInvetori.SetActive(false);
        uiInfoNhanBang.SetActive(false);
    }

    public void GetInventory() => LoadStacks(isQuiet: false).Forget();

    public void GetNhanBang() => LoadRings(isQuiet: false).Forget();

    public void SetUIInfoItem(InventoryRespones item)
    {
        uiInfoInvetori.SetInfo(item, IsKhoBang: true);
        if (IsChuGuild)
            uiInfoInvetori.AddActionOther("Gửi", () => Send(item).Forget());
    }

    public static Task<string> POST_SendGuiQua(string IDPlayerNhan, int soluong, int IDKho) =>
        Post("KhoBangs/send")
            .Authorized()
            .WithBody(
                new
                {
                    IDPlayerNhan,
                    IDItemKho = IDKho,
                    SoLuong = soluong,
                }
            )
            .Waiting()
            .Text();

    protected override Widget Layout()
    {
        grbtnclicks.AddAction(IndexKho, GetInventory);
        grbtnclicks.AddAction(IndexNhanBang, GetNhanBang);
        // A deletion's reply stays on screen: the stacks come back without a notice of their own.
        uiInfoInvetori.actionLoadData.Set(() => LoadStacks(isQuiet: true).Forget());
        var well = Well(ScrollList(cells).With(list => list.Background = null), txtEmpty).Padded(0);
        var details = Stack(uiInfoInvetori, uiInfoNhanBang).Growing();
        // Five slots across and the well's padding, with no strip of empty well beside the last column.
        return Window("Kho Bang", Row(grbtnclicks.Above(well).Wide(660), details).Spaced(28), 1500, 920);
    }

    async Task Send(InventoryRespones item)
    {
        var n = await UIInputNhapSoLuong.Ask(item.Quantity);
        var (id, name) = await PickMember();
        if (
            !await Confirm(
                $"Bạn có muốn tiếp tục gửi: {n} {item.Name} cho <color=green>{Markup.Literal(name)}</color> không?"
            )
        )
            return;

        Notice(await POST_SendGuiQua(id, n, item.ID));
        await LoadStacks(isQuiet: true);
    }

    /// <param name="isQuiet">After an action, whose reply must stay on screen rather than give way to "Xin chờ".</param>
    async Task LoadStacks(bool isQuiet)
    {
        var load = Begin(IndexKho);
        uiInfoInvetori.SetActive(true);
        uiInfoInvetori.ShowNothing();
        var stacks = await Loading(Get("KhoBangs"), isQuiet).Until(load).List<InventoryRespones>();
        ShowCells(stacks, (cell, stack) => cell.SetInfo(stack), SetUIInfoItem);
    }

    async Task LoadRings(bool isQuiet)
    {
        var load = Begin(IndexNhanBang);
        uiInfoNhanBang.SetActive(true);
        uiInfoNhanBang.SetNull();
        var rings = await Loading(Get("NhanBangs").With("IDGuild", PlayerManager.player.IDBang), isQuiet)
            .Until(load)
            .List<NhanBangResponse>();
        ShowCells(rings, (cell, ring) => cell.SetInfo(ring), ShowRing);
    }

    // The last of a reply comes first.
    void ShowCells<T>(List<T> items, Action<ItemVatPham, T> fill, Action<T> choose)
    {
        txtEmpty.SetActive(items.Count == 0);
        cells.Fill(
            Enumerable.Reverse(items),
            (ItemVatPham cell, T item) =>
            {
                fill(cell, item);
                cell.AddAction(() =>
                {
                    cells.Selected = cell;
                    choose(item);
                });
            }
        );
    }

    void ShowRing(NhanBangResponse ring)
    {
        uiInfoNhanBang.SetInfo(ring, uiDSThanhVienBangHoi?.GetNameThayVien(ring.IDPlayer) ?? "");
        Action reload = () => LoadRings(isQuiet: true).Forget();
        if (ring.IDPlayer == PlayerManager.player.IDPlayer)
            uiInfoNhanBang.AddActionGiaHan(ring, reload);
        if (!IsChuGuild)
            return;

        if (ring.IDPlayer == "")
            uiInfoNhanBang.AddActionMangNhanBang(ring.ID, reload);
        else
            uiInfoNhanBang.AddActionThaoNhanBang(ring.ID, reload);
    }

    CancellationToken Begin(int tab)
    {
        var load = NewLoad();
        grbtnclicks.UnClickAll();
        grbtnclicks.GetButton(tab)!.Click();
        HiddenInfoAll();
        cells.Selected = null;
        cells.HideChildren();
        txtEmpty.SetActive(false);
        return load;
    }

    static CustomRequestHelper Loading(CustomRequestHelper request, bool isQuiet) =>
        isQuiet ? request.Authorized() : request.Authorized().Waiting();
}
