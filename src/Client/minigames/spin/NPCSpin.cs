namespace DongHanh.Client.MiniGames;

/// <summary>The keeper of the spin houses, on the fairground while their event is open.</summary>
[Template("Prefabs/MapObjects/NPCSpin")]
public sealed class NPCSpin() : NPCBasicEvent("spin-keeper", "Nhà cửa vững vàng, quay spin mới yên tâm!", "Nhà Spin")
{
    public override void ClickShowUIDoiQua() => ClickHouse();

    public void ClickHouse()
    {
        if (OpenEvent is not { } ev)
            return;

        PopupManage.Open<UIHouseSpin>().SetIDEvent(ev.ID);
    }
}
