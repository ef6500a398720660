/*
 * Shows a pet's intimacy level, bonuses and experience, with controls for its owner. SetInfo
 * blanks the window with an empty record and starts Load, which stores the answer in dataUp
 * through Show. For the owner, SetUILocal then compares CurExp with ExpNextUp: below it the grid
 * offers food, otherwise it lists the materials for the next level. Both modes share the grid and
 * the button row, so ClearOwnerPart runs before either is set up. A level-up ends by calling
 * SetInfo again.
 */
namespace DongHanh.Client.Pets;

/// <summary>Any pet's intimacy; its owner also feeds it and raises the level here.</summary>
[Template("Prefabs/NewUI/Pokemons/UIDiemThanMat")]
public sealed partial class UIDiemThanMat : PopupBasic
{
    const int TopLevel = 100;
    const int ReloadMilliseconds = 300;

    /// <summary>
    /// Holds the level number, not health; sliderHP likewise shows the level out of TopLevel.
    /// </summary>
    readonly Label txtHP = Styled(TextStyles.Critical).Centred();
    readonly Label txtLevelOfTop = Badge().FontSize(22);
    readonly Bar sliderHP;
    readonly Label txtExp = Badge().FontSize(22);
    readonly Bar sliderExp;
    readonly Label txtInfo = Strong().FontSize(28).OneLine();
    readonly Label txtChiSoTiepTheo = Strong().FontSize(28).OneLine().Tinted(Palette.DeepJade);
    readonly Label txtSoQuaiDaGiet = Strong();
    readonly Label txtPrice = Heading();
    readonly Grid cells = new(7) { CellSize = new(104), Gap = 10 };
    readonly Widget objKhoNull = Caption("Hết thức ăn rồi. Ghé tiệm tạp hóa nhé!").Centred();
    readonly Widget objHuongDan = Card(Caption("Chạm vào thức ăn để chọn cho pet")).Padded(14, 4);
    readonly ButtonMenu btnChoAn = PrimaryButton("Cho ăn");
    readonly ButtonMenu btnUpNext = PrimaryButton("Nâng cấp");
    /// <summary>
    /// A field of its own so that SetInfo can hide food, materials, price and buttons in one step
    /// for another player's pet.
    /// </summary>
    readonly Column ownerPart = Column();
    int IDPokemon = -1;
    bool IsLocal;
    InfoDiemThanMatRespones dataUp = new();

    /// <summary>
    /// The bars are made here because a field initialiser cannot refer to other instance fields,
    /// and each bar needs its label.
    /// </summary>
    public UIDiemThanMat() =>
        (sliderExp, sliderHP) = (Meter(Palette.Experience, 38, txtExp), Meter(Palette.Health, 38, txtLevelOfTop));

    public void SetInfo(int iDPokemon, bool isLocal)
    {
        (IDPokemon, IsLocal, txtPrice.Text) = (iDPokemon, isLocal, "");
        ownerPart.SetActive(isLocal);
        ClearOwnerPart();
        // Replaces the previous pet's figures, which would otherwise stay on screen until the
        // answer arrives.
        Show(new());
        Load().Forget();
    }

    protected override Widget Layout()
    {
        var heart = Stack(Icon("ui/icon-heart", 260), txtHP.At(Anchor.Centre));
        var level = Column(
            Showcase(Column(Heading("Cấp thân mật").Centred(), heart.Growing(), sliderHP)).Growing(),
            SecondaryButton("Hướng dẫn", () => ClcickHuongDan().Quietly())
        );
        ownerPart.Add(
            Stack(ScrollList(cells), objKhoNull.At(Anchor.Centre), objHuongDan.At(Anchor.Bottom, 0, 16)).Tall(200)
        );
        ownerPart.Add(
            Buttons(
                    StatLine("ui/icon-wallet", "Phí nâng cấp", txtPrice),
                    btnChoAn.OnClick(ClickChoAn),
                    btnUpNext.OnClick(ClickUpLvThanMat)
                )
                .Tall(84)
        );
        var progress = Column(
            StatLine("ui/icon-heart", "Hiện tại", txtInfo).Tall(68),
            StatLine("ui/icon-arrow", "Cấp kế tiếp", txtChiSoTiepTheo).Tall(68),
            Band(Row(Icon("ui/icon-sword", 36), txtSoQuaiDaGiet.At(Anchor.Left).Growing()).Spaced(12)).Tall(68),
            Captioned("Kinh nghiệm", sliderExp),
            ownerPart
        );
        return Window("Thân mật", Row(level.Wide(420), progress.Centred().Growing()).Spaced(24), width: 1370);
    }

    /// <summary>
    /// Bonuses that are all zero give an empty text, as does a missing next level; both then show a
    /// dash.
    /// </summary>
    static string OrNone(string bonuses) => bonuses == "" ? "—" : bonuses;

    static async Task ClcickHuongDan() => Inform(await Get("DiemThanMats/huongdan").Text());

    async Task Load()
    {
        Show(
            await Get("DiemThanMats/")
                .With("idpokemon", IDPokemon)
                .Waiting()
                .Until(NewLoad())
                .Read<InfoDiemThanMatRespones>()
        );
        if (IsLocal)
            SetUILocal();
    }

    void Show(InfoDiemThanMatRespones data)
    {
        // Each load brings a new object, which lets ClickChoAn tell by reference whether its
        // record is still the current one.
        dataUp = data;
        (txtHP.Text, txtLevelOfTop.Text, sliderHP.Value) = (
            $"{data.Lv}",
            $"{data.Lv}/{TopLevel}",
            Ratio.Of(data.Lv, TopLevel)
        );
        (txtInfo.Text, txtChiSoTiepTheo.Text) = (OrNone(data.ToString()), OrNone(data.GetChiSoNext()));
        txtSoQuaiDaGiet.Text = $"Số quái cần tiêu diệt: {data.SoLuongQuaiUpNext}";
        ShowExp();
    }

    void ShowExp()
    {
        txtExp.Text = $"{dataUp.CurExp.ToStringN0()}/{dataUp.ExpNextUp.ToStringN0()}";
        sliderExp.Value = Ratio.Of(dataUp.CurExp, dataUp.ExpNextUp);
    }

    /// <summary>
    /// Hides what either mode may have shown; GetKhoThucAn and GetKhoNguyenLieuUpThanMat turn back
    /// on only what they need.
    /// </summary>
    void ClearOwnerPart()
    {
        AnItemsScroll();
        foreach (var widget in (Widget[])[objKhoNull, objHuongDan, btnChoAn, btnUpNext])
            widget.SetActive(false);
    }

    /// <summary>
    /// Runs after a load and also after feeding, when CurExp has grown locally. At 95 of 100 it
    /// offers food; after a meal of 10 the record holds 105 and the materials appear without
    /// reading the record again.
    /// </summary>
    void SetUILocal()
    {
        ShowExp();
        ClearOwnerPart();
        txtPrice.Text = dataUp.Price.ToStringN0() + dataUp.TypePrice.ToStringIcon();
        if (dataUp.CurExp < dataUp.ExpNextUp)
            GetKhoThucAn().Quietly();
        else
            GetKhoNguyenLieuUpThanMat();
    }

    void GetKhoNguyenLieuUpThanMat()
    {
        btnUpNext.SetActive(true);
        // Starts enabled, and ShowMaterial only ever turns it off, so one failed need is enough
        // whatever order the answers come in. With no materials it stays enabled.
        btnUpNext.Interactable = true;
        var load = NewLoad();
        foreach (var need in dataUp.NguyenLieuUps)
            ShowMaterial(need, load).Forget();
    }

    async Task ShowMaterial(NguyenLieuYeuCau need, CancellationToken load)
    {
        var item = await ScriptsTongs.GetInfoItem(need.IDItembase);
        var owned = await ScriptsTongs.GetSoLuongItem(need.IDItembase);
        // The load may have been cancelled during the two awaits; going on would add a material to
        // a grid, and disable a button, that now serve something else.
        if (load.IsCancellationRequested)
            return;

        var cell = cells.Take<ItemNguyenLieuKho>();
        cell.AddAction(() => Notice(item.GetInfoChoTroi()));
        if (!cell.SetNeed(need.IDItembase, item, owned, need.SoLuong))
            btnUpNext.Interactable = false;
    }

    async Task ClickUpLvThanMat()
    {
        // Kept before the dialogs, so that the post and the price belong to the pet and step on
        // screen at the click, even if the window is given another pet meanwhile.
        var (idpokemon, step) = (IDPokemon, dataUp);
        if (!MatKhauManager.instance.CheckMKCap2() || !await Confirm("Bạn có muốn tiếp tục  năng cấp thân mật không?"))
            return;

        await Post("DiemThanMats/up").Authorized().WithBody(new { idpokemon }).Waiting().Send();
        // Stops a second upgrade from being clicked during the wait before the reload.
        btnUpNext.Interactable = false;
        ApiNetwork.instance.SetTienBuy(step.TypePrice, -step.Price);
        // The pet screen may not exist, in which case there is nothing to refresh.
        UIInfoPet.instance?.ReloadChanged();
        await Wait.Milliseconds(ReloadMilliseconds);
        // Reads the current fields rather than the kept id, so a window that has moved on reloads
        // the pet it now shows.
        if (IsShown)
            SetInfo(IDPokemon, IsLocal);
    }
}
