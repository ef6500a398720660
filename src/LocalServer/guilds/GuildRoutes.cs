namespace DongHanh.LocalServer;

sealed class GuildRoutes(World world, Residents residents)
{
    const int PageSize = 10;
    const int Emblems = 12;
    const int LongestName = 20;
    const int LongestNotice = 80;
    const string AlreadyMember = "Bạn đã có bang hội.";

    Table<Guild> Guilds => world.Table<Guild>();

    [Get("BangHois/GetDSBangHoi", Public = true)]
    IEnumerable<object> Page(int indexPage) =>
        (Guilds.All.OrderByDescending(guild => guild.Level).Chunk(PageSize).ElementAtOrDefault(indexPage) ?? []).Select(
            Describe
        );

    [Get("BangHois/Find", Public = true)]
    IEnumerable<object> Find(string nameBang = "") =>
        Guilds.Where(guild => guild.Name.Contains(nameBang, StringComparison.OrdinalIgnoreCase)).Select(Describe);

    [Get("BangHois/geticons", Public = true)]
    IEnumerable<int> FreeEmblems() => Enumerable.Range(1, Emblems).Except(Guilds.All.Select(guild => guild.Emblem));

    [Post("BangHois/TaoBang", Guarded = true)]
    string Found(Character me, int iconGuild, string nameGuild = "", string thongBaoGuid = "")
    {
        var (name, notice) = (nameGuild.Trim(), thongBaoGuid.Trim());
        Require(Guild.Of(me) is null, AlreadyMember);
        Require(IsLine(name, 2, LongestName), $"Tên bang cần 2 đến {LongestName} ký tự.");
        Require(IsLine(notice, 1, LongestNotice), $"Công cáo cần 1 đến {LongestNotice} ký tự.");
        Require(
            !Guilds.Any(guild => guild.Name.Equals(name, StringComparison.OrdinalIgnoreCase)),
            "Tên bang này đã có người dùng."
        );
        Require(FreeEmblems().Contains(iconGuild), "Không dùng được biểu tượng này, hãy chọn cái khác.");
        me.Pay(Price.Of("CREATE_BANG"));
        // A player has no screen on which to answer requests.
        Admit(
            me,
            Guilds.Add(
                new()
                {
                    Emblem = iconGuild,
                    Name = name,
                    Notice = notice,
                    AcceptsEverybody = true,
                }
            )
        );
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

        residents.Answer(guild.Leader, () => Accept(me, idGuild), seconds: 4);
        return $"Đã gửi đơn xin vào bang {Escape(guild.Name)}.";
    }

    void Accept(Character applicant, int emblem)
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

    static void Admit(Character member, Guild guild)
    {
        guild.MemberIds.Add(member.Id);
        member.Player?.ShowCard();
    }

    // The client learns of its membership only from the player record, which it fetches when it logs in.
    static string Welcome(Guild guild) =>
        $"Bạn đã vào bang {Escape(guild.Name)}!<br>Đăng nhập lại để đeo phù hiệu bang.";

    static bool IsLine(string text, int shortest, int longest) =>
        text.Length >= shortest && text.Length <= longest && !text.Any(char.IsControl);

    static object Describe(Guild guild) =>
        new
        {
            IDGuild = guild.Emblem,
            Lv = guild.Level,
            NameBangChu = guild.Leader.Name,
            NameBang = guild.Name,
            TuyenNgonBangPhai = guild.Notice,
            SLThanhVien = guild.MemberIds.Count,
            SLThanhVienMax = guild.MostMembers,
            IsAutoDuyetThanhVien = guild.AcceptsEverybody,
        };
}
