/*
 * Handles how guilds are found, founded and joined. A player either founds a guild or asks to join
 * one; the request is granted at once if the guild accepts everybody, and otherwise waits in
 * ApplicantIds for the leader's answer. All ways in end in Admit, which adds the member and
 * withdraws their other applications but checks nothing, so callers must check first.
 * GuildResidents uses Admit and Accept as well, and GuildHall shares the rules for names and
 * notices.
 */
namespace DongHanh.LocalServer;

sealed class GuildRoutes(World world, Residents residents)
{
    const int PageSize = 10;
    /// <summary>
    /// Emblems run from 1 to this number and a taken one cannot be chosen, so it also limits how
    /// many guilds can be founded.
    /// </summary>
    const int Emblems = 12;
    const int LongestName = 20;
    public const int LongestNotice = 80;
    const string AlreadyMember = "Bạn đã có bang hội.";

    Table<Guild> Guilds => world.Table<Guild>();

    /// <summary>
    /// Pages count from 0, highest level first. With 23 guilds, page 2 holds the last 3, and page 3
    /// or a negative index gives an empty list.
    /// </summary>
    [Get("BangHois/GetDSBangHoi", Public = true)]
    IEnumerable<BangHoiDetailRespones> Page(int indexPage) =>
        (Guilds.All.OrderByDescending(guild => guild.Level).Chunk(PageSize).ElementAtOrDefault(indexPage) ?? []).Select(
            Describe
        );

    [Get("BangHois/Find", Public = true)]
    IEnumerable<BangHoiDetailRespones> Find(string nameBang = "") =>
        Guilds.Where(guild => guild.Name.Contains(nameBang, StringComparison.OrdinalIgnoreCase)).Select(Describe);

    [Get("BangHois/geticons", Public = true)]
    IEnumerable<int> FreeEmblems() => Enumerable.Range(1, Emblems).Except(Guilds.All.Select(guild => guild.Emblem));

    [Post("BangHois/TaoBang", Guarded = true)]
    string Found(Character me, int iconGuild, string nameGuild = "", string thongBaoGuid = "")
    {
        var notice = thongBaoGuid.Trim();
        Require(Guild.Of(me) is null, AlreadyMember);
        var name = CheckName(world, nameGuild);
        Require(IsLine(notice, 1, LongestNotice), $"Công cáo cần 1 đến {LongestNotice} ký tự.");
        // The emblem is the number by which requests find a guild, so two guilds must not share
        // one.
        Require(FreeEmblems().Contains(iconGuild), "Không dùng được biểu tượng này, hãy chọn cái khác.");
        // Paid only after the last check, so a refused founding costs nothing.
        me.Pay(Price.Of("CREATE_BANG"));
        var guild = Guilds.Add(
            new()
            {
                Emblem = iconGuild,
                Name = name,
                Notice = notice,
                LeaderId = me.Id,
            }
        );
        // LeaderId alone does not make the founder a member; this adds them to MemberIds. It comes
        // before the news, so that listeners find a guild with its leader in it.
        Admit(me, guild);
        world.Publish(new GuildFounded(guild));
        return "Lập bang thành công.";
    }

    [Post("BangHois/XinVaoGuld")]
    string AskToJoin(Character me, int idGuild)
    {
        var guild = WithEmblem(idGuild) ?? throw Refusal("Không tìm thấy bang hội.", 404);
        Require(Guild.Of(me) is null, AlreadyMember);
        Require(!guild.IsFull, "Bang hội đã đủ thành viên.");
        if (guild.AcceptsEverybody)
        {
            Admit(me, guild);
            return Welcome(guild);
        }

        // Asking again leaves a single entry, so one removal is enough to settle an application.
        if (!guild.ApplicantIds.Contains(me.Id))
            guild.ApplicantIds.Add(me.Id);
        // The emblem is passed instead of the guild, and Accept checks everything again when it
        // runs, because the guild may have filled up in those 4 seconds.
        residents.Answer(guild.Leader, () => Accept(me, idGuild), seconds: 4);
        return $"Đã gửi đơn xin vào bang {Escape(guild.Name)}.";
    }

    /// <summary>
    /// Somebody who leads no guild gets an empty list, not a refusal. Ids whose character no longer
    /// exists are left out.
    /// </summary>
    [Get("ThanhVienGuilds/yeucauvaobang")]
    List<PlayerInfoRespones> Applicants(Character me) =>
        [
            .. from id in LedBy(me)?.ApplicantIds ?? []
            let applicant = world.Characters.Find(id)
            where applicant is not null
            select PlayerInfoRespones.Of(applicant),
        ];

    [Post("ThanhVienGuilds/DongY")]
    string Approve(Character me, Character idPlayerXin)
    {
        var guild = TakeApplication(me, idPlayerXin);
        Require(!guild.IsFull, "Bang hội đã đủ thành viên.");
        Accept(idPlayerXin, guild.Emblem);
        return $"{Escape(idPlayerXin.Name)} đã vào bang.";
    }

    [Post("ThanhVienGuilds/TuChoi")]
    static string Decline(Character me, Character idPlayerXin)
    {
        // TakeApplication runs while the text is being built, so a caller who is not the leader,
        // or an application that is gone, is refused before any mail is sent.
        idPlayerXin.Mail($"Bang {Escape(TakeApplication(me, idPlayerXin).Name)} đã từ chối đơn của bạn.");
        return "Đã từ chối đơn xin vào bang.";
    }

    /// <summary>
    /// Returns null where GuildHall.LedBy throws, so each caller decides what not being the leader
    /// means.
    /// </summary>
    static Guild? LedBy(Character character) =>
        Guild.Of(character) is { } guild && guild.LeaderId == character.Id ? guild : null;

    /// <summary>A guild's name as it will be kept, or the refusal of a short, long, odd or taken one.</summary>
    public static string CheckName(World world, string written)
    {
        // Callers must store the returned name, not the written one: length and uniqueness are
        // checked on the trimmed text.
        var name = written.Trim();
        Require(IsLine(name, 2, LongestName), $"Tên bang cần 2 đến {LongestName} ký tự.");
        Require(
            !world.Table<Guild>().Any(guild => guild.Name.Equals(name, StringComparison.OrdinalIgnoreCase)),
            "Tên bang này đã có người dùng."
        );
        return name;
    }

    static Guild TakeApplication(Character leader, Character applicant)
    {
        var guild = LedBy(leader) ?? throw Refusal("Chỉ bang chủ mới được duyệt đơn.");
        // The removal doubles as the check: it gives false if the application is absent, so the
        // same one cannot be answered twice.
        Require(guild.ApplicantIds.Remove(applicant.Id), "Đơn này không còn nữa.");
        return guild;
    }

    /// <summary>
    /// Gives up silently, since it also runs for residents, with no request to refuse. The
    /// applicant must still exist and be without a guild, and the guild must exist and have room.
    /// </summary>
    internal void Accept(Character applicant, int emblem)
    {
        if (
            world.Characters.Find(applicant.Id) is null
            || Guild.Of(applicant) is not null
            || WithEmblem(emblem) is not { IsFull: false } guild
        )
            return;

        Admit(applicant, guild);
        applicant.Notify($"{Escape(guild.Leader.Name)} đã duyệt đơn. {Welcome(guild)}");
    }

    Guild? WithEmblem(int emblem) => Guilds.Find(guild => guild.Emblem == emblem);

    internal static void Admit(Character member, Guild guild)
    {
        guild.MemberIds.Add(member.Id);
        // Clears the member's applications in every guild, this one included, so that no other
        // leader still sees a request from somebody who has joined.
        foreach (var asked in member.World.Table<Guild>().All)
            asked.ApplicantIds.Remove(member.Id);
        member.Player?.ShowCard();
        // Its client has the player record only from its login.
        member.Player?.ShowOwnCard();
    }

    static string Welcome(Guild guild) => $"Bạn đã vào bang {Escape(guild.Name)}!";

    /// <summary>
    /// Both bounds are included, and control characters such as tabs and line breaks are refused.
    /// The length counts UTF-16 units, so a letter written with a separate combining accent counts
    /// as two.
    /// </summary>
    public static bool IsLine(string text, int shortest, int longest) =>
        text.Length >= shortest && text.Length <= longest && !text.Any(char.IsControl);

    static BangHoiDetailRespones Describe(Guild guild) => BangHoiDetailRespones.Of(guild);
}
