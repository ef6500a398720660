/*
 * Earns guild quest points by research and contributions, then claims the daily gifts and the
 * milestone gifts. Each claim takes everything reached so far in one request, and a repeat with
 * nothing new is refused.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.LocalServer.Tests;

public sealed class GuildQuestTests : ServerTest
{
    [Fact]
    public async Task Research_and_contributions_earn_quest_points_and_a_claim_takes_everything_reached()
    {
        var an = await Join();
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        // No milestone has been reached yet.
        await an.Refused("POST QuestBang/NhanQuaMoc");
        await an.Ok("POST NghienCuuGuilds?idNghienCuu=1");
        await an.Ok("POST CongHienBangs/conghien?ID=2&soluong=2");
        var day = await an.Json("GET QuestBang");
        Assert.Equal((100, 100), ((int)day["DiemSoNoi"]!, (int)day["DiemNhiemVuDaLam"]!));

        var (cakes, pills) = (Count(an, "BANH_DA"), Count(an, "DAN_TRUC_CO"));
        Assert.Equal("OK", await an.Ok("POST QuestBang/NhanQua"));
        Assert.Equal((cakes + 3, pills + 1), (Count(an, "BANH_DA"), Count(an, "DAN_TRUC_CO")));
        await an.Refused("POST QuestBang/NhanQua");

        // Adds the points directly to reach the milestones. DiemSoNoi then reads 1000, not 5100,
        // and a single claim takes all four milestone gifts.
        Arrange(an, me => Guild.Of(me)!.Gain(0, 5000));
        Assert.Equal("OK", await an.Ok("POST QuestBang/NhanQuaMoc"));
        await an.Refused("POST QuestBang/NhanQuaMoc");
        day = await an.Json("GET QuestBang");
        Assert.Equal(
            (1000, "1,2", "1,2,3,4"),
            ((int)day["DiemSoNoi"]!, (string?)day["ListQuaDaNhan"], (string?)day["ListQuaMocDaNhan"])
        );
        Assert.Equal(1, Count(an, "TUI_NGOC_BANG"));
    }

    int Count(Caller caller, string icon) => Read(caller, me => me.Count(ItemKind.Named(icon)));
}
