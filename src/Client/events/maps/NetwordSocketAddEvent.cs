/*
 * Turns the six events of EventSocketAddEvent into nests, bees and monster steps. Init first
 * clears what is left of the last room, then registers the handlers. Nests and bees come from
 * PoolObjectManager, with templates looked up in objSpawn; dicDanOng maps a bee's id to its mover,
 * so that later position and delete events can reach it. Both position events go through Decode
 * and end in OngMovePosition, which does the gliding frame by frame.
 */
namespace DongHanh.Client.Events;

/// <summary>
/// The nests and bees of the event maps, and the steps of the event-boss map's monsters. Every room join clears them and
/// listens again, so none outlives its map.
/// </summary>
public sealed class NetwordSocketAddEvent : Component
{
    /// <summary>
    /// Both nest templates share this pool name, so one Hidden call clears nests of either look.
    /// </summary>
    const string NestPool = EventSocketAddEvent.SPAWN_TO_ONG;

    /// <summary>The templates that the server's "ani" names.</summary>
    public ObjectManifest objSpawn { get; } =
        new([
            ("ToOng", () => new NPCToOng("nest")),
            ("ToOngMa", () => new NPCToOng("nest-ghost")),
            ("OngVang", () => new NPCOngCon("OngVang")),
            ("OngLua", () => new NPCOngCon("OngLua")),
        ]);

    /// <summary>Bees by the server's id; nests are not tracked.</summary>
    public Dictionary<string, OngMovePosition> dicDanOng { get; } = [];

    public void Init()
    {
        // Removes the earlier handlers too, so that calling Init again does not leave an event
        // handled twice.
        ClearObjPool();
        var socket = NetworkClient.socket;
        socket.On(EventSocketAddEvent.SPAWN_TO_ONG, SpawnNest);
        socket.On(EventSocketAddEvent.SPAWN_ONG_CON, SpawnBee);
        socket.On(EventSocketAddEvent.ONG_CON_POSITIONS, data => UpdateBeePositions(data.TextOrDefault("d")));
        socket.On(EventSocketAddEvent.DELETE_ONG_CON, data => RemoveBee(data.Text("id")));
        // The payload is ignored: with no nest tracked by id, the whole nest pool is hidden.
        socket.On(EventSocketAddEvent.DELETE_TO_ONG, _ => PoolObjectManager.instance.Hidden(NestPool));
        socket.On(EventSocketAddEvent.THU_TRIEU_POSITIONS, data => UpdateThuTrieuPositions(data.TextOrDefault("d")));
    }

    public void ClearObjPool()
    {
        // An event added to Init must also be listed in All, or its handler would outlive this
        // cleanup.
        foreach (var ev in EventSocketAddEvent.All)
            NetworkClient.socket.Off(ev);
        foreach (var bee in dicDanOng.Values)
            bee.Node.SetActive(false);
        dicDanOng.Clear();
        PoolObjectManager.instance.Hidden(NestPool);
    }

    /// <summary>
    /// Moves only bees already in dicDanOng; an id without a spawn, or one deleted since, is passed
    /// over. A dropped packet leaves the bees gliding to their last targets.
    /// </summary>
    public void UpdateBeePositions(string packedPositions)
    {
        var bees = Decode(
            packedPositions,
            "Invalid ONG_CON_POSITIONS packet: ",
            "Invalid ONG_CON_POSITIONS coordinates: "
        );
        foreach (var bee in bees ?? [])
            if (dicDanOng.TryGetValue(bee.Id, out var move))
                move.SetTargetPosition(bee.Position.X, bee.Position.Y);
    }

    public void UpdateThuTrieuPositions(string packedPositions)
    {
        var steps = Decode(
            packedPositions,
            "Invalid THU_TRIEU_POSITIONS packet: ",
            "Invalid THU_TRIEU_POSITIONS coordinates: "
        );
        foreach (var step in steps ?? [])
        {
            // Skips ids with no enemy here, and enemies already destroyed, without giving up the
            // rest of the packet.
            if (NetworkClient.serverEnemy.GetValueOrDefault(step.Id) is not { IsDestroyed: false } actor)
                continue;

            // The server walks these itself; the actor's own walk would pull it back to where it was spawned.
            if (actor.GetComponent<NetworkIdentity>() is { } identity)
                identity.Enabled = false;
            // The mover is added on the first step and reused afterwards; a second one on the same
            // node would also write its position each frame.
            var move = actor.GetComponent<OngMovePosition>() ?? actor.AddComponent(new OngMovePosition());
            move.SetTargetPosition(step.Position.X, step.Position.Y);
        }
    }

    /// <summary>The local player first, then the other players by socket id, then by player id.</summary>
    public static PlayerMonoBehaviour? FindPlayer(string idPlayer)
    {
        if (GameManager.HasPlayer && GameManager.player.IDPlayer == idPlayer)
            return GameManager.player;

        return NetworkClient.serverPlayer.GetValueOrDefault(idPlayer)
            ?? NetworkClient.serverPlayer.Values.FirstOrDefault(player => player.IDPlayer == idPlayer);
    }

    /// <summary>Null for a packet that is dropped: a bad one is dropped whole.</summary>
    static List<BeePosition>? Decode(string packed, string badPacket, string badCoordinates)
    {
        if (string.IsNullOrEmpty(packed))
            return null;

        var pieces = packed.Split(',');
        // Entries are id, x, y triples in one flat list: "a,x,y,b,x,y" gives 6 pieces and two
        // entries, while a seventh piece leaves a remainder of 1 and drops the packet.
        if (pieces.Length % 3 != 0)
        {
            Log.Debug(badPacket + packed);
            return null;
        }

        var positions = new List<BeePosition>(pieces.Length / 3);
        for (var i = 0; i < pieces.Length; i += 3)
        {
            // One unreadable pair discards the entries read before it as well, so callers never
            // apply half a packet.
            if (!PackedPoint.TryRead(pieces[i + 1], pieces[i + 2], out var point))
            {
                Log.Debug(badCoordinates + packed);
                return null;
            }
            positions.Add(new(pieces[i], point));
        }
        return positions;
    }

    void SpawnNest(JsonData data)
    {
        try
        {
            // An unknown "ani" is thrown so that it ends in the same catch as an unreadable field:
            // a debug line, and the game goes on.
            var template =
                objSpawn.Find(data.Text("ani")) ?? throw new KeyNotFoundException($"No nest {data.Text("ani")}");
            var nest = PoolObjectManager.instance.GetObject(NestPool, template);
            nest.WorldPosition = new(data.Float("x"), data.Float("y"));
            (nest as NPCToOng)?.SetBanKinh(data.Float("r"));
        }
        catch (Exception failure) when (failure is KeyNotFoundException or WireException)
        {
            Log.Debug($"{EventSocketAddEvent.SPAWN_TO_ONG}: {failure.Message}");
        }
    }

    void SpawnBee(JsonData data)
    {
        var (id, ani) = (data.Text("id"), data.Text("ani"));
        if (objSpawn.Find(ani) is not { } template)
            return;

        var bee = PoolObjectManager.instance.GetObject(ani, template);
        // Hidden while it is placed, so that showing it runs the mover's OnShown at the new spot
        // and a reused bee forgets its old target.
        bee.SetActive(false);
        bee.WorldPosition = new(data.Float("x"), data.Float("y"));
        bee.SetActive(true);
        var move = bee.GetComponent<OngMovePosition>() ?? bee.AddComponent(new OngMovePosition());
        // Start and target are the same point, so the bee stays put until its first position
        // packet.
        move.SetTargetPosition(bee.WorldPosition.X, bee.WorldPosition.Y);
        move.SetPlayerTarget(FindPlayer(data.TextOrDefault("idTarget")));
        // A repeated id retires the bee that held it, unless the pool handed back that very bee;
        // hiding it then would hide the one just spawned.
        if (dicDanOng.Remove(id, out var older) && older != move)
            older.Node.SetActive(false);
        dicDanOng[id] = move;
    }

    void RemoveBee(string id)
    {
        if (dicDanOng.Remove(id, out var bee))
            bee.Node.SetActive(false);
    }

    /// <summary>One decoded triple of a packet.</summary>
    public readonly record struct BeePosition(string Id, Vector2 Position);
}
