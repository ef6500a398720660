namespace DongHanh.LocalServer;

/// <summary>
/// The sea beast of Thủ Triều: one health for everybody, worn down by every battle won there, the residents' included. It
/// rises whole at the start of each of its hours.
/// </summary>
sealed class TideBoss(World world)
{
    const string Map = "ThuTrieu";

    static Rules Terms => CatalogueFolder.File<Rules>("bosses/thutrieu");

    [Listen]
    void Joined(RoomJoined joined)
    {
        if (joined.Player.Room.Map.Id == Map)
            joined.Player.Send("THUTRIEU_INFO", Info());
    }

    // Also for those whose panel came after their join.
    [Every(10)]
    void Tell()
    {
        foreach (var room in world.Rooms.Watched(Map))
            room.Broadcast("THUTRIEU_INFO", Info());
    }

    [Listen]
    void Hit(MonsterKilled kill)
    {
        if (kill.Character.Player?.Room.Map.Id == Map)
            Wound(Terms.PerBattle);
    }

    [Every(1)]
    void ResidentsHit()
    {
        var terms = Terms;
        if (world.Now.ToUnixTimeSeconds() % terms.ResidentSeconds != 0)
            return;

        var hunters = world.Rooms.Watched(Map).Sum(room => room.Players.Count(player => player.IsResident));
        if (hunters > 0)
            Wound(terms.PerResident * hunters);
    }

    void Wound(int damage)
    {
        var boss = Current();
        boss.Hp = Math.Max(0, boss.Hp - damage);
        foreach (var room in world.Rooms.Open.Where(room => room.Map.Id == Map))
            room.Broadcast("THUTRIEU_INFO", Info());
    }

    object Info()
    {
        var boss = Current();
        return new
        {
            s = (int)(boss.Ends - world.Now).TotalSeconds,
            HP = boss.Hp,
            HPMAX = Terms.Hp,
        };
    }

    Beast Current()
    {
        var (boss, length) = (world.State<Beast>(), TimeSpan.FromMinutes(Terms.Minutes).Ticks);
        var ends = new DateTimeOffset((world.Now.UtcTicks / length + 1) * length, TimeSpan.Zero);
        if (boss.Ends != ends)
            (boss.Ends, boss.Hp) = (ends, Terms.Hp);
        return boss;
    }

    sealed class Beast
    {
        public DateTimeOffset Ends { get; set; }
        public int Hp { get; set; }
    }

    /// <param name="Hp">Its whole health.</param>
    /// <param name="Minutes">The length of one of its hours.</param>
    /// <param name="PerBattle">What a battle won on its map takes off.</param>
    /// <param name="PerResident">What each resident on its map takes off, every <paramref name="ResidentSeconds"/>.</param>
    sealed record Rules(int Hp, int Minutes, int PerBattle, int PerResident, int ResidentSeconds);
}
