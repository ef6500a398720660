/*
 * Gives a trainer character one menu choice, which opens the UIGym popup.
 */
namespace DongHanh.Client.Pets;

[Template("Prefabs/MapObjects/NPCGym")]
public sealed class NPCGym() : NPCBasic("trainer", "Văn ôn, võ luyện. Vào tập thôi!")
{
    protected override Widget[] Menu() => [Choice("Luyện gym", ClickShowUIGym)];

    static void ClickShowUIGym() => PopupManage.Open<UIGym>();
}
