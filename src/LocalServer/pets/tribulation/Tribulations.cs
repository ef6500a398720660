/*
 * Leads a pet from registration to its Trial. Register marks the Ascent, Question describes the
 * coming ordeal, and Begin summons the foe and starts a countdown, after which Strike checks the
 * situation again and opens the battle. The room's Storm remembers who is being counted down.
 * Passed ordeals return as a lasting bonus through AddBonus.
 */
namespace DongHanh.LocalServer;

/// <summary>A pet is registered in the village, and then faces its foe alone on the summit.</summary>
sealed class Tribulations(World world)
{
    const string Summit = "DoKip";
    const int CountdownSeconds = 5;

    [Post("DoKips", Guarded = true)]
    static string Register(Pet idPokemon)
    {
        var ascent = idPokemon.State<Ascent>();
        // Also refuses a pet that has passed every ordeal, since Next throws when none is left.
        var ordeal = ascent.Next;
        Require(idPokemon.Level >= ordeal.Level, $"Pet cần đạt cấp {ordeal.Level} để đón {ordeal.Name}.");
        Require(!ascent.IsRegistered, "Pet đã đăng ký rồi, hãy lên Đài Độ Kiếp.");
        ascent.IsRegistered = true;
        return $"Đã đăng ký {ordeal.Name}. Hãy lên Đài Độ Kiếp gặp Thiên Lôi Sứ.";
    }

    // The client shows no refusal of this request, so what stands in the way is told in the question.
    [Get("DoKips", Public = true)]
    string Question(int idPokemon) =>
        world.Table<Pet>().Find(idPokemon)?.State<Ascent>() is { IsRegistered: true, Next: var ordeal }
            ? $"<b>{ordeal.Name}</b>: hạ {Species.Of(ordeal.Foe).Name} cấp {ordeal.Level} để pet lên một cấp và "
                + $"<color=green>tăng {ordeal.Percent}% chỉ số</color>.<br>Bạn có muốn bắt đầu không?"
            : "Pet cần được Thiền Sư ở làng ghi danh trước khi độ kíp.<br>Bạn vẫn muốn thử chứ?";

    /// <summary>
    /// Every check comes before the summoning, so a refusal leaves no foe in the room. The
    /// registration is only read here and remains valid if the fight never opens.
    /// </summary>
    [On("MO_DOKIP")]
    void Begin(Player player)
    {
        var (room, pet) = (player.Room, player.Character.RequirePet());
        var (ascent, storm) = (pet.State<Ascent>(), room.Local<Storm>());
        Require(room.Map.Id == Summit, "Hãy lên Đài Độ Kiếp.");
        // Stops a second request during the countdown from summoning a second foe.
        Require(storm.Awaited != player, "Thiên kiếp đang kéo đến.");
        if (PetFighter.Hindrance(player) is { } hindrance)
            throw Refusal(hindrance);
        Require(ascent.IsRegistered, "Pet chưa đăng ký độ kíp.");

        // Only the pet's id goes to the delayed call, so that Strike can tell whether the same pet
        // is still carried.
        var (foe, petId) = (Summon(room, ascent.Next), pet.Id);
        storm.Awaited = player;
        room.Broadcast(
            "TIME_COUNTDOWN_TO_PLAYER",
            new
            {
                IDSocket = player.SocketId,
                s = CountdownSeconds,
                iconID = foe.Species.Id,
            }
        );
        world.After(CountdownSeconds, () => Strike(player, petId, foe));
    }

    // It joins no herd: nobody can attack it, and it never returns.
    Monster Summon(Room room, Ordeal ordeal)
    {
        var spot = room.Map.Points["foe"];
        // Both ends of the area are the one spot and both level bounds the ordeal's level, so
        // nothing about the foe's place or strength is left to chance.
        var zone = new MonsterZone(ZoneKind.Boss, ordeal.Foe, new(spot, spot), ordeal.Level, ordeal.Level, 1);
        var foe = new Monster($"ordeal{world.NextId(nameof(Ordeal))}", room, zone, ordeal.Level, spot);
        room.Broadcast("SPWAN_ENEMY", foe.Spawn());
        return foe;
    }

    /// <summary>
    /// Runs when the countdown ends, and must either open the battle or dismiss the foe, which
    /// would otherwise stay in the room.
    /// </summary>
    void Strike(Player player, int petId, Monster foe)
    {
        var (me, storm) = (player.Character, player.Room.Local<Storm>());
        // Cleared before the checks, so that a failed start does not block the next one, and only
        // if the entry is still this player's.
        if (storm.Awaited == player)
            storm.Awaited = null;
        // During the countdown the character may have got another Player or none, changed pets, or
        // run into a hindrance.
        if (me.Player != player || me.CarriedPet?.Id != petId || PetFighter.Hindrance(player) is not null)
        {
            Trial.Dismiss(foe);
            return;
        }

        // Spent as the fight opens, so a loss or a forfeit costs the registration, while a start
        // called off above does not.
        me.RequirePet().State<Ascent>().IsRegistered = false;
        new Trial(world, foe).Join(new(player));
    }

    /// <summary>
    /// Naming the copy after the character gives each one a summit of its own.
    /// </summary>
    [Listen]
    static void KeepPrivate(RoomAsked asked)
    {
        if (asked.MapId == Summit)
            asked.Copy = asked.Character.Id;
    }

    [Listen]
    static void AddBonus(StatSheet sheet)
    {
        // Percentages are summed and not compounded: after two ordeals of 5 and 10 the pet has 15%
        // more. With none passed the sum is 0.
        var percent = Ordeal.All.Take(sheet.Pet.State<Ascent>().Passed).Sum(ordeal => ordeal.Percent);
        sheet.AddPercent(new(percent, percent, percent, percent));
    }

    /// <summary>
    /// Kept per room through Local; Awaited is null when no countdown is running.
    /// </summary>
    sealed class Storm
    {
        public Player? Awaited { get; set; }
    }
}
