/*
 * Shows the player's arena entry and lets them choose, swap or remove the defender, change its
 * gear and collect points. LoadData blanks the screen, then Query reads the entry, next the pet it
 * names, and only then starts the skills and the gear side by side. Choosing a pet and collecting
 * points post to the server and run LoadData again if the screen is still shown, whereas removal
 * only blanks it. The field idPokemon is 0 until the pet has been read; the gear request and the
 * take-off depend on it.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The player's arena entry: its defender with skills and gear, its rank, points and reward band.</summary>
[Template("Prefabs/NPCLoiDai/UIChonPetLoiDai")]
public sealed class UIChonPetLoiDai : PopupBasic
{
    /// <summary>
    /// These five are positions in trangBis, so a change of order here must be made in that array
    /// too; SlotOf leads from a kind to its position.
    /// </summary>
    public const int IndexVuKhi = 0;
    public const int IndexMu = 1;
    public const int IndexGiap = 2;
    public const int IndexGiay = 3;
    public const int IndexGangTay = 4;

    readonly Label txtInfo = Body().Centred();
    readonly Label txtDiemTichLuyEvent = Heading().FontSize(56).Centred();
    readonly Label txtRank = Heading().FontSize(56).Centred();
    readonly Label txtLuotFree = Body();
    readonly Label txtDiemTop = Body();
    readonly ButtonMenu btnChonPet = SecondaryButton("Chọn");
    readonly AvatarUIPokemon avatar = new();
    readonly ButtonMenu btnNhanThuong = PrimaryButton("Nhận điểm").Small();
    readonly Widget objChonPet = Caption("Chưa có pet phòng thủ.").Centred();
    readonly ButtonMenu objThao = DangerButton("Xóa lôi đài");
    /// <summary>
    /// One button for each entry of LvMoKhoaSkill, so LoadSkills can use a button's index to look
    /// up its opening level.
    /// </summary>
    readonly ButtonKyNang[] kyNang = [.. GameSetting.LvMoKhoaSkill.Select(_ => new ButtonKyNang())];

    // Boots come before gloves here, unlike the order of the kinds.
    readonly ItemTrangBiWear[] trangBis =
    [
        new(ITEM_TYPE.VUKHI, "VUKHI_LANG"),
        new(ITEM_TYPE.MU, "MU_LANG"),
        new(ITEM_TYPE.GIAP, "GIAP_LANG"),
        new(ITEM_TYPE.GIAY, "GIAY_LANG"),
        new(ITEM_TYPE.GANG_TAY, "GANG_LANG"),
    ];
    /// <summary>
    /// Kept apart from the screen's own load because LoadGear also runs alone, after a piece is
    /// taken off.
    /// </summary>
    readonly Latest wornLoads = new();
    int idPokemon;

    public IReadOnlyList<ButtonKyNang> listKyNang => kyNang;
    /// <summary>
    /// Everything the gear request returned, including items whose kind has no slot on this screen.
    /// </summary>
    public List<InventoryItemRespones> listItemweared { get; private set; } = [];
    public UIInfoSkill? uiInfoClick { get; private set; }

    public string Rank => txtRank.Text;
    public string DiemTop => txtDiemTop.Text;

    /// <summary>The player's entry, as the server reads it.</summary>
    public sealed record PokemonLoiDai(
        int IDPokemon,
        int DiemTichLuyNhanDuoc,
        int XepHang,
        int LuotThamGiaLoiDai,
        int FromMoc,
        int ToMoc,
        int DiemThuong,
        int DiemTichLuyEvent
    )
    {
        // The bold is left open, as the band's points end the text.
        public override string ToString() =>
            $"Phần thưởng từ<br> hạng {FromMoc} đến hạng {ToMoc}:<br><b><color=orange>{DiemThuong} điểm Lôi Đài/giờ </color>";
    }

    /// <summary>
    /// Gives -1 for a kind that has no slot here, which LoadGear tests for before it indexes
    /// trangBis.
    /// </summary>
    static int SlotOf(ITEM_TYPE type) =>
        type switch
        {
            ITEM_TYPE.VUKHI => IndexVuKhi,
            ITEM_TYPE.MU => IndexMu,
            ITEM_TYPE.GIAP => IndexGiap,
            ITEM_TYPE.GIAY => IndexGiay,
            ITEM_TYPE.GANG_TAY => IndexGangTay,
            _ => -1,
        };

    protected override void OnStarted()
    {
        base.OnStarted();
        btnNhanThuong.Clicked.Set(() => NhanThuong().Forget());
    }

    public override void LoadData()
    {
        base.LoadData();
        // Blanks first, so the former pet and its figures do not stand there while the new entry
        // is on its way.
        SetEmpty();
        Query(NewLoad()).Forget();
    }

    protected override Widget Layout()
    {
        var rank = Card(
            Row(
                    Column(Caption("Xếp hạng").Centred(), txtRank).Growing(),
                    Column(Caption("Điểm Lôi Đài").Centred(), txtDiemTichLuyEvent).Growing()
                )
                .Centred()
        );
        var pet = Showcase(Stack(avatar, objChonPet.Floating(Anchor.Centre)).Growing());
        var left = Column(
                pet.Growing(),
                avatar.sliderExp,
                Buttons(btnChonPet.OnClick(ClickChonPet), objThao.OnClick(ClickXoa))
            )
            .Spaced(12);
        var right = Column(
                rank,
                Card(txtInfo),
                Row(txtLuotFree.Growing(), txtDiemTop, btnNhanThuong).Spaced(12).Centred(),
                Captioned("Kỹ năng", Row([.. kyNang]).Spaced(12).Centred()),
                Captioned("Trang bị", Row([.. trangBis]).Spaced(12).Centred())
            )
            .Spaced(12);
        return Window("Pet phòng thủ", Row(left.Wide(480), right.Growing()).Spaced(24), 1300, 860);
    }

    /// <summary>
    /// The state without a defender, shared by the start of a load, an answer with no entry and a
    /// removal.
    /// </summary>
    void SetEmpty()
    {
        (txtInfo.Text, txtDiemTichLuyEvent.Text, txtRank.Text) = ("Phần thưởng:", "0", "N/A");
        txtLuotFree.Text = $"Lượt miễn phí: 0{STRING_ICON.NANG_LUONG}";
        txtDiemTop.Text = "Điểm top: 0";
        btnNhanThuong.SetActive(false);
        avatar.SetNull();
        objChonPet.SetActive(true);
        objThao.SetActive(false);
        btnChonPet.SetName("Chọn");
        idPokemon = 0;
        Array.ForEach(kyNang, slot => slot.SetNull());
        foreach (var slot in trangBis)
            slot.SetNull(() => { });
    }

    async Task Query(CancellationToken load)
    {
        var entry = await Get("LoiDaiChiens/GetPetPhongThu").Authorized().Until(load).ReadOrDefault<PokemonLoiDai>();
        // A player without an entry has no pet id to ask for, so the load ends here on the blank
        // screen.
        if (entry is null)
        {
            SetEmpty();
            return;
        }

        btnChonPet.SetName("Đổi");
        objChonPet.SetActive(false);
        txtInfo.Text = entry.ToString();
        txtDiemTichLuyEvent.Text = entry.DiemTichLuyEvent.ToStringN0();
        txtRank.Text = $"{entry.XepHang}";
        txtLuotFree.Text = $"Lượt miễn phí: {entry.LuotThamGiaLoiDai}{STRING_ICON.NANG_LUONG}";
        txtDiemTop.Text = $"Điểm top: {entry.DiemTichLuyNhanDuoc}";
        // Offered only when there is something to collect: 0 points hide the button, and 12 would
        // show it.
        btnNhanThuong.SetActive(entry.DiemTichLuyNhanDuoc != 0);

        // The entry carries only the pet's id, so the pet itself takes a second request.
        var pet = await Get("Pokemons/ID").With("ID", entry.IDPokemon).Until(load).Waiting().Read<Pokemon>();
        // Must be set before LoadGear starts, which reads this field for its own request.
        idPokemon = pet.ID;
        avatar.SetInfo(pet);
        objThao.SetActive(true);
        // Neither of the two is awaited, so slow skills do not hold up the gear.
        LoadSkills(pet.ID, pet.Lv, load).Forget();
        LoadGear(load).Forget();
    }

    /// <summary>
    /// Fills the skill buttons from the first on and locks the rest. A failed request is only
    /// logged, and the buttons stay as SetEmpty left them.
    /// </summary>
    async Task LoadSkills(int pet, int level, CancellationToken load)
    {
        List<SkillRespones> skills;
        try
        {
            skills = await Get("Skills").With("IDPokemon", pet).Until(load).List<SkillRespones>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"Skills: {failure.Message}");
            return;
        }

        // Sorting by id gives a skill the same button whatever order the server answers in.
        skills = [.. skills.OrderBy(skill => skill.ID)];
        foreach (var (index, button) in kyNang.Index())
        {
            // With two skills and four buttons, indexes 0 and 1 take the skills, while 2 and 3
            // find none and fall through to the locked state. Skills beyond the last button are
            // not shown.
            if (skills.ElementAtOrDefault(index) is { } skill)
            {
                button.SetInfo(skill);
                button.IsOnlyClick = true;
                // The opened detail is kept in uiInfoClick so that CloseSkill can close it later.
                button.AddClick(() => uiInfoClick = OpenSkill(skill));
                button.AddActionClose(CloseSkill);
                continue;
            }
            var opening = GameSetting.LvMoKhoaSkill[index];
            button.SetKhoa(opening, level);
            button.AddClick(() => Notice($"Mở khóa khi pet đạt cấp: {opening}"));
        }
    }

    static UIInfoSkill OpenSkill(SkillRespones skill)
    {
        var detail = PopupManage.Open<UIInfoSkill>();
        detail.SetInfo(skill);
        return detail;
    }

    void CloseSkill()
    {
        uiInfoClick?.Close();
        // Forgetting the detail makes a second call do nothing.
        uiInfoClick = null;
    }

    /// <summary>
    /// Empties the list and the slots before asking, so a piece just taken off is gone from view
    /// even before the answer comes.
    /// </summary>
    async Task LoadGear(CancellationToken load)
    {
        listItemweared = [];
        foreach (var slot in trangBis)
            slot.SetNull(() => { });
        var request = Get("InventoryItem/GetWeared").With("IDPokemon", idPokemon).Until(wornLoads.Begin(load));
        foreach (var item in await request.Waiting().List<InventoryItemRespones>())
        {
            listItemweared.Add(item);
            // The pattern both rejects -1 and names the position: boots give 3 and land in
            // trangBis[3], while an unknown kind stays in the list only. If two items share a
            // kind, the later one is shown.
            if (SlotOf(item.Type) is >= 0 and var slot)
                trangBis[slot].SetInfo(item, () => ShowWorn(item));
        }
    }

    void ShowWorn(InventoryItemRespones item)
    {
        var detail = PopupManage.Open<UIInfoItemKho>();
        detail.SetInfoTrangBi(item);
        // Copied when the detail opens, so the take-off names the pet whose gear was tapped even
        // if idPokemon changes meanwhile.
        var pet = idPokemon;
        detail.AddThao(() => Thao(detail, item, pet).Forget());
    }

    /// <summary>
    /// Closes the detail only after the post has come through, then reloads the gear alone, since
    /// rank and points are not touched here.
    /// </summary>
    async Task Thao(UIInfoItemKho detail, InventoryItemRespones item, int pet)
    {
        await Post("InventoryItem/Thao").Authorized().With("IDItem", item.ID).With("IDPokemon", pet).Waiting().Text();
        detail.Close();
        LoadGear(WhileShown).Forget();
    }

    async Task NhanThuong()
    {
        await Post("LoiDaiChiens/NhanDiemTichLuy").Authorized().Waiting().Text();
        await Wait.Milliseconds(100);
        // The reload fetches the new totals, so nothing is reckoned here; a screen closed in the
        // meantime is left alone.
        if (IsShown)
            LoadData();
    }

    public void ClickChonPet() => UITuiPet.Pick((bag, pet) => Choose(bag, pet).Forget());

    async Task Choose(UITuiPet bag, Pokemon pet)
    {
        if (!await Confirm("Bạn có muốn tiếp tục chọn pet này làm pet phòng thủ?"))
            return;

        // Closed only after a yes, so a player who declines still has the bag open to pick another
        // pet.
        bag.Close();
        await Post("LoiDaiChiens/ChonPetPhongThu").Authorized().With("IDPokemon", pet.ID).Waiting().Text();
        await Wait.Milliseconds(100);
        if (IsShown)
            LoadData();
    }

    public async Task ClickXoa()
    {
        var question = "Bạn có muốn xóa lôi đài?<br>Xóa sẽ mất toàn bộ điểm lôi đài<br><br>Pet sẽ chuyển về kho.";
        // The question is built anew from the number left that ConfirmThrice passes in; a refusal
        // ends the call before anything is sent.
        if (!await ConfirmThrice(left => $"{question}Bấm xác nhận sau <color=red>{left}</color> để tiếp tục!"))
            return;

        await Delete("LoiDaiChiens").Authorized().Waiting().Text();
        // With the entry deleted there is nothing to fetch, so the screen is blanked without
        // another request.
        SetEmpty();
    }
}
