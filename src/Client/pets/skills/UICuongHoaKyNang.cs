/*
 * Shows a skill beside its next level and sends upgrade attempts for it. SetInfo must be called
 * after opening: it stores the skill's ID, then Load fetches the next level and after that the
 * cost, without which CuongHoa does nothing. A success closes the popup. A failure recounts the
 * materials and, with the checkbox on, waits AutoSeconds and calls CuongHoa again, so the two
 * methods loop until success, a failed precondition, an exception or a cleared checkbox.
 */
namespace DongHanh.Client.Pets;

/// <summary>Raises a learned skill by one level.</summary>
[Template("Prefabs/NewUI/Pokemons/UICuongHoaKyNang")]
public sealed class UICuongHoaKyNang : UpgradePopup
{
    const float AutoSeconds = 2;

    readonly ButtonKyNang btnKyNangUp = new ButtonKyNang().Sized(220);
    readonly Label txtName = Heading().Centred();
    readonly Toggle toggleIsAuto = CheckBox("Tự động thử lại");
    readonly Latest attempts = new();
    int IDSkill = -1;

    public void SetInfo(SkillRespones skill)
    {
        (IDSkill, txtName.Text) = (skill.IDNPCSkill, skill.Name);
        btnKyNangUp.SetInfo(skill);
        // The right side stays empty until Load has the next level.
        Compare(skill.GetInfo(), "");
        Load(skill, NewLoad()).Forget();
    }

    protected override Widget Layout() =>
        Sheet("Cường hóa kỹ năng", Column(txtName, btnKyNangUp), toggleIsAuto.Wide(280).At(Anchor.Centre));

    protected override async Task CuongHoa()
    {
        if (Cost is not { } cost || !MatKhauManager.instance.CheckMKCap2() || ApiNetwork.pokemon is not { } pet)
            return;

        // A press takes the place of the repeat that was waiting.
        var attempt = attempts.Begin(WhileShown);
        var reply = await Post("Skills/Up")
            .Authorized()
            .With("IDPokemon", pet.ID)
            .With("IDSkill", IDSkill)
            .WithCode()
            .Waiting()
            .Text();
        // Taken off before the reply is examined, so a failed attempt costs the price too.
        ApiNetwork.instance.SetTienBuy(cost.TypeMoney, -cost.Price);
        // Only the exact text "FAILED" is a failure; any other reply counts as success.
        if (reply != "FAILED")
        {
            ApiNetwork.instance.ChangeDamagePokemon();
            Notice("Chúc mừng bạn đã cường hóa kỹ năng thành công");
            Close();
            return;
        }

        Notice("Cường hóa thất bại");
        CountMaterials();
        if (toggleIsAuto.IsOn)
            await AutoCuongHoa(attempt);
    }

    async Task AutoCuongHoa(CancellationToken attempt)
    {
        await Wait.Seconds(AutoSeconds, attempt);
        // The checkbox is read again after the wait, so clearing it during those two seconds stops
        // the repeat.
        if (toggleIsAuto.IsOn)
            await CuongHoa();
    }

    async Task Load(SkillRespones skill, CancellationToken load)
    {
        // Asks for one level above the present one, so a skill at level 3 requests level 4. No
        // result means there is no higher level, and the popup closes.
        var next = await Get("ShopSkills/getInfo")
            .With("IDSkill", IDSkill)
            .With("Lv", skill.Lv + 1)
            .Waiting()
            .Until(load)
            .ReadOrDefault<SkillRespones>();
        if (next is null)
        {
            ErrorNotice("Kỹ năng đã cường hóa tối đa");
            Close();
            return;
        }

        Compare(skill.GetInfo(), next.GetInfo());
        await LoadCost(skill.Lv, TYPE_NGUYENLIEU_CUONGHOA.SKILL_PET, load);
    }
}
