/*
 * Gives the soul master a single menu choice, which opens the UIHonSu popup.
 */
namespace DongHanh.Client.Events;

[Template("Prefabs/MapObjects/NPCHonSu")]
public sealed class NPCHonSu() : NPCBasic("soul-master", "Hồn có vững, pet mới mạnh.")
{
    protected override Widget[] Menu() => [Choice("Bậc hồn sư", ClickInfo)];

    static void ClickInfo() => PopupManage.Open<UIHonSu>();
}
