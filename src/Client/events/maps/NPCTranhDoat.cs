namespace DongHanh.Client.Events;

/// <summary>Leads to the contest, where whoever holds the shrine long enough wins the prize.</summary>
[Template("Prefabs/MapObjects/NPCTranhDoat")]
public sealed class NPCTranhDoat()
    : NPCBasicEvent("bounty-hunter", "Ai giữ được đài thiêng sẽ nhận bảo vật!", "Tranh đoạt")
{
    static readonly Vector2 Arrival = new(-10.32f, 4.76f);

    public override void ClickShowUIDoiQua() => ClickTranhDoat();

    public static void ClickTranhDoat() =>
        MapScenesManager.instance.LoadScene(nameof(MapScene.TranhDoat), Arrival, Arrival);
}
