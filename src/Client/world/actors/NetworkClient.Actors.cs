/*
 * Creates, moves and removes the monsters and pets that the server announces. Socket events for
 * new actors only queue their payload; SpawnNextEnemy and SpawnNextPet each take one entry per
 * call and build it through Spawn. Every actor built this way is registered in serverEnemy, where
 * later events look it up by id. Removing a pet or clearing the map has to deal with the queues as
 * well as the table, or an actor still waiting would appear afterwards.
 */
namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    readonly Queue<JsonData> _spawnQueueEnemies = new();
    /// <summary>
    /// Not readonly, because RemovePetOf replaces the queue with a filtered copy.
    /// </summary>
    Queue<JsonData> _spawnQueuePokemons = new();

    /// <summary>Monsters by the server's id, and pets by their owner's socket id.</summary>
    public static Dictionary<string, Charactor> serverEnemy { get; } = [];

    /// <summary>The actor that an event names; one that is not on the map costs a log line.</summary>
    static Charactor? ActorOf(JsonData data)
    {
        var id = data.Text("ID");
        if (!serverEnemy.TryGetValue(id, out var actor))
            Log.Debug($"There is no actor {id} on this map.");
        return actor;
    }

    static Vector2 PlaceOf(JsonData data) => new(data.Float("X"), data.Float("Y"));

    /// <summary>
    /// Mind the order of the maxima: MP goes before HP, while the current values go HP first.
    /// </summary>
    static PokemonInAttack FiguresOf(JsonData data, bool isMultipleAttack) =>
        new(
            data.Text("Ani"),
            data.Int("Lv"),
            data.Int("CurHP"),
            data.Int("CurMP"),
            data.Int("MP"),
            data.Int("HP"),
            isMultipleAttack
        );

    /// <summary>
    /// Takes the place of any actor that had the id. It comes from the species' own template if it has one, and
    /// otherwise is a plain <typeparamref name="T"/>.
    /// </summary>
    static T Spawn<T>(
        string folder,
        string plainKey,
        string id,
        PokemonInAttack poke,
        Vector2 place,
        bool faceLeft,
        bool isFighting
    )
        where T : Charactor, new()
    {
        // The order matters from here on. ReLoad reads poke, so poke is set first; a monster's
        // SetPosition turns it towards the new place, so the wanted face is set after it. ReLoad
        // also puts a pet back to idle and shows a monster's level tag, so the battle state and
        // the bars follow it.
        RemoveActor(id);
        var pools = PoolObjectManager.instance;
        var actor = (T?)pools.CreateObjPath(poke.IDAniPokemon, folder, pools.Node) ?? pools.GetObject<T>(plainKey);
        actor.SetPosition(place);
        actor.poke = poke;
        actor.SetFace(faceLeft);
        actor.ReLoad(id);
        if (isFighting)
            actor.BeginBattle();
        actor.SetActiveUIHPMP(isFighting);
        serverEnemy[id] = actor;
        return actor;
    }

    static void RemoveActor(string id)
    {
        // The entry goes before the actor is hidden, so nothing that runs on hiding still finds it
        // under this id.
        if (serverEnemy.Remove(id, out var actor))
            actor.SetActive(false);
    }

    // Both creations read the whole payload first, so that a bad one leaves nothing half made on the map.
    static void CreateEnemyObj(JsonData data)
    {
        // Current HP is in the payload only for a monster that is already fighting, so its
        // presence decides which figures are read.
        var (id, place, isFighting) = (data.Text("ID"), PlaceOf(data), data.Has("CurHP"));
        var isMultiple = data.Bool("IsMutiAttack");
        var poke = isFighting ? FiguresOf(data, isMultiple) : new(data.Text("Ani"), data.Int("Lv"), isMultiple);
        poke.IsBoss = data.Bool("IsBoss");
        // A living monster keeps its place when it is announced again; one that is dying gives way
        // to its successor.
        if (serverEnemy.GetValueOrDefault(id) is { status: not PokemonStatus.DIE })
            return;

        Spawn<EnemyMonoBehaviour>("Enemies/", "spawnenemy", id, poke, place, faceLeft: true, isFighting);
    }

    static void CreatePokemonObj(JsonData data)
    {
        var (id, place, poke) = (data.Text("ID"), PlaceOf(data), FiguresOf(data, false));
        var (isFighting, face) = (data.Bool("InAttack"), data.Bool("Face"));
        var (soulRing, idPokemon) = (data.Text("AniHonHoan"), data.Int("IDPokemon"));

        var pet = Spawn<PokemonMonoBehaviour>("Pokemons/", "spawnpokemon", id, poke, place, face, isFighting);
        pet.SetHonHoan(soulRing);
        // The owner may not be known yet. The pet then finds it later by itself, through the
        // search that ReLoad starts.
        if (serverPlayer.TryGetValue(id, out var owner))
            (owner.IDPokemon, owner.pokemon) = (idPokemon, pet);
    }

    partial void ListenToActors()
    {
        // The handler reads the field on each event, so it goes on working after RemovePetOf has
        // swapped the queue.
        socket.On(EventSocket.SPWAN_PET, data => _spawnQueuePokemons.Enqueue(data));
        socket.On(EventSocket.SPWAN_ENEMY, data => _spawnQueueEnemies.Enqueue(data));
        // Moves are not queued: the actor must have been spawned already, otherwise the event is
        // only logged.
        socket.On(EventSocket.MOVE_TO_POSITION, data => ActorOf(data)?.SetPosition(PlaceOf(data)));
    }

    partial void SpawnNextEnemy()
    {
        // The entry leaves the queue before it is built, so a payload that throws is not tried
        // again on the next call.
        if (_spawnQueueEnemies.TryDequeue(out var data))
            CreateEnemyObj(data);
    }

    partial void SpawnNextPet()
    {
        if (_spawnQueuePokemons.TryDequeue(out var data))
            CreatePokemonObj(data);
    }

    partial void RemovePetOf(string idSocket)
    {
        RemoveActor(idSocket);
        // A pet still waiting has no actor to remove, so its entry is filtered out; the others
        // keep their order.
        _spawnQueuePokemons = new(_spawnQueuePokemons.Where(waiting => waiting.TextOrDefault("ID") != idSocket));
    }

    partial void ClearActors()
    {
        HideAndForget(serverEnemy);
        _spawnQueueEnemies.Clear();
        _spawnQueuePokemons.Clear();
    }
}
