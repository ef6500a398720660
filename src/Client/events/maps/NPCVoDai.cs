using DongHanh.Content.Maps;

namespace DongHanh.Client.Events;

/// <summary>The keeper of the ring: tells the fee, and takes an idle player in once the server has said yes.</summary>
[Template("Prefabs/MapObjects/NPCVoDai")]
public sealed class NPCVoDai() : NPCBasic("guard", "Võ đài mở cửa cho ai dám so tài.")
{
    /// <summary>Where the player stands in the ring; the map object's "playerX" and "playerY".</summary>
    public Vector2 positionPlayer { get; private set; } = new(0, -3);

    public override void Place(MapObject place)
    {
        base.Place(place);
        if (place.Properties.ContainsKey("playerX"))
            positionPlayer = new(place.Number("playerX"), place.Number("playerY"));
    }

    protected override Widget[] Menu() => [Choice("Vào võ đài", ClickVaoVoDai)];

    public async Task ClickVaoVoDai()
    {
        if (GameManager.player.status != PlayerStatus.IDE)
            return;

        var question = await Post("VoDais").Authorized().Waiting().Text();
        if (!await Confirm(question))
            return;

        var answer = await NetworkClient.socket.Ask(EventSocket.CHECK_OPEN_VO_DAI);
        if (!answer.Bool("status"))
        {
            ErrorNotice(answer.Text("mes"), 3);
            return;
        }

        await Wait.Milliseconds(200);
        MapScenesManager.instance.LoadSceneVoDai(
            answer.Text("mes"),
            GameSetting.posistionCameraInMainGame,
            positionPlayer
        );
    }
}
