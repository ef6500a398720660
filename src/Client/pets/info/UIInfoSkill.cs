/*
 * Shows one skill in a popup; the opener calls SetInfo, which fills the icon and label fields that
 * Layout places in the window.
 */
namespace DongHanh.Client.Pets;

[Template("Prefabs/NewUI/Pokemons/UIInfoSkill")]
public sealed class UIInfoSkill : PopupBasic
{
    readonly Image avatar = Picture(150);
    readonly Label txtName = Heading();
    readonly Label txtInfo = Body();

    /// <summary>
    /// GetInfo is virtual, so a SkillShopRespones passed here also shows its price and cooldown.
    /// </summary>
    public void SetInfo(SkillRespones skill)
    {
        (txtName.Text, txtInfo.Text) = ($"{skill.GetName()} +{skill.Lv}", skill.GetInfo());
        avatar.Sprite = SpriteManager.instance.GetSpriteSkillPet(skill.IconSkill);
    }

    protected override Widget Layout() =>
        Window(
            "Kỹ năng",
            Row(Showcase(avatar).Sized(240), Column(txtName, Well(txtInfo).Growing()).Spaced(8).Growing()).Spaced(24),
            width: 960
        );
}
