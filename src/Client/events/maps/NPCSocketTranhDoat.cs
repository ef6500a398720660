/*
 * Waits for the socket after being shown, then turns each countdown event into a badge over the
 * named player, replacing the countdowns that player had.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.Events;

/// <summary>Puts the contest's countdowns over the players who hold the prize.</summary>
[Template("Prefabs/MapObjects/NPCSocketTranhDoat")]
public sealed class NPCSocketTranhDoat : Node, IMapObject
{
    public void Place(MapObject place) => Position = place.Position;

    protected override void OnShown() => Listen().Forget();

    async Task Listen()
    {
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        NetworkClient.socket.OnWhileShown(this, EventSocket.TIME_COUNTDOWN_TO_PLAYER, ShowCountdown);
    }

    static void ShowCountdown(JsonData data)
    {
        var idSocket = data.Text("IDSocket");
        if (NetworkClient.FindPlayer(idSocket) is not { } player)
            return;

        // Old badges go first, so repeated events do not stack them. Zero seconds only clears: "s"
        // = 0 leaves the player with none.
        player.XoaAllCountTime();
        var seconds = data.Int("s");
        if (seconds != 0)
            PoolObjectManager.instance.CreateTimeCountDownToPlayer(seconds, idSocket, data.Text("iconID"));
    }
}
