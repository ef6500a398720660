/*
 * Opens the battle pass popup for the current event when its icon is clicked, and does nothing
 * while ev is null.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Client.Events;

/// <summary>The battle pass's HUD icon.</summary>
public sealed class EventBattlePass(Festival festival)
    : ItemEvent(festival.Key, $"icons/{festival.Icon}", festival.Name)
{
    public override void ClickShowMenu()
    {
        if (ev is not null)
            PopupManage.Open<UIBattlePass>().SetInfo(ev).Forget();
    }
}
