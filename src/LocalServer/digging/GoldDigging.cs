/*
 * Runs a player's digging on timers. Open grants one admission, Admit checks it when the room is
 * asked for, and Arrive spends it, sets up the room's DigField and calls Begin. A throw goes
 * through Cast, Turn and Return, each booked by the one before with world.After, until End closes
 * the stage and Next begins another or sends the player to the cabin. These steps share the
 * DigField, and its Round number tells a late timer that its stage is gone. Progress that has to
 * outlast the field is kept in the character's Record.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// Gold digging: a field of finds under a ledge, a hook that swings from the digger's feet and a clock for each stage. Points
/// open the next stage and pay gems; after the last the player boards the ship in the cabin. A resident digs beside the
/// player and takes what it catches first.
/// </summary>
public sealed class GoldDigging(World world)
{
    public const string Map = "DaoVang";
    const string Deed = "dao-vang";
    const double ShownAfter = 1;

    static DiggingRules Rules => DiggingRules.Current;

    [Get("DaoVangs")]
    object Standing(Character me)
    {
        var record = me.State<Record>();
        return new
        {
            DiemTop = record.Top,
            Turn = ThrowsLeft(me),
            TimeTurnFree = "",
            ListQuaDaNhan = "",
            IDMap = record.Stage,
            DiemTichLuy = record.Points,
        };
    }

    // Answered, not thrown, so that the client hears it under the same event.
    [On("CHECK_OPEN_DAOVANG")]
    object Open(Player player)
    {
        var me = player.Character;
        if (me.CarriedPet is null)
            return new { start = false, msg = "Bạn chưa mang theo pet." };
        if (ThrowsLeft(me) == 0)
            return new { start = false, msg = "Hôm nay bạn đã hết lượt câu." };
        if (player.Room.Map.Id == Map)
            return new { start = false, msg = "Bạn đang ở mỏ vàng." };

        // Arrive takes this back, so one Open is good for one entry; without it Admit answers with
        // a refusal.
        me.State<Record>().MayEnter = true;
        player.Send("OUT_MAP", Terrain.Of(Map)!.Entrance);
        return new { start = true, msg = "" };
    }

    /// <summary>Throws left today.</summary>
    public static int ThrowsLeft(Character character) => Math.Max(0, Rules.ThrowsADay - character.TimesToday(Deed));

    [Listen]
    static void Admit(RoomAsked asked)
    {
        if (asked.Key != Map)
            return;

        asked.OwnRoomOf(
            Map,
            asked.Character.State<Record>().MayEnter ? null : "Hãy vào mỏ vàng qua người giữ mỏ ở khu vui chơi."
        );
    }

    [Listen]
    void Arrive(RoomJoined joined)
    {
        var (player, room) = (joined.Player, joined.Player.Room);
        if (room.Map.Id != Map || player.IsResident)
            return;

        var record = player.Character.State<Record>();
        record.MayEnter = false;
        var field = room.Local<DigField>();
        field.Clear();
        field.OwnerId = player.Character.Id;
        field.Middle = room.Map.Objects.First(place => place.Class == "NPCMapDaoVang").Position;
        // The digger has to be in the room before Begin, which hands a hook to each player it
        // finds there. If the named character is no resident or has no Player, nobody is brought
        // in.
        var digger = world.Characters.Named(Rules.Digger);
        if (digger is { IsResident: true, Player: { } } && digger.Player.Room != room)
            world.Rooms.Enter(digger, room, room.Terrain.Arrival + new Vector2(3, 0));
        Begin(room, field, Math.Max(1, record.Stage), player.Character);
        // The map listens only once it is shown, a moment after the join.
        world.After(ShownAfter, () => Show(player.Character, room));
    }

    [Listen]
    void Leave(RoomLeft left)
    {
        var room = left.Player.Room;
        if (room.Map.Id != Map || left.Player.IsResident)
            return;

        room.Local<DigField>().Clear();
        foreach (var other in room.Players.Where(other => other.IsResident))
            world.Feature<Residents>().SendHome(other.Character);
    }

    void Begin(Room room, DigField field, int stage, Character owner)
    {
        var rules = Rules.StageOf(stage);
        (field.Stage, field.Points, field.IsOver) = (Math.Min(stage, Rules.Stages.Length), 0, false);
        // A new number makes the Turn, Return and End timers of the round before find a mismatch
        // and do nothing.
        field.Round++;
        field.EndsAt = world.Now.AddSeconds(rules.Seconds);
        owner.State<Record>().Points = 0;
        Fill(field);
        field.Hooks.Clear();
        foreach (var player in room.Players)
        {
            var hook = new DigField.Hook($"h{++field.Made}", player, world.Now);
            hook.Resume(world.Now, Rules.Swing);
            field.Hooks[hook.Id] = hook;
        }
        // Copied to a local, because the lambda would otherwise read the number only when the time
        // is up and match whatever round was then running. An End left from an earlier stage could
        // so cut a later one short.
        var round = field.Round;
        world.After(rules.Seconds, () => End(room, round));
    }

    /// <summary>
    /// Return calls this too when the field is dug out, so it may run in mid-stage. Spots are drawn
    /// independently and can overlap. A kind that a stage lists must also be in Rules.Kinds, or the
    /// lookup throws.
    /// </summary>
    void Fill(DigField field)
    {
        field.Finds.Clear();
        var area = Rules.Field;
        foreach (var (kind, count) in Rules.StageOf(field.Stage).Finds)
            for (var i = 0; i < count; i++)
            {
                var spot = new Vector2(
                    world.Dice.Between(area.Left, area.Right),
                    world.Dice.Between(area.Bottom, area.Top)
                );
                // Made counts on across refills, so a hook still out for a find of the former
                // filling does not meet a new one under the same id.
                var find = new DigField.Find(
                    $"v{++field.Made}",
                    kind,
                    Rules.Kinds[kind],
                    spot,
                    world.Dice.Chance(50) ? 1 : -1,
                    world.Now
                );
                field.Finds[find.Id] = find;
            }
    }

    void Show(Character owner, Room room)
    {
        if (owner.Player is not { } player || player.Room != room || room.Local<DigField>() is not { IsOn: true } field)
            return;

        // Rounded up to whole seconds: shown 1 second into a 60-second stage it says 59, and
        // straight after Begin, as from Next, 60.
        player.Send("TIME_START_VUOT_AI", new { s = (int)Math.Ceiling((field.EndsAt - world.Now).TotalSeconds) });
        player.Send(
            "load_map",
            new
            {
                maps = field.Finds.Values.Select(find => find.Describe(world.Now, Rules.Field)),
                load_hooks = Hooks(field),
                infohook = new
                {
                    IDMapDaoVang = field.Stage,
                    Turn = ThrowsLeft(owner),
                    DiemTichLuy = field.Points,
                },
                diemNextMap = Rules.StageOf(field.Stage).Target,
            }
        );
        // The client clears the other diggers and the pets for a new stage, so they are shown again, and the hooks once
        // their owners stand.
        player.ShowPetTo(player);
        foreach (var other in room.Players.Where(other => other != player))
            other.ShowTo(player);
        world.After(ShownAfter, () => player.Send("load_hooks", Hooks(field)));
    }

    static object[] Hooks(DigField field) =>
        [.. field.Hooks.Values.Select(hook => new { id = hook.Id, idsocket = hook.Owner.SocketId })];

    [Every(0.5)]
    void Swing()
    {
        foreach (var room in world.Rooms.Open)
            if (room.Map.Id == Map && room.IsWatched && room.Local<DigField>() is { IsOn: true } field)
                foreach (var hook in field.Hooks.Values.Where(hook => hook.State == DigField.Hook.Swinging))
                {
                    hook.SwingTo(world.Now, Rules.Swing);
                    room.Broadcast("angle", hook.Describe());
                }
    }

    [Every(1)]
    void DigBeside()
    {
        // The resident throws without the checks in Throw, so the daily limit does not bind it. At
        // 30 in 100 each second, its hook swings a little over 3 seconds on average before a cast.
        foreach (var room in world.Rooms.Open)
            if (room.Map.Id == Map && room.Local<DigField>() is { IsOn: true } field)
                foreach (var hook in field.Hooks.Values)
                    if (hook.Owner.IsResident && hook.State == DigField.Hook.Swinging && world.Dice.Chance(30))
                        Cast(room, field, hook);
    }

    // A refusal is answered under the same event, and a throw that goes out is answered by the hook's own news.
    [On("throwHook")]
    object? Throw(Player player)
    {
        var field = player.Room.Local<DigField>();
        if (player.Room.Map.Id != Map || !field.IsOn)
            return new { msg = "Lượt đào đã kết thúc." };
        if (field.Hooks.Values.FirstOrDefault(hook => hook.Owner == player) is not { } hook)
            return new { msg = "Bạn chưa có móc câu." };
        if (hook.State != DigField.Hook.Swinging)
            return new { msg = "Móc câu đang thả." };
        if (ThrowsLeft(player.Character) == 0)
            return new { msg = "Bạn đã hết lượt câu." };

        // Booked after the last refusal, so a throw that is turned down uses up none of the day's.
        player.Character.Limit(Deed, Rules.ThrowsADay);
        Cast(player.Room, field, hook);
        return null;
    }

    /// <summary>
    /// Settles at once what the hook should meet, then books the turn for when it gets there. At a
    /// hook speed of 10, a find 5 away means Turn in 0.5 seconds; with nothing in line the hook
    /// goes the full Reach.
    /// </summary>
    void Cast(Room room, DigField field, DigField.Hook hook)
    {
        var rules = Rules.Hook;
        // The last Swing tick may be half a second old, and the throw has to go where the hook
        // points now.
        hook.SwingTo(world.Now, Rules.Swing);
        var (from, way) = (hook.Owner.Position + hook.Head, hook.Pointing);
        var caught = Nearest(field, from, way);
        var distance = caught?.Distance ?? rules.Reach;
        hook.State = DigField.Hook.Out;
        hook.Velocity = way * rules.Speed;
        room.Broadcast("angle", hook.Describe());
        var round = field.Round;
        world.After(distance / rules.Speed, () => Turn(room, round, hook, caught?.Find.Id, distance));
    }

    (DigField.Find Find, float Distance)? Nearest(DigField field, Vector2 from, Vector2 way)
    {
        (DigField.Find, float)? nearest = null;
        // The smallest distance along the rope wins, however far to the side the find lies; of two
        // equals the first one met stays.
        foreach (var find in field.Finds.Values)
        {
            // Null when the hook would miss. For an animal this is a first guess: at speed 10 and
            // distance 5 it is tried again at its place 0.5 seconds on, and if it has walked out
            // of line by then it is not caught.
            var distance = Along(find.At(world.Now, Rules.Field), find.Rules.R);
            // An animal walks on while the hook goes out to it.
            if (find.IsAnimal && distance is { } first)
                distance = Along(find.At(world.Now.AddSeconds(first / Rules.Hook.Speed), Rules.Field), find.Rules.R);
            if (distance is { } d && (nearest is not { } best || d < best.Item2))
                nearest = (find, d);
        }
        return nearest;

        // Splits the way to the find into a part along the rope and a part across it, which needs
        // way to have length 1. An offset of (3, -4) with way (0, -1) gives 4 along and 3 across;
        // with Width 0.5 and radius 1 that is a miss, as 3 is over 1.5. What lies behind the hook
        // or beyond Reach is missed too.
        float? Along(Vector2 spot, float radius)
        {
            var offset = field.Middle + spot - from;
            var along = Vector2.Dot(offset, way);
            var across = (offset - way * along).Length();
            return along > 0 && along <= Rules.Hook.Reach && across <= Rules.Hook.Width + radius ? along : null;
        }
    }

    void Turn(Room room, int round, DigField.Hook hook, string? findId, float distance)
    {
        var field = room.Local<DigField>();
        if (field.Round != round || !field.Hooks.ContainsKey(hook.Id))
            return;

        var back = Rules.Hook.Speed;
        // Another hook or a blast may have taken the find since Cast chose it. Remove then fails,
        // and the hook comes back empty from the same distance at full speed.
        if (findId is not null && field.Finds.Remove(findId, out var find))
        {
            room.Broadcast("attack-item", new { hookid = hook.Id, itemid = find.Id });
            if (find.Rules.Blast > 0)
                Blast(room, field, find);
            else
            {
                // A heft of 2 halves the speed, so at speed 10 a find 5 away takes 1 second to
                // come home instead of 0.5. Its points wait for Return and are lost if the stage
                // ends first.
                hook.Carrying = find;
                back /= find.Rules.Heft;
            }
        }
        hook.State = DigField.Hook.Back;
        hook.Velocity = -hook.Pointing * back;
        room.Broadcast("angle", hook.Describe());
        world.After(distance / back, () => Return(room, round, hook));
    }

    void Blast(Room room, DigField field, DigField.Find bomb)
    {
        room.Broadcast("DELETE_ITEMVANG", new { id = bomb.Id });
        // The bomb itself has already left Finds in Turn. A find goes when its edge is within the
        // blast: with Blast 3 and radius 0.5 its centre may be 3.5 away. Other bombs in range are
        // removed without a blast of their own.
        var near = field
            .Finds.Values.Where(find =>
                Vector2.Distance(find.At(world.Now, Rules.Field), bomb.Spot) <= bomb.Rules.Blast + find.Rules.R
            )
            .ToList();
        foreach (var find in near)
        {
            field.Finds.Remove(find.Id);
            room.Broadcast("DELETE_ITEMVANG", new { id = find.Id });
        }
    }

    void Return(Room room, int round, DigField.Hook hook)
    {
        var field = room.Local<DigField>();
        if (field.Round != round || !field.Hooks.ContainsKey(hook.Id))
            return;

        hook.Resume(world.Now, Rules.Swing);
        if (hook.Carrying is { } find)
        {
            hook.Carrying = null;
            room.Broadcast("DELETE_ITEMVANG", new { id = find.Id });
            var points = find.Rules.Luck is [var least, var most] ? world.Dice.Between(least, most) : find.Rules.Points;
            // What the resident brings up is gone from the field but scores for nobody.
            if (hook.Owner.Character.Id == field.OwnerId)
            {
                field.Points += points;
                hook.Owner.Character.State<Record>().Points = field.Points;
                hook.Owner.Send("DIEM_THUONG", new { DIEM = points });
            }
        }
        room.Broadcast("angle", hook.Describe());
        hook.Owner.Send("NEXT_HOOK");
        // With only bombs left there is nothing to score, so the field is laid out anew, which
        // also clears them. An empty field passes this test as well, since All is true of an empty
        // list.
        if (field.Finds.Values.All(left => left.Rules.Blast > 0))
        {
            Fill(field);
            room.Broadcast("new-map", field.Finds.Values.Select(left => left.Describe(world.Now, Rules.Field)));
        }
    }

    void End(Room room, int round)
    {
        var field = room.Local<DigField>();
        if (field.Round != round || !field.IsOn)
            return;

        field.IsOver = true;
        // Hooks still out now fail the Round test in Turn and Return. Points are left standing,
        // since Prospect and Next judge the stage by them.
        field.Round++;
        // Top adds up the points of each stage played to its end, passed or not; it is no best
        // score.
        if (world.Characters.Find(field.OwnerId!) is { } owner)
            owner.State<Record>().Top += field.Points;
        room.Broadcast("NEXT_GAMME_DAOVANG");
    }

    // Answered, not thrown, so that the client hears it under the same event.
    [On("info-next-ai")]
    object Prospect(Player player)
    {
        var field = player.Room.Local<DigField>();
        if (player.Room.Map.Id != Map || !field.IsOver || field.OwnerId != player.Character.Id)
            return new { status = false, msg = "Ải chưa kết thúc." };

        var stage = Rules.StageOf(field.Stage);
        if (field.Points < stage.Target)
            return new { status = false, msg = "" };
        var next = field.Stage < Rules.Stages.Length ? Rules.StageOf(field.Stage + 1) : stage;
        return new { status = true, msg = $"{next.Target}" };
    }

    [On("next-ai-daovang")]
    void Next(Player player, string value)
    {
        // Anything but a readable true means a step back, which needs no points and pays nothing.
        var isForward = bool.TryParse(value, out var forward) && forward;
        var (me, room, field) = (player.Character, player.Room, player.Room.Local<DigField>());
        // Begin switches IsOver off, so a repeated event is refused until the new stage has ended.
        Require(room.Map.Id == Map && field.IsOver && field.OwnerId == me.Id, "Ải chưa kết thúc.");
        var stage = Rules.StageOf(field.Stage);
        Require(!isForward || field.Points >= stage.Target, "Bạn chưa đủ điểm qua ải.");

        var record = me.State<Record>();
        if (isForward)
            me.Grant(stage.Gems);
        if (isForward && field.Stage >= Rules.Stages.Length)
        {
            (record.Stage, record.Points, record.MayBoard) = (1, 0, true);
            field.Clear();
            player.Send("OUT_MAP", Terrain.Of(SpaceCabin.Map)!.Entrance);
            return;
        }

        record.Stage = isForward ? field.Stage + 1 : Math.Max(1, field.Stage - 1);
        Begin(room, field, record.Stage, me);
        Show(me, room);
    }

    /// <summary>Whether the character has just passed the last stage, and may board the ship.</summary>
    public static bool MayBoard(Character character) => character.State<Record>().MayBoard;

    public static void Boarded(Character character) => character.State<Record>().MayBoard = false;

    /// <summary>
    /// Kept with the character through State. MayEnter and MayBoard are passes for one use: Open
    /// and Next set them, Arrive and Boarded clear them.
    /// </summary>
    sealed class Record
    {
        public int Stage { get; set; } = 1;
        public int Points { get; set; }
        public int Top { get; set; }
        public bool MayEnter { get; set; }
        public bool MayBoard { get; set; }
    }
}
