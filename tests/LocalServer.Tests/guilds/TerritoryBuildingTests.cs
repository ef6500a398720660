/*
 * Checks what a guild may build on its territory and what becomes of the buildings when the guild
 * ends. Both tests found a guild with emblem 7, set its fund directly through Arrange and then
 * build over HTTP. The first compares the fund before and after refused orders; the second hands
 * the same emblem to a new guild and looks for leftovers.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class TerritoryBuildingTests : ServerTest
{
    [Fact]
    public async Task A_build_off_the_map_too_close_past_the_fund_or_the_limit_takes_no_gold()
    {
        var an = await Join();
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        static string Build(int kind, float x, float y) =>
            $"POST CongTrinhBangs/xaycongtrinh?idCongTrinh={kind}&x={x}&y={y}";
        int Fund() => Read(an, me => Guild.Of(me)!.Fund);

        Arrange(an, me => Guild.Of(me)!.Fund = 10000);
        // 10000 is below the 20000 that kind 2 costs.
        await an.Refused(Build(2, 6, -4));
        Arrange(an, me => Guild.Of(me)!.Fund = 50000);
        // The fund now suffices, so other rules must refuse. Kinds 1 and 9 are tried at (6, -4),
        // where kind 2 is accepted next, so it is the kind that fails and not the place.
        foreach (var refused in new[] { Build(2, 400, -4), Build(2, 0.5f, 2), Build(1, 6, -4), Build(9, 6, -4) })
            await an.Refused(refused);
        Assert.Equal(50000, Fund());

        await an.Ok(Build(2, 6, -4));
        // (7, -5) lies about 1.4 from the building at (6, -4); the same kind is accepted further
        // away.
        await an.Refused(Build(3, 7, -5));
        await an.Ok(Build(3, -4, -6));
        // Four buildings come with the founding, plus the two just built.
        Assert.Equal(6, int.Parse(await an.Ok("GET CongTrinhBangs/soluongcongtrinh?idguild=7")));
        await an.Refused(Build(2, 6, 8));
        Assert.Equal(50000 - 20000 - 15000, Fund());

        // What was ordered as kind 2 is listed with TypeCongTrinh 1; the unmoved position (6, -4)
        // checked below confirms it is the same building.
        var tower = (int)
            (await an.Json("GET CongTrinhBangs")).AsArray().First(b => (int)b!["TypeCongTrinh"]! == 1)!["ID"]!;
        await an.Refused($"POST CongTrinhBangs/move?idCongTrinh={tower}&x=400&y=0");
        Assert.Equal(
            (6f, -4f),
            Read(an, me => me.World.Table<Building>().Where(b => b.Id == tower).ConvertAll(b => (b.X, b.Y)).Single())
        );
    }

    [Fact]
    public async Task A_guild_that_ends_takes_its_buildings_and_mine_shares_along_before_its_emblem_is_taken_again()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        Arrange(an, me => Guild.Of(me)!.Fund = 50000);
        await an.Ok("POST CongTrinhBangs/xaycongtrinh?idCongTrinh=2&x=6&y=-4");
        Assert.Equal(5, (await an.Json("GET CongTrinhBangs")).AsArray().Count);
        // Shares are kept per zone under the guild's emblem, here 30 for emblem 7 in zone 1.
        Arrange(an, me => me.World.State<MineScores>().ByZone[1] = new() { [7] = 30 });

        // Publishing the event for the only member ends the guild without a deletion request.
        Arrange(an, me => me.World.Publish(new CharacterDeleting(me)));
        // Emblem 7 must be free again, and anything still stored under it would fall to this new
        // guild.
        await binh.Ok("POST BangHois/TaoBang?nameGuild=Sen&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        var kinds = (await binh.Json("GET CongTrinhBangs")).AsArray().Select(b => (int)b!["TypeCongTrinh"]!);
        Assert.DoesNotContain(1, kinds);
        Assert.Equal(4, kinds.Count());
        Assert.False(Read(binh, me => me.World.State<MineScores>().ByZone[1].ContainsKey(7)));
    }
}
