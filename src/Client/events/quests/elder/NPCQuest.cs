namespace DongHanh.Client.Events;

/// <summary>The village elder, who gives the main quests.</summary>
[Template("Prefabs/MapObjects/NPCQuest")]
public sealed class NPCQuest() : NPCBasic("elder", "Lại đây, làng có việc nhờ cháu.")
{
    protected override Widget[] Menu() => [Choice("Nhiệm vụ", ClickDSNhiemVu)];

    static void ClickDSNhiemVu() => PopupManage.Open<UIDSQuest>();
}
