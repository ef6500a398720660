namespace DongHanh.LocalServer.Tests;

public sealed class GuildTests : ServerTest
{
    static string Found(string name, int emblem) =>
        $"POST BangHois/TaoBang?nameGuild={name}&IconGuild={emblem}&thongbaoguid=Vui&maruonghas=_";

    static async Task Enrol(Caller applicant, Caller leader)
    {
        await applicant.Ok("POST BangHois/XinVaoGuld?IDGuild=7");
        await leader.Ok($"POST ThanhVienGuilds/DongY?IDPlayerXin={applicant.PlayerId}");
    }

    [Fact]
    public async Task Names_emblems_and_members_belong_to_one_guild_each()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        await an.Ok(Found("Tre", 7));
        var gems = Read(binh, me => me.Balance(Currency.COIN));

        await an.Refused(Found("Sen", 8));
        foreach (
            var line in new[]
            {
                Found("TRE", 8),
                Found("Sen", 7),
                Found("Sen", 99),
                Found("%20", 8),
                "POST BangHois/XinVaoGuld?IDGuild=8",
            }
        )
            await binh.Refused(line);
        await Enrol(binh, leader: an);
        await binh.Refused("POST BangHois/XinVaoGuld?IDGuild=7");

        await Restart();
        Assert.Equal(gems, Read(binh, me => me.Balance(Currency.COIN)));
        Assert.Equal(["an", "binh"], Read(binh, me => Guild.Of(me)!.Members.ConvertAll(member => member.Name)));
    }

    [Fact]
    public async Task A_guild_passes_to_the_next_member_and_ends_with_the_last()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        await an.Ok(Found("Tre", 7));
        await Enrol(binh, leader: an);

        Arrange(an, me => me.World.Publish(new CharacterDeleting(me)));
        Assert.Equal("binh", (string?)(await binh.Json("GET BangHois/Find?namebang=tr"))[0]!["NameBangChu"]);
        Arrange(binh, me => me.World.Publish(new CharacterDeleting(me)));
        Assert.Equal("[]", await binh.Ok("GET BangHois/Find?namebang=Tre"));
    }
}
