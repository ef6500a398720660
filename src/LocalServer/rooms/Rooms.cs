namespace DongHanh.LocalServer;

public sealed class Rooms(World world)
{
    public const string Village = "MapMain";

    readonly Dictionary<(string Key, string Copy), Room> byKey = [];

    /// <summary>Every room that anybody has entered since the start.</summary>
    public Room[] Open { get; private set; } = [];

    /// <summary>Everybody who is online, residents included.</summary>
    public Player[] Players { get; private set; } = [];

    public Room? Find(string key, string copy = "") => byKey.GetValueOrDefault((key, copy));

    /// <summary>The rooms of a map that somebody other than a resident is in: where the map's life is worth running.</summary>
    public IEnumerable<Room> Watched(string mapId) => Open.Where(room => room.Map.Id == mapId && room.IsWatched);

    /// <summary>
    /// Shows a newcomer what is already on its map. The client listens to the map's news only once the map is shown, a
    /// moment after the join; a player who has gone on meanwhile is sent nothing.
    /// </summary>
    public void OnceShown(Player player, Action show) =>
        world.After(
            1,
            () =>
            {
                if (player.Character.Player == player)
                    show();
            }
        );

    /// <summary>Brings a resident into a room, from wherever it was.</summary>
    public Player Enter(Character resident, Room room, Vector2 point) => Enter(resident, null, room, point);

    internal Room Get(string key, Terrain terrain, string copy = "")
    {
        if (Find(key, copy) is { } known)
            return known;

        var room = byKey[(key, copy)] = new(key, terrain, copy);
        Open = [.. Open, room];
        world.Publish(new RoomOpened(room));
        return room;
    }

    internal void Leave(Player player, bool wentOffline = true)
    {
        player.Walk.Stop();
        player.Character.Player = null;
        player.Character.Profile.LastSeen = world.Now;
        Players = [.. Players.Except([player])];
        player.Room.Players = [.. player.Room.Players.Except([player])];
        world.Publish(new RoomLeft(player, wentOffline));
        player.Room.Broadcast("PLAYER_DISCONNECT", new { ID = player.SocketId });
    }

    // A crowd that joins at once waits behind the others' moves, not the other way round.
    [On("JOIN_ROOM", Unhurried = true)]
    void Join(Connection connection, Character me, string idPlayer, string idRoom, float x, float y)
    {
        // Until its join is answered, the client listens to no other notice than this.
        if (idPlayer != me.Id)
        {
            connection.Send("THONG_BAO_LOGIN", new { mes = Logins.Expired });
            return;
        }

        var asked = world.Publish(new RoomAsked(me, idRoom) { MapId = Channels.MapOf(idRoom)?.Id });
        if (asked.Denial is null && Terrain.Of(asked.MapId) is { } terrain)
        {
            Enter(me, connection, Get(asked.RoomKey ?? idRoom, terrain, asked.Copy), new(x, y));
            return;
        }

        connection.Send("JOIN_ROOM", new { IDSocket = connection.Id });
        connection.Send("THONG_BAO_ERROR", new { mes = asked.Denial ?? "Không tìm thấy bản đồ." });
        connection.Send("OUT_MAP", Terrain.Of(Village)!.Entrance);
    }

    // "status" is true when something is wrong.
    [On("HAS_PLAYER_INMAP")]
    static object Probe(Character me) => new { status = me.Player is null };

    Player Enter(Character character, Connection? connection, Room room, Vector2 point)
    {
        var cameOnline = character.Player is null;
        if (character.Player is { } before)
            Leave(before, wentOffline: false);

        var player = character.Player = new(character, connection, room, point);
        player.Send("JOIN_ROOM", new { IDSocket = player.SocketId });
        player.Send(room.Terrain.CollisionMap);
        player.Place(player.Position);
        player.Send(room.Terrain.Exits);
        player.ShowPetTo(player);
        foreach (var other in room.Players)
            other.ShowTo(player);
        player.ShowToRoom();

        Players = [.. Players, player];
        room.Players = [.. room.Players, player];
        world.Publish(new RoomJoined(player, cameOnline));
        return player;
    }
}
