namespace DongHanh.Client.World;

/// <summary>Presses one skill a turn, in the order of its slots. It works while its panel is folded away too.</summary>
public sealed class UIAutoSkill : Column
{
    readonly IsOnOfButton onoffSkill = new() { Name = "Dùng kỹ năng" };
    readonly Row tfSkill = Row().Centred();

    // By name; tfSkill holds them in the player's order.
    readonly ItemSkillAuto[] slots =
    [
        .. Enumerable.Range(1, 4).Select(number => new ItemSkillAuto { Name = $"{number}" }),
    ];
    int indexClickSkill;

    public UIAutoSkill()
    {
        Add(Row(Icon("ui/icon-sword"), Strong("Dùng kỹ năng").Growing(), onoffSkill));
        Add(tfSkill);
        Add(Caption("Bấm vào một kỹ năng để đưa nó lên đầu.").Centred());
        Gap = 8;
        foreach (var slot in slots)
            tfSkill.Add(slot).OnClick(() => PutFirst(slot));
    }

    static SaveLocalSetting Record => SaveLocalSettingManager.saveSettingGame;

    public void SettingSkill()
    {
        ApiNetwork.ActionChangeSkillPokemon.Add(ChangeSkillPokemon);
        onoffSkill.SetStatus(Record.IsUseSkill);
        onoffSkill.AddAction(() =>
        {
            onoffSkill.SetStatus(Record.IsUseSkill = !onoffSkill.IsOn);
            SaveLocalSettingManager.Save();
            LoadSkill().Quietly();
        });
        LoadSkill().Quietly();
    }

    public void StopFollowingPet() => ApiNetwork.ActionChangeSkillPokemon.Remove(ChangeSkillPokemon);

    public void ResetTurnClickSkill() => indexClickSkill = 0;

    /// <summary>A skill that could not be pressed is tried again in the next turn.</summary>
    public void NextTurnSkill()
    {
        for (var tried = 0; onoffSkill.IsOn && tried < slots.Length; tried++)
        {
            var slot = (ItemSkillAuto)tfSkill.Children[indexClickSkill %= slots.Length];
            if (slot.IsNull || UIPlayerMenuAttack.instance?.ClickSkillIndex(slot.IconSkill) == true)
                indexClickSkill++;
            if (!slot.IsNull)
                return;
        }
    }

    async Task LoadSkill()
    {
        if (!onoffSkill.IsOn || ApiNetwork.pokemon is not { } pet)
            return;

        var skills = await Get("Skills").With("IDPokemon", pet.ID).List<SkillRespones>();
        ChangeSkillPokemon([.. skills.OrderBy(skill => skill.ID)]);
    }

    // A skill always goes to the slot of its number, wherever that stands, so that the saved order keeps its meaning.
    void ChangeSkillPokemon(List<SkillRespones> skills)
    {
        foreach (var (index, slot) in slots.Index())
            slot.SetSkill(skills.ElementAtOrDefault(index));
        foreach (var name in Record.IndexSkill.Split(','))
            Array.Find(slots, slot => slot.Name == name)?.MoveLast();
        if (skills.Count == 0)
            onoffSkill.SetStatus(false);
    }

    void PutFirst(ItemSkillAuto slot)
    {
        slot.MoveFirst();
        Record.IndexSkill = string.Join(',', tfSkill.Children.Select(child => child.Name));
        SaveLocalSettingManager.Save();
    }
}
