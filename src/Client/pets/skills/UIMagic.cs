/*
 * Shows the carried pet's learned skills in fixed slots and, in a grid, the skills of its class
 * that it lacks. LoadData clears the selection and starts Load, which fetches the learned skills
 * first because the shop list is filtered by them. Pressing a skill runs Choose, and the selected
 * object's type decides which buttons appear: a SkillShopRespones can be learned, any other skill
 * can be upgraded or removed. Learning and removing share Change, which sends the request, adjusts
 * the money and reloads.
 */
namespace DongHanh.Client.Pets;

/// <summary>The carried pet's skills, and those of its class that it may yet learn.</summary>
[Template("Prefabs/NewUI/Pokemons/UIMagic")]
public sealed class UIMagic : PetChangingPopup
{
    readonly PetShowcase uipokemon = new();
    /// <summary>
    /// One button per entry of LvMoKhoaSkill, so a slot's index is also the index of its opening
    /// level.
    /// </summary>
    readonly ButtonKyNang[] kynangDaHoc = [.. GameSetting.LvMoKhoaSkill.Select(_ => new ButtonKyNang())];
    readonly SlotGrid offers = new(6, new(122));
    readonly Label txtInfo = Strong().FontSize(28).Centred();
    readonly Label hint = Caption("Chọn một kỹ năng để xem chi tiết.").Centred();
    readonly ButtonMenu btnHoc = PrimaryButton("Học");
    readonly ButtonMenu btnCuongHoa = PrimaryButton("Cường hóa");
    readonly ButtonMenu btnXoa = DangerButton("Xóa");
    /// <summary>
    /// A single ring serves all the buttons; Choose moves it onto the selected one.
    /// </summary>
    readonly Widget ring = new Widget { Background = Surfaces.Highlight }
        .Sized(122)
        .Floating(Anchor.Centre)
        .Hidden();
    int IDPokemon;
    SkillRespones? skillSelected;

    /// <summary>
    /// Selection and slots are emptied before the request starts, so nothing of the previously
    /// shown pet can be pressed while the new one loads.
    /// </summary>
    public override void LoadData()
    {
        base.LoadData();
        Choose(null, null);
        Array.ForEach(kynangDaHoc, slot => slot.SetNull());
        if (PetActions.RequireCarried() is { } pet)
            Load(pet, NewLoad()).Forget();
        else
            Close();
    }

    protected override Widget Layout()
    {
        var learned = Column(
            uipokemon.Growing(),
            Captioned("Kỹ năng đã học", Row([.. kynangDaHoc]).Spaced(12).Centred())
        );
        var shop = Column(
            Heading("Kỹ năng có thể học"),
            Stack(ScrollList(offers), new EmptyNote(offers, "ui/icon-book", "Chưa có kỹ năng nào để học.")).Growing(),
            Card(Column(txtInfo, hint).Centred()).Tall(218),
            Buttons(btnXoa.OnClick(XoaKyNang), btnCuongHoa.OnClick(CuongHoaKyNang), btnHoc.OnClick(HocKyNang)).Tall(84)
        );
        return Window("Kỹ năng", Row(learned.Wide(520), shop.Growing()).Spaced(24), 1450, 800);
    }

    // The ring may lie on a pooled button, which another screen could take.
    protected override void OnHidden()
    {
        base.OnHidden();
        Choose(null, null);
    }

    async Task Load(Pokemon pet, CancellationToken load)
    {
        IDPokemon = pet.ID;
        uipokemon.SetInfo(pet);
        var learned = await Get("Skills").With("IDPokemon", pet.ID).Until(load).List<SkillRespones>();
        // Ordered by ID, so a skill's slot does not depend on the order of the reply.
        LoadSkill([.. learned.OrderBy(skill => skill.ID)], pet.Lv);
        // Shares the token of this load, so a newer load can end both requests.
        LoadSkillShop(pet.Type, learned, load).Quietly();
    }

    void LoadSkill(List<SkillRespones> listSkillPet, int petLevel)
    {
        foreach (var (index, slot) in kynangDaHoc.Index())
        {
            var opening = GameSetting.LvMoKhoaSkill[index];
            // Null past the end of the list: with two learned skills, slots 0 and 1 are filled and
            // those from 2 on show their opening level.
            if (listSkillPet.ElementAtOrDefault(index) is { } skill)
            {
                Present(slot, skill);
                slot.IsOnlyClick = true;
                continue;
            }
            slot.SetKhoa(opening, petLevel);
            slot.AddClick(() => Notice($"Mở khóa khi pet đạt cấp: {opening}"));
        }
    }

    async Task LoadSkillShop(POKEMON_TYPE type, List<SkillRespones> learned, CancellationToken load)
    {
        var shop = await Get("ShopSkills").Authorized().With("type", type).Until(load).List<SkillShopRespones>();
        // Drops offers the pet already knows. The match is against IDNPCSkill, as a learned
        // skill's own ID is a different number from the shop's.
        offers.Fill<ButtonKyNang, SkillRespones>(
            shop.Where(offer => !learned.Exists(skill => skill.IDNPCSkill == offer.ID)),
            Present
        );
    }

    void Present(ButtonKyNang button, SkillRespones skill)
    {
        button.SetInfo(skill);
        button.AddClick(() => Choose(skill, button));
    }

    /// <summary>
    /// Keeps selection, text, buttons and ring in step, so change skillSelected through here.
    /// Passing null for both shows the hint and hides the three buttons and the ring.
    /// </summary>
    void Choose(SkillRespones? skill, ButtonKyNang? button)
    {
        (skillSelected, txtInfo.Text) = (skill, skill?.GetInfo() ?? "");
        txtInfo.SetActive(skill is not null);
        hint.SetActive(skill is null);
        btnHoc.SetActive(skill is SkillShopRespones);
        // True for a learned skill only: neither nothing nor a shop offer. The upgrade button
        // copies this result on the next line.
        btnXoa.SetActive(skill is not (null or SkillShopRespones));
        btnCuongHoa.SetActive(btnXoa.IsActive);
        ring.SetActive(button is not null);
        // Without keeping its world position, the ring takes its place relative to the new button
        // rather than staying where it was.
        if (button is not null)
            ring.SetParent(button, keepWorldPosition: false);
    }

    async Task HocKyNang()
    {
        if (skillSelected is not SkillShopRespones offer || !MatKhauManager.instance.CheckMKCap2())
            return;
        if (await Confirm(offer.XacNhanHoc()))
            await Change(Post("ShopSkills/hocskill"), offer.ID, offer.Price, offer.TypeMoney);
    }

    async Task XoaKyNang()
    {
        // The skill is held in a local, so a different selection made while the price is fetched
        // does not change what is removed.
        if (!MatKhauManager.instance.CheckMKCap2() || skillSelected is not { } skill)
            return;
        var (price, money) = await ScriptsTongs.GetChiPhiChucNang(STRING_CHIPHI_CAC_CHUCNANG.TAY_SKILL_PET);
        var question = $"Bạn có muốn tẩy skill {skill.Name} với giá: {price} {money.ToStringIcon()} không?<br>";
        // The popup may have been closed while the price was awaited, in which case nothing is
        // asked. The confirmation is given three times, with the count left put into each
        // question.
        if (IsShown && await ConfirmThrice(left => $"{question}Bấm xác nhận {left} để xóa."))
            await Change(Delete("Skills/XoaSkill"), skill.IDNPCSkill, price, money);
    }

    /// <summary>
    /// The skill number is the NPC skill's: a shop offer's ID or a learned skill's IDNPCSkill.
    /// Money and reload follow the awaited request, so one that throws changes neither.
    /// </summary>
    async Task Change(CustomRequestHelper request, int skill, int price, MoneyType money)
    {
        await request.Authorized().With("IDPokemon", IDPokemon).With("IDSkill", skill).WithCode().Waiting().Send();
        ApiNetwork.instance.SetTienBuy(money, -price);
        ReloadChanged();
    }

    void CuongHoaKyNang()
    {
        if (skillSelected is not { } skill)
            return;
        // Hiding this popup clears skillSelected, so the local copy carries the skill to the
        // upgrade popup.
        Close();
        PopupManage.Open<UICuongHoaKyNang>().SetInfo(skill);
    }
}
