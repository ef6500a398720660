namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    readonly Queue<PlayerModelSocket> _spawnQueuePlayers = new();

    /// <summary>The other players in the room, by socket id.</summary>
    public static Dictionary<string, PlayerMonoBehaviour> serverPlayer { get; } = [];

    /// <summary>The avatar of a socket id, the local one included.</summary>
    public static PlayerMonoBehaviour? FindPlayer(string idSocket) =>
        idSocket == IDSocket_Local ? GameManager.player : serverPlayer.GetValueOrDefault(idSocket);

    static void AnimatePlayers()
    {
        if (GameManager.HasPlayer)
            GameManager.player.UpdateAnimation();
        foreach (var player in serverPlayer.Values)
            player.UpdateAnimation();
    }

    static void RemovePlayer(string idSocket)
    {
        if (serverPlayer.Remove(idSocket, out var player))
            player.SetActive(false);
    }

    void ListenToPlayers()
    {
        socket.On(EventSocket.CHANGE_NAME_PLAYER, data => Sender(data)?.playerName.SetOnlyName(data.Text("Name")));
        socket.On(EventSocket.SPWAN_PLAYER, Announce);
        socket.On(EventSocket.CHANGE_SKIN, Dress);
        socket.On(EventSocket.PLAYER_DISCONNECT, data => SeeOff(data.Text("ID")));
        socket.On(
            EventSocket.CHANGE_DIEM_PK,
            data => FindPlayer(data.Text("ID"))?.playerName.SetDiemPK(data.Int("Diem"))
        );

        static PlayerMonoBehaviour? Sender(JsonData data) => serverPlayer.GetValueOrDefault(data.Text("IDSocket"));
    }

    // A card of the local player comes when the server has changed its guild, as a leader's approval does.
    void Announce(JsonData data)
    {
        var card = data.As<PlayerModelSocket>();
        if (card.IDSocket != IDSocket_Local)
        {
            _spawnQueuePlayers.Enqueue(card);
            return;
        }

        if (!GameManager.HasPlayer)
            return;

        (PlayerManager.player.IDBang, PlayerManager.player.NameGuild) = (card.IDBang, card.NameGuild);
        GameManager.player.playerName.SetGuild(card.IDBang, card.NameGuild);
        GuildNpc.FollowMembership();
    }

    // It names the local player when the server has changed what is worn, as taming a mount does.
    void Dress(JsonData data)
    {
        var (id, pieces) = (data.Text("IDSocket"), data["Skins"].As<List<ThoiTrangWeaerdRespones>>());
        if (id == IDSocket_Local)
            PlayerManager.player.ThoiTrangWeaerds = pieces;
        FindPlayer(id)?.SetThoiTrang(pieces);
    }

    void SeeOff(string idSocket)
    {
        RemovePetOf(idSocket);
        RemovePlayer(idSocket);
        // One who leaves while still in the queue would otherwise stand on the map for good.
        if (_spawnQueuePlayers.Any(waiting => waiting.IDSocket == idSocket))
            _spawnQueuePlayers.Enqueue(new() { IDSocket = idSocket });
        if (idSocket != IDSocket_Local)
            return;

        Log.Debug("Logout EventSocket.PLAYER_DISCONNECT");
        GameManager.instance.Logout();
    }

    void SpawnNextPlayer()
    {
        if (_spawnQueuePlayers.TryDequeue(out var data))
            CreatePlayer(data);
    }

    void CreatePlayer(PlayerModelSocket data)
    {
        RemovePlayer(data.IDSocket);
        if (data.Name.Length == 0)
            return;

        var player = PlayerSpawnerManager.instance.SpawnPlayer("player_Spawn");
        player.Position = player.identity.position = new(data.x, data.y);
        player.ReLoad(data);
        player.ReclaimPet();
        serverPlayer[data.IDSocket] = player;
        OfferTeamTo(data);
    }

    void ClearPlayers()
    {
        HideAndForget(serverPlayer);
        _spawnQueuePlayers.Clear();
    }
}
