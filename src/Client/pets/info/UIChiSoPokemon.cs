/*
 * Writes a pet's level, experience, figures and notes into labels and fills its skill slots.
 * SetInfo does the labels at once from the pet it is given, then starts LoadSkills, which fills
 * the slots when the request answers.
 */
namespace DongHanh.Client.Pets;

/// <summary>The tab of a pet's numbers, notes and skills.</summary>
sealed class UIChiSoPokemon : Column
{
    readonly Label txtLv = Heading();
    readonly Label txtExp = Badge();
    readonly Bar fillExp;
    readonly Label txtDamage = Strong(),
        txtArmor = Strong(),
        txtHP = Strong(),
        txtMP = Strong(),
        txtCrit = Strong(),
        txtMiss = Strong();
    readonly Label txtGym = Strong().OneLine();
    readonly Label txtDiemTiemNang = Strong().OneLine();
    readonly Label txtGhiChu = Body()
        .With(label => (label.ShrinkToFit, label.VerticalAlign) = (true, VerticalAlign.Top));
    /// <summary>
    /// One slot per level in GameSetting.LvMoKhoaSkill, in that order; LoadSkills matches skills to
    /// slots by position alone.
    /// </summary>
    readonly ButtonSkillPet[] listKyNang = [.. GameSetting.LvMoKhoaSkill.Select(level => new ButtonSkillPet(level))];
    readonly Latest skillLoads = new();

    public UIChiSoPokemon()
    {
        fillExp = Meter(Palette.Experience, 34, txtExp);
        Label[] figures = [txtDamage, txtArmor, txtHP, txtMP, txtCrit, txtMiss, txtGym, txtDiemTiemNang];
        Add(Row(txtLv, fillExp.Growing()).Spaced(24));
        Add(Grid(2, [.. figures.Select(figure => Card(figure))]).Spaced(10));
        Add(Card(txtGhiChu).Growing());
        Add(Buttons(listKyNang).Spaced(10));
        Gap = 10;
    }

    public void SetInfo(Pokemon pet)
    {
        txtLv.Text = $"<size=48>{pet.HePet.ToStringIcon()}</size><size=28> <color=grey>Cấp: </color>{pet.Lv}";
        (txtExp.Text, fillExp.Value) = (
            $"{pet.GetCurExp().ToStringN0()}/{pet.GetExp().ToStringN0()}",
            pet.GetExpRatio()
        );
        txtDamage.Text = Figure(STRING_ICON.DAMAGE, "Công", pet.Damage.ToStringN0());
        txtArmor.Text = Figure(STRING_ICON.ARMOR, "Thủ", pet.Armor.ToStringN0());
        txtHP.Text = Figure(STRING_ICON.HP, "HP", pet.HP.ToStringN0());
        txtMP.Text = Figure(STRING_ICON.MP, "MP", pet.MP.ToStringN0());
        txtCrit.Text = Figure(STRING_ICON.CRITE, "Crit", $"{pet.Cirt}%");
        txtMiss.Text = Figure(STRING_ICON.NE, "Miss", $"{pet.Ne}%");
        txtGym.Text = $"Gym: {StatText.Growth(pet.NumeralDamage, pet.NumeralArmor, pet.NumeralHp, "   ")}";
        txtDiemTiemNang.Text = $"Điểm tiềm năng: {pet.Gym} {STRING_ICON.TIEM_NANG}";
        // Each part is added only when it applies, so a living pet with no NoteTienHoa and a
        // status not above STORY shows just the heading. The status test compares enum values, so
        // it depends on the order in which Status is declared.
        txtGhiChu.Text =
            "Ghi chú:"
            + (pet.NoteTienHoa.Length > 0 ? $" {pet.NoteTienHoa}" : "")
            + (pet.IsDead ? PetActions.RevivalLine(pet.TimeAlive.ToConvertUTCToLocalTime()) : "")
            + (pet.Status > Status.STORY ? PetActions.WhereaboutsLine(pet) : "");
        LoadSkills(pet.ID).Quietly();

        static string Figure(string icon, string name, string value) => $"<color=grey>{icon} {name}:</color> {value}";
    }

    async Task LoadSkills(int IDPokemon)
    {
        var skills = await Get("Skills")
            .With("IDPokemon", IDPokemon)
            .Until(skillLoads.Begin(WhileShown))
            .List<SkillRespones>();
        // Sorting by ID fixes which slot a skill gets, whatever order the answer came in: IDs 12,
        // 5 and 9 fill the slots as 5, 9, 12.
        skills.Sort((a, b) => a.ID.CompareTo(b.ID));
        // Goes through the slots, not the skills, so slots past the last skill get null and return
        // to their placeholder instead of keeping the previous pet's skill.
        foreach (var (index, slot) in listKyNang.Index())
            slot.SetInfo(skills.ElementAtOrDefault(index));
    }
}
