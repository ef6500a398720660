namespace DongHanh.LocalServer;

sealed class Movement(Rooms rooms)
{
    const int Up = 1,
        Down = 2,
        Left = 4,
        Right = 8;

    // The client also sends this between two rooms, which is no fault.
    [On("POSITION")]
    static void Steer(Character me, int value)
    {
        var direction = new Vector2(Held(Right) - Held(Left), Held(Up) - Held(Down));
        me.Player?.Walk.Steer(direction == default ? default : Vector2.Normalize(direction));

        int Held(int key) => (value & key) == 0 ? 0 : 1;
    }

    // The client predicts only 0.15 s ahead of what it has been told.
    [Every(1 / 30.0)]
    void Advance()
    {
        foreach (var player in rooms.Players)
            player.Walk.Advance();
    }

    [Every(1 / 15.0)]
    void Announce()
    {
        foreach (var room in rooms.Open)
        {
            string? packed = null;
            foreach (var player in room.Players)
            {
                if (player.Announced == player.Position)
                    continue;

                player.Announced = player.Position;
                packed += $"{(packed is null ? "" : ",")}{player.SocketId},{Walk.Pack(player.Position)}";
            }
            if (packed is not null)
                room.Broadcast("POSITIONS", new { d = packed });
        }
    }
}
