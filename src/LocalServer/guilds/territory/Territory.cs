/*
 * Manages the buildings on guild territories, stored as rows that carry their guild's emblem.
 * Requests find the caller's guild through MemberOf or Own and read its buildings through
 * Standing, which first adds any missing home building, so that lists, limits and distances count
 * those too. Build and Demolish also tell the guild's room when it is open. Two listeners look
 * after the guild's life cycle: Save fills the fund of guilds of residents, and Clear deletes the
 * rows of a guild left empty.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// Each guild's territory: one room of the map for each guild, which only its members enter, and the buildings on it.
/// The guild's members build with the guild's gold, up to a number that grows with the guild's level.
/// </summary>
sealed class Territory(World world, Rooms rooms)
{
    public const string MapId = "LanhDiaBang";

    /// <summary>What a guild of residents has saved for each of its levels when the first player comes.</summary>
    const int ResidentSavingsPerLevel = 30000;

    // A building needs this much room around it, and stays this far inside the map's edge.
    const float Spacing = 3.5f;
    const float Margin = 2;

    static Terrain Land => Terrain.Of(MapId)!;

    /// <summary>The guild's room, when somebody has opened it.</summary>
    public Room? RoomOf(Guild guild) => rooms.Find(GuildHall.RoomOf(guild), CopyOf(guild));

    /// <summary>Which copy of the territory's map is this guild's.</summary>
    public static string CopyOf(Guild guild) => $"{guild.Emblem}";

    /// <summary>
    /// Home buildings are in the limit because Standing counts them as well, which leaves members
    /// two each level. With 3 home kinds, a level 2 guild may have 7 buildings, 4 of them its own
    /// choice.
    /// </summary>
    public static int MostBuildings(Guild guild) => BuildingKind.All.Count(kind => !kind.IsBuildable) + 2 * guild.Level;

    /// <summary>The guild's buildings, those that every territory starts with raised the first time they are asked for.</summary>
    internal List<Building> Standing(Guild guild)
    {
        var emblem = guild.Emblem;
        // Each kind is looked for by id, not by place, so a home building that was moved is not
        // raised again, and a repeated call adds nothing.
        foreach (var kind in BuildingKind.All.Where(kind => kind.Home is not null))
            if (!Building.Of(world, emblem).Any(building => building.KindId == kind.Id))
                world
                    .Table<Building>()
                    .Add(
                        new()
                        {
                            GuildEmblem = emblem,
                            KindId = kind.Id,
                            X = kind.Home![0],
                            Y = kind.Home[1],
                            CurHp = kind.Hp,
                        }
                    );
        // Read again, so that the rows just added are in the list.
        return Building.Of(world, emblem);
    }

    [Listen]
    static void Save(ResidentsArrived news)
    {
        // A level 3 guild of residents gets 90000. A guild with a player in it, or with any other
        // amount in its fund, keeps what it has.
        foreach (var guild in news.Residents[0].World.Table<Guild>().All)
            if (guild.Members.All(member => member.IsResident) && guild.Fund == 0)
                guild.Fund = ResidentSavingsPerLevel * guild.Level;
    }

    // Emblems are offered again once a guild ends, and a new guild must not find the old one's buildings.
    [Listen]
    void Clear(GuildLeft news)
    {
        // This runs at every departure and counts on the leaver being out of MemberIds already.
        if (news.Guild.MemberIds.Count == 0)
            foreach (var building in Building.Of(world, news.Guild.Emblem))
                world.Table<Building>().Remove(building);
    }

    [Get("CongTrinhBangs")]
    IEnumerable<object> Placed(Character me) => Standing(MemberOf(me)).Select(Describe);

    [Get("CongTrinhBangs/soluonggioihan")]
    int Limit(Character me, int idGuild) => MostBuildings(Own(me, idGuild));

    [Get("CongTrinhBangs/soluongcongtrinh")]
    int Built(Character me, int idGuild) => Standing(Own(me, idGuild)).Count;

    [Get("CongTrinhBangs/dscongtrinh")]
    static IEnumerable<object> Buildable(Character me, int idGuild)
    {
        // Called only for its check, which refuses a caller from another guild; the list itself is
        // the same for all guilds.
        Own(me, idGuild);
        return BuildingKind
            .All.Where(kind => kind.IsBuildable)
            .Select(kind => new
            {
                ID = kind.Id,
                kind.Description,
                IconCongTrinh = kind.Icon,
                Lv = 1,
                kind.Type,
                kind.Damage,
                kind.Armor,
                HP = kind.Hp,
                kind.R,
                Attributes = "",
                kind.Price,
                TypeMoney = (int)Currency.GOLD_GUILD,
                IDItemOtherPrice = -1,
            });
    }

    [Post("CongTrinhBangs/xaycongtrinh")]
    string Build(Character me, float x, float y, int idCongTrinh)
    {
        var guild = MemberOf(me);
        // Home kinds are refused just like unknown ids, as Standing is what raises those.
        var kind = BuildingKind.Of(idCongTrinh) is { IsBuildable: true } known
            ? known
            : throw Refusal("Không có công trình này.", 404);
        Require(Standing(guild).Count < MostBuildings(guild), "Bang đã xây đủ số công trình cho phép.");
        // All checks come before the payment, so a refusal leaves the fund and the table as they
        // were.
        RequireRoom(guild, new(x, y), except: null);
        Require(guild.Fund >= kind.Price, "Quỹ bang không đủ vàng.");
        guild.Fund -= kind.Price;
        // Add hands back the row, whose Id the broadcast needs.
        var building = world
            .Table<Building>()
            .Add(
                new()
                {
                    GuildEmblem = guild.Emblem,
                    KindId = kind.Id,
                    X = x,
                    Y = y,
                    CurHp = kind.Hp,
                }
            );
        RoomOf(guild)?.Broadcast("CONG_TRINH_MOI", new { ID = building.Id });
        return "Xây công trình thành công.";
    }

    [Post("CongTrinhBangs/move")]
    string Move(Character me, float x, float y, int idCongTrinh)
    {
        var guild = MemberOf(me);
        var building = OwnBuilding(guild, idCongTrinh);
        // The building itself is left out of the distance check; otherwise its old position would
        // refuse any move shorter than 3.5.
        RequireRoom(guild, new(x, y), except: building);
        (building.X, building.Y) = (x, y);
        return "Đã dời công trình.";
    }

    /// <summary>
    /// The value is an ActorId such as CT12, where Move takes the bare row id. Nothing is paid back
    /// to the fund.
    /// </summary>
    [On("DESTROY_CONGTRINH")]
    void Demolish(Character me, string value)
    {
        var guild = MemberOf(me);
        var building = Standing(guild).Find(building => building.ActorId == value);
        Require(building is not null, "Không tìm thấy công trình.");
        // Home buildings must stay; Standing would raise a removed one again at the next call.
        Require(building.Kind.IsBuildable, "Công trình này không thể phá bỏ.");
        world.Table<Building>().Remove(building);
        RoomOf(guild)?.Broadcast("PHA_CONG_TRINH", new { ID = building.ActorId });
        me.Notify("Đã phá bỏ công trình.");
    }

    /// <summary>
    /// Shared by Build and Move. The point must lie at least 2 inside the map's edge, on an
    /// unblocked spot, and 3.5 or more from every other building of the guild, measured between
    /// their points: an offset of (3, 2) is about 3.6 and passes, (3, 1) is about 3.2 and does not.
    /// </summary>
    void RequireRoom(Guild guild, Vector2 point, Building? except)
    {
        Require(
            Land.Map.Bounds.Inflate(-Margin).Contains(point) && !Land.Grid.IsBlocked(point.X, point.Y),
            "Vị trí này không xây được."
        );
        Require(
            Standing(guild).All(other => other == except || Vector2.Distance(other.Point, point) >= Spacing),
            "Quá gần một công trình khác."
        );
    }

    /// <summary>
    /// Searches the guild's own buildings only, so the id of another guild's building counts as not
    /// found.
    /// </summary>
    Building OwnBuilding(Guild guild, int id) =>
        Standing(guild).Find(building => building.Id == id) ?? throw Refusal("Không tìm thấy công trình.", 404);

    static Guild MemberOf(Character me) => Guild.Of(me) ?? throw Refusal("Bạn chưa có bang hội.");

    /// <summary>
    /// For requests that name a guild: the id must be the emblem of the caller's own.
    /// </summary>
    static Guild Own(Character me, int idGuild)
    {
        var guild = MemberOf(me);
        Require(guild.Emblem == idGuild, "Bạn không thuộc bang này.");
        return guild;
    }

    /// <summary>
    /// CurHP comes from the row, while HP is the full amount from the catalogue's kind.
    /// </summary>
    static object Describe(Building building) =>
        new
        {
            ID = building.Id,
            IDGuild = building.GuildEmblem,
            building.X,
            building.Y,
            CurHP = building.CurHp,
            HP = building.Kind.Hp,
            Lv = 1,
            building.Kind.Damage,
            building.Kind.Armor,
            building.Kind.R,
            Attributes = "",
            IconCongTrinh = building.Kind.Icon,
            TypeCongTrinh = building.Kind.Type,
        };
}
