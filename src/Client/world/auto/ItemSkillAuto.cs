/*
 * Shows the skill given to SetSkill, or stands empty after a null; IsNull goes by the icon's name
 * alone, and UIAutoSkill uses it to pass over empty places.
 */
namespace DongHanh.Client.World;

/// <summary>One place in auto-play's order of skills.</summary>
public sealed class ItemSkillAuto : Button
{
    readonly Image avtar = Picture(76);

    public ItemSkillAuto()
    {
        Background = Art("ui/slot");
        this.Sized(100).Add(avtar);
    }

    public string IconSkill { get; private set; } = "";
    public bool IsNull => IconSkill.Length == 0;

    public void SetSkill(SkillRespones? skill)
    {
        IconSkill = skill?.IconSkill ?? "";
        avtar.Sprite = IsNull ? null : SpriteManager.instance.GetSpriteSkillPet(IconSkill);
    }
}
