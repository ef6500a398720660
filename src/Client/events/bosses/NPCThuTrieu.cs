/*
 * Displays the beast's shared health and the time left, both taken from the server's THUTRIEU_INFO
 * messages. Each showing starts with placeholder values, waits for the socket and then subscribes.
 * Every message overwrites health and time, while TimeDownEvent counts the seconds down between
 * messages. The static instance gives other code access to the beast on the map.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.Events;

/// <summary>The panel over the sea beast of Thủ Triều: the health that everybody shares, and the time left of its hour.</summary>
[Template("Prefabs/MapObjects/NPCThuTrieu")]
public sealed class NPCThuTrieu : Node, IMapObject
{
    readonly Label txtHP = Badge();
    readonly Bar sliderHP = Meter(Palette.Health, 26);
    readonly Label txtTime = Strong().Tinted(Palette.Paper).OneLine();
    readonly Label txtName = Strong().Tinted(Palette.NpcName).OneLine();
    TimeSpan timeCountdown;
    /// <summary>
    /// Tells whether TimeDownEvent is registered, so that repeated messages only reset the time and
    /// do not add the tick again.
    /// </summary>
    bool isTicking;

    public NPCThuTrieu()
    {
        SortingOrder = WorldOrder.Names;
        sliderHP.Add(txtHP.At(Anchor.Centre));
        var panel = Plate(Column(txtName.Centred(), sliderHP.Wide(360), txtTime.Centred()).Spaced(6));
        Add(panel);
        panel.Pivot = new(0.5f, 0);
    }

    public static NPCThuTrieu? instance { get; private set; }

    public float CurHP { get; private set; } = 1;
    public float HPMax { get; private set; } = 1000;
    public string TimeText => txtTime.Text;
    public string HpText => txtHP.Text;

    public void Place(MapObject place) => (Position, txtName.Text) = (place.Position, place.Name);

    public void SetHP()
    {
        txtHP.Text = $"{CurHP}/{HPMax}";
        // A maximum of zero gives an empty bar in place of a division by zero.
        sliderHP.Value = HPMax > 0 ? CurHP / HPMax : 0;
    }

    /// <summary>For a hit that the layout binds; the server's word comes next anyway.</summary>
    public void OnActtackHP(float hp)
    {
        // The value is signed and added: -50 takes 800 to 750.
        CurHP += hp;
        SetHP();
    }

    public void TimeDownEvent()
    {
        // Subtracts before it tests, so one second left becomes "00:00", and the next tick goes
        // below zero and stops with that text still showing.
        timeCountdown -= TimeSpan.FromSeconds(1);
        if (timeCountdown < TimeSpan.Zero)
        {
            TimemerManager.RemoveAction(TimeDownEvent);
            isTicking = false;
            return;
        }
        txtTime.Text = Clock(timeCountdown);
    }

    // Minutes in all, so that a full hour reads "60:00".
    static string Clock(TimeSpan left) => $"{(int)left.TotalMinutes:00}:{left.Seconds:00}";

    protected override void OnCreated() => instance = this;

    protected override void OnShown()
    {
        txtHP.Text = "1000/1000";
        sliderHP.Value = 1;
        txtTime.Text = "60:00";
        Listen().Quietly();
    }

    protected override void OnDestroyed()
    {
        TimemerManager.RemoveAction(TimeDownEvent);
        // Clears the reference only if it is still this object, so that a successor created
        // earlier is not lost.
        if (instance == this)
            instance = null;
    }

    async Task Listen()
    {
        // The subscription waits for a connection, and the wait is tied to the panel being shown.
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        NetworkClient.socket.OnWhileShown(this, "THUTRIEU_INFO", ShowInfo);
    }

    void ShowInfo(JsonData data)
    {
        var seconds = data.Int("s");
        // 3600 seconds become 60 minutes and 0 seconds, shown as "60:00", and 125 become "02:05".
        timeCountdown = new TimeSpan(0, seconds / 60, seconds % 60);
        txtTime.Text = Clock(timeCountdown);
        if (!isTicking)
        {
            TimemerManager.AddAction(TimeDownEvent);
            isTicking = true;
        }
        (HPMax, CurHP) = (data.Float("HPMAX"), data.Float("HP"));
        SetHP();
    }
}
