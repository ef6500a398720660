/*
 * Opens the spending event's popup when its icon is clicked, and does nothing while ev is null.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Client.Events;

/// <summary>The HUD icon of a spending event.</summary>
public sealed class EventTichLuyNap(Festival festival)
    : ItemEvent(festival.Key, $"icons/{festival.Icon}", festival.Name)
{
    public override void ClickShowMenu()
    {
        if (ev is not null)
            PopupManage.Open<UITichLuyNap>().SetInfo(ev).Forget();
    }
}
