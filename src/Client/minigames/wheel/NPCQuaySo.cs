/*
 * Opens one and the same popup for both wheels, with only the flag that Open hands to
 * UIQuaySo.SetInfo telling them apart.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The keeper of the two lucky wheels, on the fairground while their event is open.</summary>
[Template("Prefabs/MapObjects/NPCQuaySo")]
public sealed class NPCQuaySo() : NPCBasicEvent("wheel-keeper", "Quay một vòng, lộc về đầy tay!", "Vòng quay")
{
    protected override Widget[] Menu() =>
        [
            Choice("Vòng quay thường", ClickQuaySoThuong),
            Choice("Vòng quay VIP", ClickQuaySoVip),
            Choice("Hướng dẫn", ClickHuongDan),
        ];

    public override void ClickShowUIDoiQua() => ClickQuaySoThuong();

    public void ClickQuaySoThuong() => Open(false);

    public void ClickQuaySoVip() => Open(true);

    void Open(bool isVip)
    {
        // With no open event the click does nothing, since the popup takes its ID and description
        // from the event.
        if (OpenEvent is not { } ev)
            return;

        PopupManage.Open<UIQuaySo>().SetInfo(ev, isVip);
    }
}
