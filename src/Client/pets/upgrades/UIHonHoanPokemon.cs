/*
 * Loads the soul ring of the pet given to SetIDPokemon and shows its numbers, its experience and,
 * for the owner of a ring that can go up, the cost of doing so. A load is dropped once a newer one
 * begins or SetNullInAvatar cancels it. The rebirth button and the small ring image are made here
 * but not added to this widget, so that another one can place them. UpHonHoan posts the upgrade,
 * reloads through SetIDPokemon and raises Upgraded.
 */
namespace DongHanh.Client.Pets;

/// <summary>The tab of a reborn pet's soul ring. It also owns two marks that lie on the pet's portrait.</summary>
public sealed class UIHonHoanPokemon : Widget
{
    readonly Widget objThongBaoChuaCoHonHoan = Announcement("ui/icon-star", "Pet chưa có hồn hoàn.");
    readonly Image avatarHonHoanInTranform = new();
    readonly Label txtInfo = Heading().FontSize(30).Centred().OneLine();
    readonly Label txtExp = Badge();
    readonly Bar fillExp;
    readonly Widget objInfo;
    readonly Grid scrollNguyenLieuUp = new(5) { CellSize = new(112), Justify = 0.5f };
    readonly Label txtPriceUP = Heading();
    readonly ButtonMenu btnUp = PrimaryButton("Nâng cấp");
    readonly Widget upgrade;
    readonly Latest loads = new();
    int IDPokemon = -1;
    bool IsLocal;
    int SoLanTrungSinh = -1;
    HonHoanRespones? dataHonHoan;

    public UIHonHoanPokemon()
    {
        fillExp = Meter(Palette.Experience, 36, txtExp);
        upgrade = Column(scrollNguyenLieuUp.Tall(112), Buttons(Card(txtPriceUP.At(Anchor.Centre)), btnUp));
        objInfo = Add(Column(Showcase(avatarHonHoanInTranform).Growing(), Card(txtInfo), fillExp, upgrade).Hidden());
        Add(objThongBaoChuaCoHonHoan.At(Anchor.Centre).Hidden());
        btnUp.OnClick(UpHonHoan);
        objTrungSinh.OnClick(() => PopupManage.Open<UIDotPha>().SetInfo(SoLanTrungSinh, IsLocal));
    }

    public Button objTrungSinh { get; } = HudButton("ui/icon-refresh", "Trùng sinh", 72).Hidden();
    public Image avatarHonHoanInPokemon { get; } = new Image().Hidden();

    /// <summary>The ring has been upgraded, and the pet's numbers with it.</summary>
    public Signal Upgraded { get; } = new();

    public void SetIDPokemon(int idPokemon, bool isLocal, int solantrungsinh)
    {
        // A reload of the same pet keeps the old numbers in view until the reply. For another pet
        // or another owner they are hidden at once, or they would pass for the new pet's.
        if (idPokemon != IDPokemon || isLocal != IsLocal)
            objInfo.SetActive(false);
        (IDPokemon, IsLocal, SoLanTrungSinh) = (idPokemon, isLocal, solantrungsinh);
        // This has to come before the two lines below: it cancels the running load and hides the
        // rebirth button. Called later, it would cancel the new load and hide the button again.
        SetNullInAvatar();
        objTrungSinh.SetActive(true);
        Load(loads.Begin()).Forget();
    }

    /// <summary>
    /// Stops the load as well as hiding the marks, because a late reply would bring the ring image
    /// back.
    /// </summary>
    public void SetNullInAvatar()
    {
        loads.Cancel();
        objTrungSinh.SetActive(false);
        avatarHonHoanInPokemon.SetActive(false);
    }

    async Task Load(CancellationToken load)
    {
        // Until the reply, the button would charge the price of the ring before.
        btnUp.Interactable = false;
        dataHonHoan = await Get("HonHoans").With("idpokemon", IDPokemon).Until(load).ReadOrDefault<HonHoanRespones>();
        objThongBaoChuaCoHonHoan.SetActive(dataHonHoan is null);
        avatarHonHoanInPokemon.SetActive(dataHonHoan is not null);
        objInfo.SetActive(dataHonHoan is not null);
        if (dataHonHoan is not { } ring)
            return;

        (txtInfo.Text, txtExp.Text) = (ring.ToString(), $"{ring.Exp.ToStringN0()}/{ring.MaxExp.ToStringN0()}");
        fillExp.Value = Ratio.Of(ring.Exp, ring.MaxExp);
        avatarHonHoanInPokemon.Sprite = avatarHonHoanInTranform.Sprite = SpriteManager.instance.GetHonHoanPokemon(
            ring.IconID
        );
        // The cost is looked up only when this section is visible. Otherwise the button stays
        // disabled, as it was at the start of the load.
        upgrade.SetActive(IsLocal && ring.IsHasUp);
        if (upgrade.IsActive)
            await ShowCost(ring, load);
    }

    async Task ShowCost(HonHoanRespones ring, CancellationToken load)
    {
        txtPriceUP.Text = ring.PriceUp.ToStringN0() + ring.TypeMoney.ToStringIcon();
        scrollNguyenLieuUp.HideChildren();
        btnUp.Interactable = true;
        foreach (var need in ring.DSNguyenLieu)
        {
            var item = await ScriptsTongs.GetInfoItem(need.IDItembase);
            var owned = await ScriptsTongs.GetSoLuongItem(need.IDItembase);
            // Checked after the two lookups and before a cell is taken, so that a load overtaken
            // by a newer one adds no cell to the newer one's list.
            if (load.IsCancellationRequested)
                return;

            var cell = scrollNguyenLieuUp.Take<ItemNguyenLieuKho>();
            // One material for which SetNeed returns false is enough to disable the button, and
            // nothing later in the loop enables it again.
            if (!cell.SetNeed(need.IDItembase, item, owned, need.SoLuong, enoughColour: "green"))
                btnUp.Interactable = false;
            cell.AddAction(() => Notice(item.Name));
        }
    }

    async Task UpHonHoan()
    {
        // The pet is noted before the question is asked. The tab may have moved on to another pet
        // by the time the player answers, and the post must still name this one; ring keeps the
        // price in the same way.
        var pet = IDPokemon;
        if (!MatKhauManager.instance.CheckMKCap2() || !IsLocal || dataHonHoan is not { } ring)
            return;
        if (!await Confirm("Bạn có muốn tiếp tục năng cấp hồn hoản không?"))
            return;

        await Post("HonHoans/up").Authorized().With("IDPokemon", pet).WithCode().Waiting().Send();
        ApiNetwork.instance.SetTienBuy(ring.TypeMoney, -ring.PriceUp);
        // The rebirth button serves as the sign that a pet is still on show. The reload takes the
        // fields and not the noted pet, so it refreshes whichever pet is selected by now.
        if (objTrungSinh.IsShown)
            SetIDPokemon(IDPokemon, IsLocal, SoLanTrungSinh);
        Upgraded.Raise();
    }
}
