/*
 * Sets up a logged-in player with a pet and one monster, and turns server events into short method
 * calls for the tests. The constructor scripts the replies, starts the game, travels to the map
 * and then spawns both actors relative to the place where the avatar stands. After that a test
 * usually calls Begin, then Hit, UseSkill or Win; each goes through Send, which pushes the event
 * and plays four frames. Pets and monsters share NetworkClient.serverEnemy, so their IDs must
 * differ.
 */
namespace DongHanh.Client.Tests.World;

/// <summary>A player with a pet on open ground, and the events with which a scripted server stages a battle there.</summary>
sealed class Battlefield : IDisposable
{
    public const string Me = ScriptedLogin.SocketId;
    public const string Foe = "m1";

    public Battlefield(string pet = "ga", string foe = "saurieng")
    {
        // Replies have to be in place before the game starts, as it asks for them while loading.
        // The pet number 7 must match the ID in Carried and the IDPokemon in SpawnPet.
        Wire.Reply("POST Player/getplayer", ScriptedLogin.Player(pet: 7));
        Wire.Reply("GET Pokemons", Carried(pet));
        Wire.Reply("GET Skills", new[] { Skill(2, "SONG_CUON", "Sóng Cuộn"), Skill(1, "LUA_ROM", "Lửa Rơm") });
        Game = TestGame.Playing(Wire);
        Game.Travel("LangTanThu0");
        // Read after the journey, because all positions below are offsets from it.
        Home = Game.Avatar.Position;
        SpawnPet(Me, pet);
        SpawnMonster(Foe, foe);
    }

    public ScriptedWire Wire { get; } = new();
    public TestGame Game { get; }
    public Vector2 Home { get; }
    public SaveLocalSetting Settings => SaveLocalSettingManager.saveSettingGame;
    /// <summary>
    /// Looked up anew on each use, so after a respawn it gives the new actor; it fails if the ID
    /// has been removed. Keep the result in a variable to follow one actor past its death.
    /// </summary>
    public PokemonMonoBehaviour Pet => (PokemonMonoBehaviour)NetworkClient.serverEnemy[Me];
    public Charactor Monster => NetworkClient.serverEnemy[Foe];

    /// <summary>
    /// The pet as the web API returns it, at full health. The unclosed tag in its name lets tests
    /// see that names are not read as markup.
    /// </summary>
    public static object Carried(string species, int level = 24) =>
        new
        {
            ID = 7,
            Name = "Gà <b>Lửa",
            IDAniPokemon = species,
            Lv = level,
            HP = 2000,
            CurHP = 2000,
        };

    public static IEnumerable<Node> EffectsOn(Charactor actor) => actor.aniT.Children.Where(effect => effect.IsActive);

    /// <summary>Sends an event, and plays long enough for a spawn to have had its turn.</summary>
    public void Send(string name, object? payload = null)
    {
        Wire.Push(name, payload);
        Game.Step(4);
    }

    /// <summary>
    /// The health is below the maximum, 1480 of 2000, so that tests can tell this event's values
    /// from those of Carried.
    /// </summary>
    public void SpawnPet(string id, string species, bool isFighting = false) =>
        Send(
            "SPWAN_PET",
            new
            {
                ID = id,
                X = Home.X + 3,
                Home.Y,
                Ani = species,
                Lv = 24,
                InAttack = isFighting,
                CurHP = 1480,
                HP = 2000,
                CurMP = 420,
                MP = 600,
                Face = false,
                AniHonHoan = "",
                IDPokemon = 7,
            }
        );

    /// <summary>
    /// Only builds the payload, so that a test can push many spawns without playing frames between
    /// them.
    /// </summary>
    public object MonsterSpawn(string id, string species = "saurieng") =>
        new
        {
            ID = id,
            X = Home.X + 7.5f,
            Home.Y,
            Ani = species,
            Lv = 22,
            IsMutiAttack = false,
            IsBoss = false,
        };

    public void SpawnMonster(string id, string species = "saurieng") => Send("SPWAN_ENEMY", MonsterSpawn(id, species));

    /// <summary>
    /// The monster enters first, so it is already in battle when the local pet's entry opens the
    /// skill bar. Both keep their spawn offsets, 7.5 and 3.
    /// </summary>
    public void Begin()
    {
        Enter(Foe, 7.5f);
        Enter(Me, 3);
    }

    /// <summary>
    /// The monster Foe alone gets Face = true; all other IDs get false.
    /// </summary>
    public void Enter(string id, float x) =>
        Send(
            "BEGIN_ATTACK",
            new
            {
                ID = id,
                CurHP = 1480,
                HP = 2000,
                CurMP = 420,
                MP = 600,
                CurGiapAo = 0,
                X = Home.X + x,
                Home.Y,
                Face = id == Foe,
            }
        );

    /// <summary>
    /// Health and mana after the hit are always 700 and 400, whatever the text says, so the text
    /// and the bars can be checked apart.
    /// </summary>
    public void Hit(string id, string text, bool crit = false, bool isSkill = false, int shield = 0) =>
        Send(
            "TAKEDAMAGE",
            new
            {
                ID = id,
                CurHP = 700,
                CurMP = 400,
                CurGiapAo = shield,
                Crit = crit,
                SatThuong = text,
                IsSkill = isSkill,
            }
        );

    /// <summary>
    /// The target follows from the user: the local pet aims at Foe, and anyone else aims at the
    /// local pet.
    /// </summary>
    public void UseSkill(string key, int turns = 0, string user = Me) =>
        Send(
            "USE_SKILL",
            new
            {
                ID = user,
                IDSkill = key,
                IDSocketEnemy = user == Me ? Foe : Me,
                TurnSkill = turns,
            }
        );

    public void Win(string id = Me) =>
        Send(
            "WIN",
            new
            {
                ID = id,
                X = Home.X + 3,
                Home.Y,
            }
        );

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// The description is itself JSON inside a string, and the skill's name is held in it.
    /// </summary>
    static object Skill(int id, string key, string name) =>
        new
        {
            ID = id,
            IconSkill = key,
            Description = Json.Write(new { Name = name }),
            MP = 18,
        };
}
