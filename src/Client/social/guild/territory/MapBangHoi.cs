namespace DongHanh.Client.Social;

/// <summary>The trips to and from the guild's maps, and the territory's news of war: towers that aim and shoot.</summary>
public static class MapBangHoi
{
    public static readonly Vector2 Arrival = new(-15, -1);

    /// <summary>Follows the towers' aims and shots while <paramref name="owner"/> is shown. The socket must be connected.</summary>
    public static void Listen(Behaviour owner)
    {
        var socket = NetworkClient.socket;
        socket.OnWhileShown(
            owner,
            EventSocket.TARGET_ENEMY,
            data =>
            {
                var id = data.Text("IDSocketEnemy");
                if (Tower(data.Text("ID")) is { } tower && Actor(id) is { } target)
                    tower.SetEnemyTarger(target, id);
            }
        );
        socket.OnWhileShown(
            owner,
            EventSocket.OUT_TARGET_ENEMY,
            data => Tower(data.Text("ID"))?.SetEnemyTarger(null, "")
        );
        socket.OnWhileShown(
            owner,
            EventSocket.THAP_CANH_BAN,
            data =>
            {
                if (Tower(data.Text("ID")) is { } tower && Actor(data.Text("IDSocketEnemy")) is { } target)
                    tower.TruBanAttack(target, data.Int("Power"));
            }
        );
    }

    static NPCThapCanh? Tower(string id) =>
        LanhDiaBangManager
            .instance?.Children.OfType<NPCThapCanh>()
            .FirstOrDefault(tower => tower.IsActive && tower.ActorId == id);

    static Node? Actor(string id) =>
        id == NetworkClient.IDSocket_Local ? GameManager.player : NetworkClient.serverPlayer.GetValueOrDefault(id);
}
