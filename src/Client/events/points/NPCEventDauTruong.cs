using DongHanh.Content.Maps;

namespace DongHanh.Client.Events;

/// <summary>The arena's herald, who trades the points of an event for its gifts.</summary>
[Template("Prefabs/MapObjects/NPCEventDauTruong")]
public sealed class NPCEventDauTruong() : NPCBasic("ranker", "Điểm tích lũy sự kiện đổi được quà quý!")
{
    /// <summary>The event whose points it takes: the map object's "keyEvent".</summary>
    public string KeyEvent { get; private set; } = "";

    public override void Place(MapObject place)
    {
        base.Place(place);
        KeyEvent = place.Text("keyEvent");
    }

    protected override Widget[] Menu() => [Choice("Đổi điểm", ClickShopEvent)];

    public void ClickShopEvent()
    {
        if (UIEventManager.instance?.IsHaveEventOpen(KeyEvent) is not { } ev)
        {
            Notice("Sự kiện chưa mở");
            return;
        }

        PopupManage.Open<UIShopDoiEvent>().SetInfo(ev.ID);
    }
}
