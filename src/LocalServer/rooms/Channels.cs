namespace DongHanh.LocalServer;

/// <summary>Every map has a few rooms: the first under the map's own id, the others under "MapMain_1" and so on.</summary>
sealed class Channels(Rooms rooms)
{
    const int PerMap = 3;

    public static MapFile? MapOf(string key) =>
        MapFile.Load(key) ?? (MapFile.Load(key.Split('_')[0]) is { } map && KeysOf(map).Contains(key) ? map : null);

    static IEnumerable<string> KeysOf(MapFile map) =>
        Enumerable.Range(0, PerMap).Select(number => number == 0 ? map.Id : $"{map.Id}_{number}");

    [Get("Maps/keycreatemap", Public = true)]
    static (string, string) Describe(string key) => MapOf(key) is { } map ? (map.Name, map.Id) : ("", "");

    [On("GET_KENH")]
    object List(Player player)
    {
        var map = player.Room.Map;
        return new
        {
            room = ChannelsOf(player)
                .Select(channel => new
                {
                    KeyMap = channel.Key,
                    SoLuongNguoi = channel.Room?.Players.Length ?? 0,
                    idloadObjectMap = map.Id,
                    NameMap = map.Name,
                    TypeMap = "",
                }),
        };
    }

    /// <summary>Those on the channels that the list shows, so that the count and the list agree.</summary>
    [On("SONGUOIONLINE")]
    object CountOnline(Player player) =>
        new { songuoionline = ChannelsOf(player).Sum(channel => channel.Room?.Players.Length ?? 0) };

    IEnumerable<(string Key, Room? Room)> ChannelsOf(Player player) =>
        rooms.Find(player.Room.Key) != player.Room
            ? [(player.Room.Key, player.Room)]
            : KeysOf(player.Room.Map).Select(key => (key, rooms.Find(key)));
}
