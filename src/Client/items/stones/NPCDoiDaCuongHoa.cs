/*
 * Runs a bench of four slots on which upgrade stones are combined. A stone picked in the bag goes
 * through AddStone, which loads its rates, to SetImageNguyenLieu, which fills a free slot;
 * SetTiLeThanhCong then works out product, chance and price from what lies there. CheTaoDa sends
 * the stones and clears the bench, and the auto loop calls the same two public methods. Rates must
 * be in npcTiLeNguyenLieu before a stone is placed, because the sums read them without a check.
 */
using static System.FormattableString;

namespace DongHanh.Client.Items;

/// <summary>The stonecutter, whose menu is the bench on which upgrade stones are combined into one of the next level.</summary>
[Template("Prefabs/MapObjects/NPCDoiDaCuongHoa")]
public sealed partial class NPCDoiDaCuongHoa() : NPCBasic("stonecutter", "Góp đá nhỏ, ta ghép thành đá quý!")
{
    const int SlotCount = 4;
    const int ResetMilliseconds = 300;
    const string NoPrice = "Chế tạo";

    /// <summary>
    /// Null marks a free slot. Each index matches the widget in listItemNguyenLieu, and SetSlot
    /// writes both so that they stay in step.
    /// </summary>
    readonly InventoryRespones?[] itemNguyenLieus = new InventoryRespones?[SlotCount];
    /// <summary>
    /// Rates by base item, kept between resets, so a kind is fetched once and auto can put the same
    /// stones back without loading.
    /// </summary>
    readonly Dictionary<int, NPCTiLeThanhCongDaCuongHoa> npcTiLeNguyenLieu = [];
    readonly Label txtTiLeThanhCong = Strong().Centred().OneLine();
    readonly ButtonMenu objCheTao = PrimaryButton().Small().With(button => button.Name = "combine");
    readonly ButtonMenu objReset = SecondaryButton("Làm lại").Small();
    readonly Toggle toggleX20 = CheckBox("x20");
    readonly Latest productLoads = new();
    readonly Latest priceLoads = new();
    int Up;
    /// <summary>
    /// Base item of the product last asked for, or 0 for none.
    /// </summary>
    int IDItemNext;
    bool isCombining;

    public IReadOnlyList<ItemNguyenLieuKho> listItemNguyenLieu { get; } =
    [.. Enumerable.Range(0, SlotCount).Select(_ => new ItemNguyenLieuKho().Sized(88))];

    public RateBar imgSlider { get; } = new();
    public Image imgThanhPham { get; } = new();

    List<InventoryRespones> Stones => [.. itemNguyenLieus.OfType<InventoryRespones>()];

    public override void OpenMenu()
    {
        base.OpenMenu();
        OpenPicker();
        objAuto.SetActive(true);
        ResetUI();
    }

    public void SetImageNguyenLieu(InventoryRespones stone)
    {
        // IndexOf gives -1 on a full bench; the stone is then not placed, and the figures below
        // come out for the same stones.
        if (Array.IndexOf(itemNguyenLieus, null) is >= 0 and var free)
            SetSlot(free, stone);
        SetTiLeThanhCong();
    }

    /// <summary>Whether the server took the stones, whatever became of them.</summary>
    public async Task<bool> CheTaoDa()
    {
        // The IDs are fixed before the first await, so stones added or removed during the requests
        // do not change the order, for example "12,15".
        var ids = string.Join(',', Stones.Select(stone => stone.ID));
        // False here also ends the auto loop: there is nothing to send, or another combination is
        // still under way.
        if (ids == "" || isCombining)
            return false;

        isCombining = true;
        try
        {
            // The price on show may still be that of the stones before.
            var cost = await Cost();
            var reply = await Post("DaCuongHoas")
                .Authorized()
                .With("listnguyenlieu", ids)
                .With("x20", toggleX20.IsOn)
                .Text();
            Log.Debug(reply);
            Notice(reply);
            // The price is taken off the displayed funds only after the reply; a request that
            // throws goes to the catch and skips it.
            if (cost.Price != 0)
                ApiNetwork.instance.SetTienBuy(cost.TypeMoney, -cost.Price);
            await Wait.Milliseconds(ResetMilliseconds);
            // The player may have closed the picker or walked away meanwhile: neither is undone.
            if (objMenuPanel.IsShown)
            {
                ResetUI();
                if (PopupManage.Find<UIKhoGanTrangBi>() is { IsShown: true })
                    OpenPicker();
            }
            return true;
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
            return false;
        }
        finally
        {
            // Released on every way out, as a flag left set would make each later call return
            // false.
            isCombining = false;
        }
    }

    // It asks the server for nothing at first, so it needs no staggered entrance.
    protected override void OnCreated()
    {
        objMenuPanel.StaysBesideWindows = true;
        var product = Stack(imgThanhPham).Padded(14).Sized(104).With(slot => slot.Background = Art("rates/LEGENDARY"));
        var recipe = Row([.. listItemNguyenLieu, Icon("ui/icon-arrow", 40).At(Anchor.Centre), product]).Spaced(8);
        var switches = Row(
            toggleX20.At(Anchor.Centre),
            objAuto.OnClick(ClickAuto).At(Anchor.Centre),
            Spacer(),
            objReset.OnClick(OpenMenu),
            objCheTao.OnClick(CheTaoDa).Wide(170)
        );
        objMenuPanel.Choices.Add(
            Column(Well(recipe.Centred()).Padded(12), imgSlider, txtTiLeThanhCong, switches.Spaced(12).Tall(60))
                .Spaced(8)
                .Wide(630)
        );
        foreach (var (index, slot) in listItemNguyenLieu.Index())
            slot.AddAction(() => ClickSlot(index));
    }

    protected override void OnShown()
    {
        objAuto.SetActive(false);
        ResetUI();
    }

    void OpenPicker()
    {
        var picker = PopupManage.Open<UIKhoGanTrangBi>();
        picker.SetDocked(true);
        picker.AddChonItem(stone => AddStone(stone).Forget());
        picker.SetInfo(ITEM_TYPE.DA_CUONGHOA).Forget();
    }

    void ResetUI()
    {
        for (var slot = 0; slot < SlotCount; slot++)
            SetSlot(slot, null);
        // A price still loading would otherwise overwrite the plain button text set below.
        priceLoads.Cancel();
        ShowButtons(false);
        Up = 0;
        ShowProduct(0).Quietly();
        ShowRate(0);
        objCheTao.SetName(NoPrice);
    }

    void ShowButtons(bool isShown)
    {
        objCheTao.SetActive(isShown);
        objReset.SetActive(isShown);
    }

    async Task AddStone(InventoryRespones stone)
    {
        ShowButtons(true);
        // The rates are awaited before the stone is placed, since SetTiLeThanhCong indexes this
        // dictionary directly.
        if (!npcTiLeNguyenLieu.ContainsKey(stone.IDItembase))
            npcTiLeNguyenLieu[stone.IDItembase] = await ScriptsTongs.GetTiLieuCuongHoaDa(stone.IDItembase, true);
        SetImageNguyenLieu(stone);
    }

    void ClickSlot(int index)
    {
        if (itemNguyenLieus[index] is null)
        {
            OpenPicker();
            return;
        }

        // The other stones keep their places, and the gap is filled by the next stone if it is the
        // first free slot.
        SetSlot(index, null);
        SetTiLeThanhCong();
    }

    void SetSlot(int index, InventoryRespones? stone)
    {
        itemNguyenLieus[index] = stone;
        if (stone is null)
            listItemNguyenLieu[index].Reset();
        else
            listItemNguyenLieu[index].SetInfo(stone.ID, stone.IconID, stone.Type, 0);
    }

    void SetTiLeThanhCong()
    {
        // The stone of the highest level sets the target: levels 3, 5 and 4 give Up = 5, and each
        // stone then adds its own rate for 5 to the chance. On equal levels the last slot wins,
        // because the sort is stable. An empty bench gives 0 throughout.
        var best = Stones.OrderBy(LevelOf).LastOrDefault();
        Up = best is null ? 0 : LevelOf(best);
        ShowProduct(best is null ? 0 : npcTiLeNguyenLieu[best.IDItembase].IDItembaseNext).Quietly();
        ShowRate(Stones.Sum(stone => npcTiLeNguyenLieu[stone.IDItembase].GetTileGhepDa(Up)));
        ShowPrice(priceLoads.Begin()).Forget();

        static int LevelOf(InventoryRespones stone) => (int)stone.GetBuff(STRING_Attributes.UP);
    }

    void ShowRate(float percent)
    {
        imgSlider.Light(percent);
        txtTiLeThanhCong.Text = Invariant($"Tỉ lệ thành công: {percent}%");
    }

    async Task ShowProduct(int itemBase)
    {
        // Adding another stone often leaves the product unchanged, and then neither the picture
        // nor a load under way is disturbed.
        if (itemBase == IDItemNext)
            return;

        // Begun before the test for 0, so that clearing the product also supersedes a picture
        // still on its way.
        var load = productLoads.Begin();
        IDItemNext = itemBase;
        if (itemBase == 0)
        {
            imgThanhPham.Sprite = null;
            return;
        }

        var product = await Get("ShopItem/GetInfoItem")
            .With("IDItemBase", itemBase)
            .With("IsGhepDa", "true")
            .Until(load)
            .Read<ShopVatPhamSellRespones>();
        imgThanhPham.Sprite = SpriteManager.instance.GetSprite(product.IconID, product.Type);
    }

    async Task ShowPrice(CancellationToken load)
    {
        var cost = await Cost();
        // The price depends on Up, which may have changed during the request, so a superseded
        // answer is not shown.
        if (!load.IsCancellationRequested)
            objCheTao.SetName(cost.Price == 0 ? NoPrice : cost.Price.ToStringN0() + cost.TypeMoney.ToStringIcon());
    }

    /// <summary>
    /// Reads Up at the moment of the call, so SetTiLeThanhCong must set it before it asks for the
    /// price.
    /// </summary>
    Task<NLCuongHoaRespones> Cost() => ScriptsTongs.GetNguyenLieuCuongHoa(Up, TYPE_NGUYENLIEU_CUONGHOA.DOI_DA);
}
