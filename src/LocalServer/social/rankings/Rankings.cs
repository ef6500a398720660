/*
 * Lists the ranking boards and fills one on request. List puts the boards of Own before those of
 * EventStandings, and Show looks an id up in the same order, ending in a 404 if neither knows it.
 * Players, Pets and Guilds each sort what is stored and hand Ranked the sorted list, a test for
 * the caller's own row and a function that writes a row's Info.
 */
namespace DongHanh.LocalServer;

/// <summary>The boards of the strongest players, pets and guilds, counted afresh from what is stored whenever one is opened.</summary>
sealed class Rankings(World world, EventStandings events)
{
    const int Shown = 20;
    const int RoundDays = 7;

    static readonly Board[] Boards =
    [
        new(1, "Top cao thủ", "Bảng Xếp Hạng Cao Thủ", "UIBangXepHangPlayer"),
        new(2, "Top pet", "Bảng Xếp Hạng Pet", "UIBangXepHangPokemon"),
        new(3, "Top bang hội", "Bảng Xếp Hạng Bang Hội", "UITopBang"),
    ];

    [Get("BangXepHangs", Public = true)]
    IEnumerable<object> List() => Own().Concat(events.Boards());

    IEnumerable<object> Own()
    {
        var round = TimeSpan.FromDays(RoundDays).Ticks;
        // Whole rounds since tick zero, plus one, give the next end, which is later than now even
        // on a boundary. Tick zero is a Monday, so rounds end on Mondays at 00:00 UTC.
        var end = new DateTimeOffset((world.Now.UtcTicks / round + 1) * round, TimeSpan.Zero);
        return Boards.Select(board => new
        {
            board.ID,
            board.Name,
            IsHasPhanThuong = false,
            Description = "",
            board.NameTitle,
            TimeEnd = end,
        });
    }

    [Get("BangXepHangs/bxh")]
    object Show(Character me, int id)
    {
        if (Array.Find(Boards, board => board.ID == id) is not { } board)
            return events.Show(me, id) ?? throw Refusal("Không tìm thấy bảng xếp hạng.", 404);

        // Boards holds only the ids 1 to 3, so the last arm is reached by 3 alone; a new board
        // needs an arm of its own.
        var (tops, own) = board.ID switch
        {
            1 => Players(me),
            2 => Pets(me),
            _ => Guilds(me),
        };
        return new
        {
            KeyObjectPanelInstall = board.Key,
            PlayerInfo = own,
            Tops = tops,
        };
    }

    (List<Entry>, Entry) Players(Character me)
    {
        // Level decides, then the strongest pet's power, 0 for a character without pets, then the
        // name, which keeps the order of equals steady.
        var ranked = world
            .Characters.All.OrderByDescending(character => character.Level)
            .ThenByDescending(character => character.Pets.Select(pet => pet.Power).DefaultIfEmpty().Max())
            .ThenBy(character => character.Name, StringComparer.Ordinal)
            .ToList();
        string Info(Character character) => WireJson.Write(PlayerInfoRespones.Of(character, $"Cấp {character.Level}"));
        return Ranked(ranked, character => character.Id == me.Id, Info);
    }

    (List<Entry>, Entry) Pets(Character me)
    {
        // Pets without an owner or on offer take no place; Info needs an owner to look up.
        var ranked = world
            .Table<Pet>()
            .Where(pet => pet.OwnerId != "" && !pet.IsOnOffer)
            .OrderByDescending(pet => pet.Power)
            .ThenBy(pet => pet.Id)
            .ToList();
        string Info(Pet pet)
        {
            var guild = Guild.Of(world.Characters.Get(pet.OwnerId));
            return WireJson.Write(
                new
                {
                    IDPokemon = pet.Id,
                    IconAni = pet.Species.Id,
                    Info = $"Lực chiến {NumberText(pet.Power)}",
                    NamePlayer = world.Characters.Get(pet.OwnerId).Name,
                    IconBang = guild is null ? "-1" : $"{guild.Emblem}",
                }
            );
        }
        // Without pets this is null, which matches no row, so the caller gets the empty entry.
        var own = me.Pets.MaxBy(pet => pet.Power)?.Id;
        return Ranked(ranked, pet => pet.Id == own, Info);
    }

    (List<Entry>, Entry) Guilds(Character me)
    {
        // Points adds up the levels passed: level 3 with 200 experience makes 1000 * 3 * 2 / 2 +
        // 200 = 3200.
        var ranked = world
            .Table<Guild>()
            .All.OrderByDescending(Points)
            .ThenBy(guild => guild.Name, StringComparer.Ordinal)
            .ToList();
        string Info(Guild guild) =>
            WireJson.Write(
                new
                {
                    IconGuild = guild.Emblem,
                    NameGuild = guild.Name,
                    DiemTop = Points(guild),
                }
            );
        var own = Guild.Of(me)?.Id;
        return Ranked(ranked, guild => guild.Id == own, Info);
    }

    /// <summary>All the experience that a guild has gathered, the levels it spent included.</summary>
    static int Points(Guild guild) => 1000 * guild.Level * (guild.Level - 1) / 2 + guild.Experience;

    /// <summary>The first places, and the caller's own; one that has no place has an empty entry.</summary>
    static (List<Entry>, Entry) Ranked<T>(List<T> ranked, Predicate<T> isOwn, Func<T, string> info)
    {
        var tops = ranked.Take(Shown).Select((holder, index) => new Entry($"{index + 1}", info(holder))).ToList();
        // The place is sought in the whole list, so a caller at 57 sees 57 although tops ends at
        // 20; info runs only for the rows sent.
        var place = ranked.FindIndex(isOwn);
        return (tops, place < 0 ? new Entry("", "") : new Entry($"{place + 1}", info(ranked[place])));
    }

    sealed record Board(int ID, string Name, string NameTitle, string Key);

    sealed record Entry(string Top, string Info);
}
