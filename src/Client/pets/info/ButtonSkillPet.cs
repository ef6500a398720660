/*
 * Draws one skill with its icon, name and level badge, or a placeholder when there is none.
 * UIChiSoPokemon calls SetInfo again on the same buttons for each pet, so a call replaces whatever
 * the last one left.
 */
namespace DongHanh.Client.Pets;

/// <summary>One of a pet's skill slots.</summary>
sealed class ButtonSkillPet : Button
{
    readonly Image avatar = Picture(92);
    readonly Label txtInfo = Caption().Centred().OneLine();
    readonly Label txtLv = Badge();
    readonly Widget objGroupLv;
    readonly int openingLevel;

    public ButtonSkillPet(int openingLevel)
    {
        this.openingLevel = openingLevel;
        objGroupLv = avatar.Add(Ribbon(txtLv).Padded(12, 0).Floating(Anchor.BottomRight, 12, -2));
        Add(Card(Column(avatar, txtInfo).Spaced(4)).Padded(8, 12));
        // Must follow the assignment of openingLevel, which the placeholder text reads.
        SetInfo(null);
    }

    /// <summary>An empty slot names its level whatever the pet's is.</summary>
    public void SetInfo(SkillRespones? skill)
    {
        avatar.Sprite = SpriteManager.instance.GetSpriteSkillPet(skill?.IconSkill ?? "SKILL_NULL");
        (txtInfo.Text, txtLv.Text) = (skill?.Name ?? $"Yêu cầu lv.{openingLevel}", $"{skill?.Lv}");
        objGroupLv.SetActive(skill is not null);
        // The previous skill's handler would otherwise still open its details.
        Clicked.Clear();
        if (skill is not null)
            Clicked.Add(() => PopupManage.Open<UIInfoSkill>().SetInfo(skill));
    }
}
