/*
 * Shows a member the own guild and carries out role changes, expulsion, leaving, renaming and
 * entry to the territory. Own and LedBy are the gates for this: they return the caller's guild or
 * throw a refusal, and the guild's other features call them too. For the territory, the client
 * first gets a room key built by RoomOf, and KeepOut checks that key again when the room is asked
 * for. On the wire a guild is known by its emblem number, which WithEmblem turns back into a
 * guild.
 */
namespace DongHanh.LocalServer;

/// <summary>A member's view of the own guild: its record, its members and their roles, its notice and name, and leaving it.</summary>
sealed class GuildHall(World world)
{
    const string NotMember = "Bạn chưa có bang hội.";
    const string LeaderOnly = "Chỉ bang chủ mới làm được việc này.";

    /// <summary>
    /// Throws rather than returning null, so callers can use the result at once and should call it
    /// before they charge or change anything.
    /// </summary>
    public static Guild Own(Character me) => Guild.Of(me) ?? throw Refusal(NotMember);

    /// <summary>
    /// Vice leaders are refused as well, since only LeaderId is compared.
    /// </summary>
    public static Guild LedBy(Character me)
    {
        var guild = Own(me);
        Require(guild.LeaderId == me.Id, LeaderOnly);
        return guild;
    }

    [Get("BangHois")]
    static BangHoiDetailRespones Mine(Character me) => BangHoiDetailRespones.Of(Own(me), me);

    [Get("banghois/goldbang")]
    int Gold(int idGuild) => WithEmblem(idGuild).Fund;

    [Get("ThanhVienGuilds", Public = true)]
    IEnumerable<ThanhVienGuildRespones> Members(int idGuild)
    {
        var guild = WithEmblem(idGuild);
        return guild.Members.Select(member => ThanhVienGuildRespones.Of(guild, member));
    }

    /// <summary>Only the hall asks, so the news of a raid lasts until the member has opened it.</summary>
    [On("NEW_MESS_HAS_CHIENBANG")]
    static object WarNews(Character me) => new { result = Guild.Of(me)?.WarNewsIds.Remove(me.Id) == true };

    [Post("ThanhVienGuilds/ChuyenChucVu")]
    static string ChangeRole(Character me, Character idPlayerThanhVien, GuildRole chucvu)
    {
        var guild = LedBy(me);
        var member = idPlayerThanhVien;
        Require(guild.MemberIds.Contains(member.Id), "Người này không ở trong bang.");
        Require(member != me, "Bạn đang là bang chủ.");
        // Taking the member off the vice list first lets each case start from a plain member. A
        // vice leader who is appointed again is then neither listed twice nor counted against the
        // limit, and one who becomes leader does not stay on the list.
        guild.ViceLeaderIds.Remove(member.Id);
        switch (chucvu)
        {
            case GuildRole.CHU_GUID:
                // There is one leader id, so this assignment also ends the caller's leadership.
                // The former leader is not put on the vice list.
                guild.LeaderId = member.Id;
                me.World.Publish(new GuildHonour(guild, member, "chức bang chủ"));
                member.Notify($"{Escape(me.Name)} đã trao cho bạn chức bang chủ.");
                return $"{Escape(member.Name)} đã là bang chủ.";
            case GuildRole.PHO_GUID:
                Require(guild.ViceLeaderIds.Count < Guild.MostViceLeaders, "Bang đã đủ hai phó bang.");
                guild.ViceLeaderIds.Add(member.Id);
                me.World.Publish(new GuildHonour(guild, member, "chức phó bang"));
                return $"{Escape(member.Name)} đã là phó bang.";
            // Any other role comes down to the removal above, which is how a vice leader is
            // demoted.
            default:
                return $"{Escape(member.Name)} đã là thành viên.";
        }
    }

    [Delete("ThanhVienGuilds")]
    static string Kick(Character me, Character idThanhVien)
    {
        var guild = LedBy(me);
        Require(guild.MemberIds.Contains(idThanhVien.Id), "Người này không ở trong bang.");
        Require(idThanhVien != me, "Bang chủ không thể tự kick mình.");
        guild.Remove(idThanhVien);
        idThanhVien.Notify($"Bạn đã bị mời ra khỏi bang {Escape(guild.Name)}.");
        return $"Đã mời {Escape(idThanhVien.Name)} ra khỏi bang.";
    }

    [Delete("ThanhVienGuilds/roibang")]
    static string Leave(Character me)
    {
        var guild = Own(me);
        // The leader has to hand the post to another member through ChangeRole first, so that
        // LeaderId keeps naming somebody in the guild.
        Require(guild.LeaderId != me.Id, "Bang chủ cần chuyển chức bang chủ trước khi rời bang.");
        guild.Remove(me);
        return $"Bạn đã rời bang {Escape(guild.Name)}.";
    }

    [Post("BangHois/CapNhatInfoGuild")]
    static string Update(Character me, bool isAutoDuyetThanhVien, string khauhieu = "")
    {
        var guild = LedBy(me);
        var notice = khauhieu.Trim();
        // The length is measured after trimming, so a notice of nothing but spaces counts as 0
        // characters and is refused.
        Require(
            GuildRoutes.IsLine(notice, 1, GuildRoutes.LongestNotice),
            $"Công cáo cần 1 đến {GuildRoutes.LongestNotice} ký tự."
        );
        (guild.Notice, guild.AcceptsEverybody) = (notice, isAutoDuyetThanhVien);
        return "Đã cập nhật bang hội.";
    }

    [Post("BangHois/doiten", Guarded = true)]
    string Rename(Character me, string newname = "")
    {
        var guild = LedBy(me);
        // The name is checked before the payment, so a refused name costs nothing.
        var name = GuildRoutes.CheckName(world, newname);
        me.Pay(Price.Of("DOI_TEN_BANG"));
        guild.Name = name;
        // Both cards are sent again so that the new name reaches members who are online; those
        // without a Player are skipped.
        foreach (var member in guild.Members)
        {
            member.Player?.ShowCard();
            member.Player?.ShowOwnCard();
        }
        return $"Bang đã đổi tên thành {Escape(name)}.";
    }

    /// <summary>The way to the guild's territory: a room of its own, whose key only its members are let in with.</summary>
    [On("JOIN_GUILD")]
    static object Territory(Character me) =>
        Guild.Of(me) is { } guild
            ? new { status = true, mes = RoomOf(guild) }
            : new { status = false, mes = NotMember };

    /// <summary>
    /// A guild with emblem 7 gets the key LanhDiaBang_7. KeepOut compares against this same method,
    /// so the key's form may change only here.
    /// </summary>
    public static string RoomOf(Guild guild) => $"{TerritoryMap}_{guild.Emblem}";

    const string TerritoryMap = "LanhDiaBang";

    /// <summary>
    /// Hears of each room that is asked for and leaves keys without the territory prefix alone. The
    /// prefix is matched without regard to case but the full key exactly, so a key in other
    /// capitals is denied here instead of passing as an ordinary room.
    /// </summary>
    [Listen]
    static void KeepOut(RoomAsked asked)
    {
        if (!asked.Key.StartsWith(TerritoryMap, StringComparison.OrdinalIgnoreCase))
            return;

        // The bare map's name, as an exit asks for it, leads a member to the own guild's territory too.
        if (Guild.Of(asked.Character) is not { } guild || (asked.Key != RoomOf(guild) && asked.Key != TerritoryMap))
        {
            // Setting the denial and returning leaves the map, room key and copy of the request as
            // they were.
            asked.Denial = "Bạn không phải thành viên của bang này.";
            return;
        }
        (asked.MapId, asked.RoomKey, asked.Copy) = (TerritoryMap, RoomOf(guild), LocalServer.Territory.CopyOf(guild));
    }

    Guild WithEmblem(int emblem) =>
        world.Table<Guild>().Find(guild => guild.Emblem == emblem) ?? throw Refusal("Không tìm thấy bang hội.", 404);
}
