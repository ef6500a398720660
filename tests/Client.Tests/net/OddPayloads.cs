/*
 * Builds the JSON payloads that the odd event test feeds to the client. Common makes one broad
 * record that holds the keys of many events at once, Members lays an event's own key over it, and
 * Wrapped turns the result into text. Sound returns that record as it is. Spoiled first yields
 * each oddity as the whole payload and then records in which random keys hold an oddity. Values
 * are kept as JSON text all along, so a broken or extreme one can be put in unchanged.
 */
using DongHanh.Client.Tests.World;

namespace DongHanh.Client.Tests.Net;

/// <summary>One payload that every event can read, and the ways to spoil it.</summary>
static class OddPayloads
{
    /// <summary>
    /// The id of the other player; the test stages this player before any payload is sent.
    /// </summary>
    public const string Neighbour = "s2";

    /// <summary>
    /// With 17 oddities and 3 actors, 51 rounds pair each oddity with each actor exactly once, as
    /// 17 and 3 share no divisor. Round 20, for example, has oddity 3, "0", and actor 2, the
    /// neighbour. Adding an oddity or an actor calls for a new number here.
    /// </summary>
    const int Rounds = 51;
    /// <summary>
    /// A key is spoiled when a draw from 0 to 4 gives 0, so about one key in five.
    /// </summary>
    const int OneKeyIn = 5;

    // Null stands for a missing key, or for no payload at all.
    static readonly string?[] Oddities =
    [
        null,
        "null",
        "true",
        "0",
        "-1",
        "2147483647",
        "-2147483648",
        "1e-30",
        "3e38",
        "1e999",
        "\"\"",
        "\"NaN\"",
        "\"../<size=1e9><sprite name=\"",
        $"\"{new string('9', 20_000)}\"",
        "[]",
        "[null,7]",
        "{}",
    ];

    /// <summary>
    /// Each of these is sent as the number 3. Keys differ by case, so "HP" and "hp" are two
    /// entries.
    /// </summary>
    static readonly string[] Amounts =
        "CurHP CurMP CurGiapAo HP MP hp size currentTimeThuHoach timeThuHoach timeWaitTuoiNuoc Damage Armor Lv exp He Diem SoVi coin value s soluong sotiencuoc sotien sotienthang TongTAI TongXIU SencondPickUP TurnSkill IDPokemon iditembasethucan soluongthucan width height cellSize X Y x y originX originY minX minY maxX maxY PosXPlayer PosYPlayer DiemPK MOVE_SPEED_PER_SECOND diemNextMap".Split();

    static readonly string[] Flags =
        "Crit Face InAttack IsBoss IsMutiAttack IsSkill hasLimit status success result isChuPhong".Split();

    static readonly string[] Texts =
        "mes lists songuoionline Name NameGuild SatThuong IDPlayer listPlayer KeyName AniHonHoan idsticker groupID image piece d p dice KQ SoXo msg playerId hookid itemid idsocket hook".Split();

    // Where an event reads a key in a way of its own.
    static readonly Dictionary<string, KeyValuePair<string, string?>> OwnMembers = new()
    {
        [EventSocket.BUY_SHOP_TRANH_MUA] = Member("id", 3),
        [EventSocket.XOA_SHOP_CHO_TROI] = Member("ID", 3),
        [EventSocket.KETQUA_TAIXIU] = Member("result", "TAI"),
        [EventSocket.load_map] = Member(
            "infohook",
            new
            {
                IDMapDaoVang = 1,
                Turn = 3,
                DiemTichLuy = 0,
            }
        ),
        [EventSocket.GET_KENH] = Member(
            "room",
            new[] { new { KeyMap = nameof(MapScene.LangTanThu0), SoLuongNguoi = 3 } }
        ),
        ["NPC_MO_KHAI_THAC"] = Member(
            "data",
            new[]
            {
                new
                {
                    ID = 1,
                    R = 2,
                    Name = "Mỏ",
                },
            }
        ),
        ["DIEM_KHAI_THAC"] = Member(
            "data",
            new
            {
                ID = 1,
                Name = "Mỏ",
                DiemTichLuy = new[] { new { key = 1, value = 5 } },
            }
        ),
    };

    /// <summary>
    /// The foe is the actor, so a sound event never acts on the local player.
    /// </summary>
    public static string Sound(string ev) => Wrapped(ev, Members(ev, Battlefield.Foe));

    /// <summary>
    /// Yields 68 payloads, 17 bare oddities and 51 records. It runs lazily, so the random numbers
    /// are drawn only as the caller enumerates.
    /// </summary>
    public static IEnumerable<string?> Spoiled(string ev, Random random)
    {
        foreach (var oddity in Oddities)
            yield return oddity;

        // The local player's own disconnection is nothing odd: it logs out.
        string[] actors =
        [
            ev == EventSocket.PLAYER_DISCONNECT ? Neighbour : Battlefield.Me,
            Battlefield.Foe,
            Neighbour,
        ];
        for (var round = 0; round < Rounds; round++)
        {
            // A fresh record each round, so that damage does not carry over from one payload to
            // the next.
            var members = Members(ev, actors[round % actors.Length]);
            // The keys are picked in full before any is changed. All those of one round get the
            // same oddity, and a null one makes Wrapped leave them out.
            foreach (var key in members.Keys.Where(_ => random.Next(OneKeyIn) == 0).ToList())
                members[key] = Oddities[round % Oddities.Length];
            yield return Wrapped(ev, members);
        }
    }

    static Dictionary<string, string?> Members(string ev, string actor)
    {
        var members = Common(actor);
        // The event's own value replaces a common one of the same key: "room" is a scene name for
        // most events but a list for GET_KENH.
        if (OwnMembers.TryGetValue(ev, out var own))
            members[own.Key] = own.Value;
        return members;
    }

    /// <summary>
    /// The dictionary is built from one list of pairs and throws on a repeated key, so a key may
    /// stand in only one of the three name lists or the members below them.
    /// </summary>
    static Dictionary<string, string?> Common(string actor) =>
        new([
            .. Amounts.Select(key => Member(key, 3)),
            .. Flags.Select(key => Member(key, false)),
            .. Texts.Select(key => Member(key, "1")),
            Member("ID", actor),
            Member("id", actor),
            Member("IDSocket", actor == Battlefield.Me ? actor : Neighbour),
            Member("IDSocketEnemy", Battlefield.Foe),
            Member("IDSkill", "LUA_ROM"),
            Member("IconID", "BINH_MAU"),
            Member("iconID", "BINH_MAU"),
            Member("Ani", "ga"),
            Member("ani", "ga"),
            Member("typeChat", nameof(ChatType.ALL)),
            Member("room", nameof(MapScene.LangTanThu0)),
            Member("IDLoadMap", nameof(MapScene.MapMain)),
            Member("mask", "AAAA"),
            Member("IDBang", -1),
            Member("Skins", new[] { new { IconID = "000", Type = 200 } }),
        ]);

    /// <summary>
    /// The value is stored as JSON text: the number 3 becomes 3, and the string 1 keeps its quotes.
    /// </summary>
    static KeyValuePair<string, string?> Member<T>(string key, T value) => new(key, Json.Write(value));

    static string Wrapped(string ev, Dictionary<string, string?> members)
    {
        // A null value drops the key, while the text "null" stays and is sent as a JSON null.
        var present = members.Where(member => member.Value is not null);
        var record = $"{{{string.Join(',', present.Select(member => $"\"{member.Key}\":{member.Value}"))}}}";
        // These three events take a list, so the record is sent as its only element.
        return ev is EventSocket.CREATE_NEXT_SCENE or EventSocket.new_map or EventSocket.load_hooks
            ? $"[{record}]"
            : record;
    }
}
