namespace DongHanh.LocalServer;

/// <summary>One channel or private copy of a map.</summary>
public sealed class Room(string key, Terrain terrain, string copy = "")
{
    readonly Dictionary<Type, object> locals = [];

    /// <summary>What the client asked for; private copies share theirs.</summary>
    public string Key => key;

    /// <summary>Whose private copy this is; empty for a room that everybody shares.</summary>
    public string Copy => copy;

    public Terrain Terrain => terrain;
    public MapFile Map => terrain.Map;

    /// <summary>Residents included. A join or a leave replaces the array, so it is safe to go through at any time.</summary>
    public Player[] Players { get; internal set; } = [];

    /// <summary>Somebody real is here.</summary>
    public bool IsWatched => Array.Exists(Players, player => !player.IsResident);

    public Player? Find(string socketId) => Array.Find(Players, player => player.SocketId == socketId);

    /// <summary>A feature's own state about this room, such as its monsters; neither stored nor rolled back.</summary>
    public T Local<T>()
        where T : class, new() =>
        (T)(locals.TryGetValue(typeof(T), out var local) ? local : locals[typeof(T)] = new T());

    /// <summary>Written once for the whole room, however many are in it.</summary>
    public void Broadcast(string name, object? payload = null, Player? except = null)
    {
        if (Array.Exists(Players, player => player != except && !player.IsResident))
            Broadcast(Packet.Event(name, payload), except);
    }

    public void Broadcast(Packet packet, Player? except = null)
    {
        foreach (var player in Players)
            if (player != except)
                player.Send(packet);
    }
}
