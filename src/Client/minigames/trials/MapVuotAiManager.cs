using DongHanh.Content.Maps;

namespace DongHanh.Client.MiniGames;

/// <summary>
/// The clock of a timed room and its cue to change scene, heard while the room is on show. Rooms with more to hear derive
/// from it.
/// </summary>
[Template("Prefabs/MapObjects/MapVuotAiManager")]
public class MapVuotAiManager : Node, IMapObject
{
    public UITimeDown? timecountdown { get; private set; }

    public virtual void Place(MapObject place) => Position = place.Position;

    protected override void OnShown() => Listen().Forget();

    // The first look comes a frame late, after the room join has dropped every subscription.
    async Task Listen()
    {
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        SetUpEvent();
    }

    protected virtual void SetUpEvent()
    {
        NetworkClient.socket.OnWhileShown(this, EventSocket.TIME_START_VUOT_AI, SettingTimeMap);
        NetworkClient.socket.OnWhileShown(
            this,
            EventSocket.SHOW_NEXT_SECENE,
            _ => PopupManage.Open<UINextScene>().ShowAnimation()
        );
    }

    protected virtual void SettingTimeMap(JsonData data)
    {
        timecountdown?.SetActive(false);
        if (VatPhamBuffManager.instance is not { } hud)
            return;

        timecountdown = hud.tfItemInstall.Take<UITimeDown>();
        timecountdown.SetInfo("DONG_HO", ITEM_TYPE.VATPHAM, TimeSpan.FromSeconds(Math.Max(0, data.Int("s"))));
    }

    protected override void OnHidden()
    {
        timecountdown?.SetActive(false);
        timecountdown = null;
    }
}
