using DongHanh.Content.Maps;

namespace DongHanh.Client.MiniGames;

/// <summary>
/// Lies on a timed map: while the map is shown it keeps the map's clock among the HUD's countdowns and plays the
/// change of scene when the server calls for it. A trial room is one as it stands; maps with events of their own derive
/// from it and add them in <see cref="SetUpEvent"/>.
/// </summary>
[Template("Prefabs/MapObjects/MapVuotAiManager")]
public class MapVuotAiManager : Node, IMapObject
{
    const string ClockIcon = "DONG_HO";

    /// <summary>The map's clock on the HUD, or null.</summary>
    public UITimeDown? timecountdown { get; private set; }

    public virtual void Place(MapObject place) => Position = place.Position;

    protected override void OnShown() => Begin().Forget();

    protected override void OnHidden() => HideClock();

    /// <summary>Runs once the socket is connected, after the room join has dropped every subscription.</summary>
    protected virtual void SetUpEvent()
    {
        NetworkClient.socket.OnWhileShown(this, EventSocket.TIME_START_VUOT_AI, SettingTimeMap);
        NetworkClient.socket.OnWhileShown(
            this,
            EventSocket.SHOW_NEXT_SECENE,
            _ => PopupManage.Open<UINextScene>().ShowAnimation()
        );
    }

    /// <summary>Replaces the clock by one of "s" seconds.</summary>
    protected virtual void SettingTimeMap(JsonData data)
    {
        HideClock();
        if (VatPhamBuffManager.instance is not { } hud)
            return;

        timecountdown = hud.tfItemInstall.Take<UITimeDown>();
        timecountdown.SetInfo(ClockIcon, ITEM_TYPE.VATPHAM, TimeSpan.FromSeconds(Math.Max(0, data.Int("s"))));
    }

    async Task Begin()
    {
        await Wait.Frames(1, WhileShown);
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        SetUpEvent();
    }

    void HideClock()
    {
        timecountdown?.SetActive(false);
        timecountdown = null;
    }
}
