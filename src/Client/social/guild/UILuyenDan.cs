/*
 * Tells two states apart by infodangnau: null lets the player pick a recipe, anything else blocks
 * picking and runs a countdown. LoadData draws the screen from what is known, loads the recipes
 * and the brew, then draws it again from the answer. Select lays out a recipe's materials and
 * starts their counts, which may come back in any order and can only switch brewing off, through
 * Lack. ClickLuyenDan and ClickThuHoach send the order and, once it succeeds, go back through
 * LoadData, so the new state comes from the server.
 */
namespace DongHanh.Client.Social;

/// <summary>
/// The guild's furnace: its recipes with their materials against what the player owns, the pets a recipe takes, the running
/// brew's countdown and its harvest. The server's brew decides; the screen only counts down what it was told at its load.
/// </summary>
[Template("Prefabs/ANews/BangHoiGames/UI/UILuyenDan")]
public sealed partial class UILuyenDan : PopupBasic
{
    const string Busy = "Lò đang có người nấu";
    const int HarvestReloadMilliseconds = 1000;

    readonly Column rows = Column().Spaced(10);
    readonly ButtonMenu btnLuyenDan = PrimaryButton("Luyện đan");
    readonly ButtonMenu btnThuHoach = PrimaryButton("Thu hoạch");
    readonly Button btnInfoThanhPham = IconButton("ui/icon-info", 48);

    /// <summary>
    /// Four slots for the secondary materials; a recipe with a second pet gives that pet the first
    /// one, which leaves three.
    /// </summary>
    readonly List<ItemNguyenLieuKho> listObjItemNguyenLieus = [new(), new(), new(), new()];
    readonly Label txtThoiGian = Strong().Centred();
    readonly Image avatarThanhPham = Picture(150);
    readonly Widget objNewInfo;

    // Shown with the product alone, so that no empty card with a lone info button stands over the furnace.
    readonly Widget productCard;

    // Fills the furnace's side until there is a product to show.
    readonly Label txtHint = Heading("Chọn một loại đan để xem nguyên liệu.").FontSize(28).Centred();

    /// <summary>
    /// The slot that waits for the second pet, so that the later pick knows where to draw it; null
    /// when the chosen recipe takes none.
    /// </summary>
    ItemNguyenLieuKho? itemPokemonPhu;
    /// <summary>
    /// Shared by brewing and harvesting, so neither request starts while the other is under way.
    /// </summary>
    bool IsSending;
    /// <summary>
    /// The main pet here and the second pet below stay null until picked, and a null goes to the
    /// server as -1.
    /// </summary>
    Pokemon? pokemon;
    Pokemon? pokemonNguyenLieuPhu;

    public UILuyenDan()
    {
        // Built in the constructor because a field initialiser cannot read other instance members,
        // such as the slots used here.
        objNewInfo = Column(
                Strong("Nguyên liệu chính").Centred(),
                itemNguyenLieuChinh.At(Anchor.Centre),
                Strong("Nguyên liệu phụ").Centred(),
                Row([.. listObjItemNguyenLieus.Select(slot => (Node)slot)]).Spaced(12).At(Anchor.Centre)
            )
            .Spaced(10);
        productCard = Card(
            Column(Row(avatarThanhPham, btnInfoThanhPham.At(Anchor.TopRight)).Spaced(4).At(Anchor.Centre), txtThoiGian)
                .Spaced(8)
        );
        btnLuyenDan.OnClick(ClickLuyenDan);
        btnThuHoach.OnClick(ClickThuHoach);
        btnInfoThanhPham.OnClick(ShowInfoThanhPham);
    }

    public ItemNguyenLieuKho itemNguyenLieuChinh { get; } = new();
    public LoLuyenDangGuildRespones? infodangnau { get; private set; }
    /// <summary>
    /// The recipe the player selected or, while a brew runs, the brew's own, so the info button
    /// works in both states.
    /// </summary>
    public NguyenLieuDanDuocRespones? nglieuChuanBiNau { get; private set; }
    /// <summary>
    /// Drops to false at the first shortage, and only Select and LoadData raise it again. A later
    /// count that suffices therefore cannot hide an earlier one that did not.
    /// </summary>
    public bool IsDuNguyenLieu { get; private set; } = true;
    public List<NguyenLieuDanDuocRespones> DSDanDuocReq { get; private set; } = [];

    public string TimeText => txtThoiGian.Text;
    public bool CanBrew => btnLuyenDan.IsActive && btnLuyenDan.Interactable;
    public bool CanHarvest => btnThuHoach.IsActive && btnThuHoach.Interactable;

    public override void LoadData()
    {
        base.LoadData();
        (pokemon, pokemonNguyenLieuPhu) = (null, null);
        // Draws with the brew of the previous load while the requests run; CreateUI calls it again
        // once the reply is in.
        ResetUI();
        IsDuNguyenLieu = true;
        Load(NewLoad()).Forget();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // The countdown is registered outside this screen and has to be taken off by hand; the
        // next LoadData registers it again if a brew still runs.
        TimemerManager.RemoveAction(TimeCountDown);
    }

    protected override Widget Layout()
    {
        // The buttons keep their place at the foot whatever the furnace shows above them.
        var furnace = Column(
            productCard,
            objNewInfo,
            Spacer(),
            Row(btnLuyenDan.Wide(260), btnThuHoach.Wide(260)).Spaced(20).At(Anchor.Centre)
        );
        var side = Stack(furnace, txtHint.Floating(Anchor.Centre));
        return Window("Lò Luyện Đan", Row(ScrollList(rows).Wide(620), side.Growing()).Spaced(24), 1400, 880);
    }

    async Task Load(CancellationToken load)
    {
        // A recipe list that came back with entries is kept for later loads, so these ask for the
        // brew alone. An empty list is asked for again.
        if (DSDanDuocReq.Count == 0)
            DSDanDuocReq = await GetDSDanDuoc(load);
        await CreateUI(load);
    }

    static Task<List<NguyenLieuDanDuocRespones>> GetDSDanDuoc(CancellationToken load) =>
        Get("LuyenDans").Until(load).List<NguyenLieuDanDuocRespones>();

    async Task CreateUI(CancellationToken load)
    {
        rows.HideChildren();
        await GetDanDuocDangNau(load);
        // A cancelled load must not draw rows or restart the countdown over a newer one.
        if (load.IsCancellationRequested)
            return;

        rows.Fill(
            DSDanDuocReq,
            (ItemDanDuoc row, NguyenLieuDanDuocRespones recipe) =>
                row.SetInfo(recipe.IconID, recipe.Type, recipe.GetInfo(), recipe.DesDetail, () => Select(recipe))
        );
        ResetUI();
    }

    /// <summary>A failure leaves the brew that the screen knew.</summary>
    async Task GetDanDuocDangNau(CancellationToken load)
    {
        try
        {
            infodangnau = await Get("LuyenDans/guild")
                .Authorized()
                .With("IDGuild", PlayerManager.player.IDBang)
                .Until(load)
                .ReadOrDefault<LoLuyenDangGuildRespones>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
        }
    }

    /// <summary>
    /// Both buttons start disabled. With a brew, the brew button stays visible but disabled until
    /// TimeCountDown swaps in the harvest button; without one, it waits for Select. Only a brew
    /// whose recipe is in the list gets a picture and a countdown.
    /// </summary>
    void ResetUI()
    {
        (btnLuyenDan.Interactable, btnThuHoach.Interactable) = (false, false);
        EmptySlots();
        itemPokemonPhu = null;
        if (infodangnau is { } brew)
        {
            productCard.SetActive(true);
            objNewInfo.SetActive(false);
            txtHint.SetActive(false);
            ShowBrewButton();
            if (DSDanDuocReq.FirstOrDefault(recipe => recipe.ID == brew.IDDanDuoc) is not { } recipe)
                return;

            nglieuChuanBiNau = recipe;
            avatarThanhPham.Sprite = SpriteManager.instance.GetSprite(recipe.IconID, recipe.Type);
            brew.GetTimeLuyenDan();
            txtThoiGian.Text = "Thời gian:<br>" + brew.timeSpan.ToString_hhmmss();
            // This method runs twice in a load, so the earlier registration goes first; two of
            // them would take two seconds off at each tick.
            TimemerManager.RemoveAction(TimeCountDown);
            TimemerManager.AddAction(this, TimeCountDown);
            return;
        }

        txtThoiGian.Text = "";
        productCard.SetActive(false);
        objNewInfo.SetActive(false);
        txtHint.SetActive(true);
        ShowBrewButton();
    }

    void ShowBrewButton()
    {
        btnLuyenDan.SetActive(true);
        btnThuHoach.SetActive(false);
    }

    void EmptySlots()
    {
        // The main slot is emptied along with the secondary ones, and a tap on an empty slot does
        // nothing.
        foreach (var slot in listObjItemNguyenLieus.Prepend(itemNguyenLieuChinh))
        {
            slot.Reset();
            slot.AddAction(() => { });
        }
    }

    void TimeCountDown()
    {
        if (infodangnau is not { } brew)
            return;

        // The step is added, so it has to be negative for the countdown to end. With two seconds
        // left, the first tick shows one and the second reaches zero and offers the harvest. A
        // brew already over starts at zero or below, so its first tick does the same.
        brew.timeSpan += GameSetting.TimeSubOneSecond;
        txtThoiGian.Text = "Thời gian:<br>" + brew.timeSpan.ToString_hhmmss();
        if (brew.timeSpan.TotalSeconds > 0)
            return;

        TimemerManager.RemoveAction(TimeCountDown);
        txtThoiGian.Text = "";
        btnLuyenDan.SetActive(false);
        btnThuHoach.SetActive(true);
        btnThuHoach.Interactable = true;
    }

    /// <summary>Pets chosen for another recipe are forgotten.</summary>
    void Select(NguyenLieuDanDuocRespones recipe)
    {
        if (infodangnau is not null)
        {
            Notice(Busy);
            return;
        }

        // Has to come before the slots are filled below, because those steps look for slots that
        // are still empty.
        EmptySlots();
        (pokemon, pokemonNguyenLieuPhu, itemPokemonPhu) = (null, null, null);
        IsDuNguyenLieu = true;
        nglieuChuanBiNau = recipe;
        avatarThanhPham.Sprite = SpriteManager.instance.GetSprite(recipe.IconID, recipe.Type);
        productCard.SetActive(true);
        txtHint.SetActive(false);
        btnLuyenDan.Interactable = true;
        txtThoiGian.Text = recipe.GetThoiGian();
        objNewInfo.SetActive(true);
        var showing = WhileShown;

        if (recipe.IsPetChinh)
        {
            // With a pet as main material the button waits for the pick; otherwise it is on from
            // the start and goes off if a count falls short.
            btnLuyenDan.Interactable = false;
            itemNguyenLieuChinh.SetButtonAdd(() => ShowUIChonPet(IsPetNguyenLieu: false));
        }
        else
            ShowMain(recipe, showing).Forget();

        if (recipe.HasPetPhu)
        {
            // Taken before the secondary counts start, so the pet is sure of a slot whatever order
            // the replies come in.
            var slot = listObjItemNguyenLieus.First(slot => slot.IsNull());
            slot.SetInfoChuaDuNguyenLieu(recipe.AniPokemonNguyenLieu, ITEM_TYPE.POKEMON, "0/1");
            slot.AddAction(() => ShowUIChonPet(IsPetNguyenLieu: true));
            itemPokemonPhu = slot;
        }

        foreach (var need in recipe.NguyenLieuPhu)
            ShowSecondary(recipe, need, showing).Forget();
    }

    async Task ShowMain(NguyenLieuDanDuocRespones recipe, CancellationToken showing)
    {
        var owned = await ScriptsTongs.GetSoLuongItem(recipe.IDItembaseNguyenLieuChinh);
        // The answer may arrive after the screen was hidden or another recipe chosen; drawn then,
        // it would put the wrong count in the slot.
        if (showing.IsCancellationRequested || nglieuChuanBiNau != recipe)
            return;

        var count = $"{owned}/{recipe.SoLuongNguyenLieuChinh}";
        // Owning exactly the amount is enough: 5/5 passes, while 3/5 marks the slot as short and
        // turns brewing off.
        if (owned < recipe.SoLuongNguyenLieuChinh)
        {
            Lack();
            itemNguyenLieuChinh.SetInfoChuaDuNguyenLieu(recipe.IconID, recipe.Type, count);
        }
        else
            itemNguyenLieuChinh.SetInfo(recipe.IDItembaseNguyenLieuChinh, recipe.IconID, recipe.Type, count);
    }

    async Task ShowSecondary(NguyenLieuDanDuocRespones recipe, NguyenLieuYeuCau need, CancellationToken showing)
    {
        var item = await ScriptsTongs.GetInfoItem(need.IDItembase);
        var owned = await ScriptsTongs.GetSoLuongItem(need.IDItembase);
        if (showing.IsCancellationRequested || nglieuChuanBiNau != recipe)
            return;

        // Looked up only after the awaits, with no await before the slot is filled, so two
        // materials do not settle on the same slot. The order of the slots is thus the order of
        // the replies.
        if (listObjItemNguyenLieus.FirstOrDefault(slot => slot.IsNull()) is not { } slot)
            return;

        if (!slot.SetNeed(need.IDItembase, item, owned, need.SoLuong))
            Lack();
        slot.AddAction(() => Notice(item.Name + "<br>" + item.Info));
    }

    void Lack() => (btnLuyenDan.Interactable, IsDuNguyenLieu) = (false, false);

    /// <summary>
    /// Serves both pet slots; the flag decides the level asked for, the field that is filled and
    /// whether the pet's kind is compared. The recipe is captured when the bag opens.
    /// </summary>
    void ShowUIChonPet(bool IsPetNguyenLieu)
    {
        if (nglieuChuanBiNau is not { } recipe)
            return;

        UITuiPet.Pick(
            (bag, pet) =>
            {
                var least = IsPetNguyenLieu ? recipe.LvPokemonNguyenLieu : recipe.LvPetYeuCau;
                // A pet at exactly the least level passes. One below it gets a notice and the bag
                // stays open for another pick.
                if (pet.Lv < least)
                {
                    ErrorNotice($"Yêu cầu pet cấp {least}", 3);
                    return;
                }

                if (IsPetNguyenLieu)
                {
                    // The second pet has to be of the kind the recipe names; another kind is
                    // passed over without a notice, and the bag stays open.
                    if (pet.IDAniPokemon != recipe.AniPokemonNguyenLieu)
                        return;

                    pokemonNguyenLieuPhu = pet;
                    itemPokemonPhu?.SetInfo(pet.ID, pet.IDAniPokemon, ITEM_TYPE.POKEMON, "<color=green>1/1");
                }
                else
                {
                    pokemon = pet;
                    itemNguyenLieuChinh.SetInfo(pet.ID, pet.IDAniPokemon, ITEM_TYPE.POKEMON, "1/1");
                    // The pet alone does not allow brewing: if a secondary material has already
                    // come up short, the button stays off.
                    btnLuyenDan.Interactable = IsDuNguyenLieu;
                }
                bag.SetActive(false);
            }
        );
    }

    async Task ClickLuyenDan()
    {
        // A recipe whose main material is a pet waits for one, whatever kind of elixir it makes.
        if (nglieuChuanBiNau is not { } recipe || (recipe.IsPetChinh && pokemon is null))
            return;

        if (IsSending || !MatKhauManager.instance.CheckMKCap2())
            return;

        if (infodangnau is not null)
        {
            Notice(Busy);
            return;
        }

        (btnLuyenDan.Interactable, IsSending) = (false, true);
        try
        {
            await Post("LuyenDans")
                .Authorized()
                .WithBody(
                    new
                    {
                        IDPokemon = pokemon?.ID ?? -1,
                        IDDanDuoc = recipe.ID,
                        MaRuongHas = MatKhauManager.GetMatKhauCap2(),
                        IDPokemonNguyenLieu = pokemonNguyenLieuPhu?.ID ?? -1,
                    }
                )
                .Waiting()
                .Send();
        }
        catch (RequestFailure)
        {
            // A refused order leaves the recipe and pets as they were, so the player can try
            // again; the exception still travels on to the caller.
            btnLuyenDan.Interactable = true;
            throw;
        }
        finally
        {
            IsSending = false;
        }
        // Reached only on success. The reload forgets the pets used and fetches the brew just
        // started, whose countdown then begins.
        LoadData();
    }

    async Task ClickThuHoach()
    {
        if (infodangnau is not { } brew || IsSending)
            return;

        (btnThuHoach.Interactable, IsSending) = (false, true);
        try
        {
            Notice(await Post("LuyenDans/thuhoach").Authorized().WithBody(new { brew.ID }).Waiting().Text());
        }
        catch (RequestFailure)
        {
            btnThuHoach.Interactable = true;
            throw;
        }
        finally
        {
            IsSending = false;
        }
        // The harvest button stays disabled through this wait of one second, so the brew just
        // collected is not sent again before the reload.
        await Wait.Milliseconds(HarvestReloadMilliseconds);
        LoadData();
    }

    void ShowInfoThanhPham()
    {
        // While a brew runs the text gives its experience, otherwise the recipe's detailed
        // description.
        if (nglieuChuanBiNau is { } recipe)
            Inform(recipe.InfoChiTiet(infodangnau));
    }
}
