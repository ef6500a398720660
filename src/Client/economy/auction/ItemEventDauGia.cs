using DongHanh.Content.Catalogue;

namespace DongHanh.Client.Economy;

/// <summary>The auction's HUD icon, which opens its panel.</summary>
public sealed class ItemEventDauGia(Festival festival)
    : ItemEvent(festival.Key, $"icons/{festival.Icon}", festival.Name)
{
    public override void ClickShowMenu() => PopupManage.Open<UIDauGia>().SetInfo(ev);
}
