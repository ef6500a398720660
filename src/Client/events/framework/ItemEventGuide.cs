using DongHanh.Content.Catalogue;

namespace DongHanh.Client.Events;

/// <summary>The icon of an event that is played at an NPC: it opens the guide, which tells the way there.</summary>
public sealed class ItemEventGuide(Festival festival) : ItemEvent(festival.Key, $"icons/{festival.Icon}", festival.Name)
{
    public override void ClickShowMenu() => PopupManage.Open<UIHuongDanEvent>().SetInfo(ev!.Description);
}
