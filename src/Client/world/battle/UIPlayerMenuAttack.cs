/*
 * Holds the carried pet's skills as buttons and passes clicks and turns on to them. Skills arrive
 * in two ways, from LoadSkill's request or through ActionChangeSkillPokemon, and both end in
 * ChangeSkillPokemon, which rebuilds the row and the lookup together. The battle events drive the
 * turns: NextTurn advances every button while the bar is visible, and LoadData resets them. The
 * map check runs while the bar is shown and stops when it is hidden.
 */
namespace DongHanh.Client.World;

/// <summary>The skill bar of a battle.</summary>
[Template("Prefabs/Player/UIPlayerMenuAttack")]
public sealed class UIPlayerMenuAttack : PopupBasic, ISingleton
{
    /// <summary>
    /// Keyed by IconSkill and kept in the order of the buttons, so a skill can be found by name or
    /// by position.
    /// </summary>
    readonly OrderedDictionary<string, ItemUISkillAttack> skillAttacks = [];
    readonly Row tfSkills = Row().Spaced(6);
    readonly Button btnLoadSkill = HudButton("ui/icon-refresh", "Kỹ năng", 66);
    readonly Latest skillLoads = new();

    public static UIPlayerMenuAttack? instance => Singleton.Find<UIPlayerMenuAttack>();

    public override bool BlockWorldInput => false;

    /// <summary>The number of skills; 0 on failure.</summary>
    public async Task<int> LoadSkill()
    {
        // Empties the bar while the request runs. This has to come before Begin, because
        // ChangeSkillPokemon cancels the load in progress and would otherwise cancel the new one.
        ChangeSkillPokemon([]);
        try
        {
            var skills = await Get("Skills")
                .With("IDPokemon", ApiNetwork.pokemon?.ID ?? PlayerManager.player.IDPokemon)
                .Until(skillLoads.Begin())
                .List<SkillRespones>();
            ChangeSkillPokemon([.. skills.OrderBy(skill => skill.ID)]);
            return skills.Count;
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            return 0;
        }
    }

    public void ChangeSkillPokemon(List<SkillRespones> skills)
    {
        // A list that is pushed in replaces whatever a pending request would bring, so a late
        // reply must not overwrite it.
        skillLoads.Cancel();
        skillAttacks.Clear();
        // Null entries are dropped and only the first skill of each IconSkill is kept, because Add
        // throws on a repeated key. The lookup is cleared beforehand for the same reason.
        tfSkills.Fill(
            skills.OfType<SkillRespones>().DistinctBy(skill => skill.IconSkill),
            (ItemUISkillAttack button, SkillRespones skill) =>
            {
                button.SetSkill(skill);
                skillAttacks.Add(skill.IconSkill, button);
            }
        );
        // The reload button appears only when no skill made it into the row.
        btnLoadSkill.SetActive(skillAttacks.Count == 0);
    }

    /// <returns>Whether the skill was asked for.</returns>
    public bool ClickSkillIndex(string IconSkill) =>
        skillAttacks.GetValueOrDefault(IconSkill)?.ClickItemSkill() ?? false;

    /// <summary>
    /// An index outside the row finds no button and does nothing.
    /// </summary>
    public void ClickSkillIndex(int index) => skillAttacks.Values.ElementAtOrDefault(index)?.ClickItemSkill();

    public void SetTurnSkill(string nameSkill, int turn) => skillAttacks.GetValueOrDefault(nameSkill)?.SetTurn(turn);

    public void NextTurn()
    {
        // A hidden bar neither counts turns nor restarts the map check.
        if (!IsActiveInTree)
            return;

        CheckMapError.instance.StartCheck();
        foreach (var button in skillAttacks.Values)
            button.NextTurnSkill();
    }

    public override void LoadData()
    {
        foreach (var button in skillAttacks.Values)
            button.ResetTurn();
    }

    protected override Widget Layout() =>
        new PopIn(Plate(Row(tfSkills, btnLoadSkill.OnClick(ClickLoadSkill)).Spaced(0)).Padded(new(24, -12, 24, 12)))
        {
            BlocksPointer = true,
        }.At(Anchor.Bottom, 0, 18);

    protected override void OnCreated()
    {
        base.OnCreated();
        ApiNetwork.ActionChangeSkillPokemon.Add(ChangeSkillPokemon);
    }

    /// <summary>
    /// The action is reached through ApiNetwork and not owned by the bar, so it would go on calling
    /// a destroyed bar if the handler stayed.
    /// </summary>
    protected override void OnDestroyed() => ApiNetwork.ActionChangeSkillPokemon.Remove(ChangeSkillPokemon);

    protected override void OnStarted()
    {
        LoadSkill().Forget();
        base.OnStarted();
    }

    protected override void OnShown()
    {
        base.OnShown();
        GameManager.instance.ShowMenuTienIch(true);
        UIAuto.instance?.ResetIndexAutoClick();
        CheckMapError.instance.StartCheck();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        CheckMapError.instance.Stop();
    }

    async Task ClickLoadSkill()
    {
        // LoadSkill gives 0 for a failed request as well as for an empty list, so this message
        // covers both.
        if (await LoadSkill() == 0)
            UIThongBaoVang.instance?.SetNoiDung("Pet chưa có kỹ năng");
    }
}
