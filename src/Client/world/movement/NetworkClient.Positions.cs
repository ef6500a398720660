namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    static void ListenToPositions()
    {
        socket.On(EventSocket.POSITION, MoveOne);
        socket.On(EventSocket.COLLISION_MAP, InstallGrid);
        socket.On(EventSocket.AUTO_PATH, data => Controls.instance.SetAutoPath(data.TextOrDefault("p")));
        socket.On(EventSocket.POSITIONS, data => MoveMany(data.TextOrDefault("d").Split(',')));
        socket.On(EventSocket.FORCE_POSITION, ForcePosition);
    }

    static void MoveOne(JsonData data)
    {
        var (id, point) = (data.Text("IDSocket"), new Vector2(data.Float("x"), data.Float("y")));
        if (id == IDSocket_Local)
            Controls.instance.CorrectPositionPlayer(point);
        else
            MoveRemote(id, point);
    }

    static void MoveMany(string[] triples)
    {
        for (var i = 0; i + 2 < triples.Length; i += 3)
            if (triples[i] != IDSocket_Local)
                MoveRemote(triples[i], PackedPoint.Read(triples[i + 1], triples[i + 2]));
    }

    static void MoveRemote(string id, Vector2 point)
    {
        if (!serverPlayer.TryGetValue(id, out var player))
            return;

        player.identity.SetPostion(point.X, point.Y);
        player.SetMove();
        player.MovePokemon();
    }

    static void ForcePosition(JsonData data)
    {
        GameManager.player.Position = new(data.Float("x"), data.Float("y"));
        Controls.instance.SetPlayerController(GameManager.player);
    }

    static void InstallGrid(JsonData data) =>
        LimitMap.ApplyCollisionMask(
            data.Float("cellSize"),
            data.Float("originX"),
            data.Float("originY"),
            data.Int("width"),
            data.Int("height"),
            data.TextOrDefault("mask"),
            data.BoolOrDefault("hasLimit"),
            data.FloatOrDefault("minX"),
            data.FloatOrDefault("minY"),
            data.FloatOrDefault("maxX"),
            data.FloatOrDefault("maxY")
        );
}
