/*
 * Handles the two server events about leaving a room: one moves the player to another room at
 * once, the other places exits to walk into.
 */
namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    partial void ListenToExits()
    {
        socket.On(EventSocket.OUT_MAP, LeaveMap);
        socket.On(EventSocket.CREATE_NEXT_SCENE, exits => exits.As<List<ServerExit>>().ForEach(CreateNextScene));
    }

    static async Task LeaveMap(JsonData order)
    {
        Log.Debug("Received OUT_MAP event.");
        // A player in WAIT status stays put and the order is dropped, not kept for later.
        if (GameManager.HasPlayer && GameManager.player.status == PlayerStatus.WAIT)
            return;

        var (room, place) = (order.Text("room"), new Vector2(order.Float("x"), order.Float("y")));
        await Wait.Milliseconds(100);
        MapScenesManager.instance.LoadScene(room, GameSetting.posistionCameraInMainGame, place);
    }

    /// <summary>
    /// Position must be set before SetInfo, which reads it to decide which way the arrows point.
    /// </summary>
    static void CreateNextScene(ServerExit exit) =>
        PoolObjectManager
            .instance.GetObject<NextScene>(nameof(NextScene))
            .With(way => way.Position = new(exit.X, exit.Y))
            .SetInfo(
                exit.KeyName,
                exit.IDLoadMap,
                new(exit.PosXPlayer, exit.PosYPlayer),
                exit.Name,
                exit.IsTriggerTopDown
            );
}
