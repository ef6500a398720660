/*
 * Runs one long scenario against the guild costume endpoints: a player founds a guild, buys it a
 * costume, borrows that costume, extends it and lets it run out. Each step depends on what the
 * earlier ones left in the guild, the purse and the clock, so the order of requests is part of the
 * test. Refused requests sit between the accepted ones, and the balances read afterwards show that
 * they cost nothing.
 */
using System.Text.Json.Nodes;
using DongHanh.Content.Catalogue;

namespace DongHanh.LocalServer.Tests;

public sealed class GuildWardrobeTests : ServerTest
{
    const int Badge = 7153;
    const string Found = "POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_";

    static string Order(int id) => $"{{\"idthoitrang\":{id},\"maruonghas\":\"_\"}}";

    /// <summary>
    /// Single makes the lookup itself a check: it throws if guild 7's list lacks the id or holds it
    /// twice.
    /// </summary>
    static async Task<JsonNode> Offer(Caller caller, int id) =>
        (await caller.Json("GET ThoiTrangGuilds?IDGuild=7")).AsArray().Single(offer => (int)offer!["ID"]! == id)!;

    [Fact]
    public async Task A_costume_bought_for_the_guild_is_lent_to_each_member_once_for_points_until_the_guild_lets_it_go()
    {
        var an = await Join();
        // No guild exists yet, so there is nobody to buy for.
        await an.Refused("POST ThoiTrangGuilds/buy", Order(Badge));
        await an.Ok(Found);
        var gold = Read(an, me => me.Balance(Currency.GOLD));

        // Extending and borrowing both need a costume the guild already holds, so they are refused
        // until the purchase below.
        await an.Refused("POST ThoiTrangGuilds/giahan", Order(Badge));
        await an.Refused("POST ThoiTrangGuilds/nhan", $"{{\"idthoitrang\":{Badge}}}");
        await an.Refused("POST ThoiTrangGuilds/buy", Order(7150));
        await an.Ok("POST ThoiTrangGuilds/buy", Order(Badge));
        await an.Refused("POST ThoiTrangGuilds/buy", Order(Badge));
        // Gold was read after the founding, so the difference is the single accepted purchase.
        Assert.Equal(gold - 100000, Read(an, me => me.Balance(Currency.GOLD)));
        var held = await Offer(an, Badge);
        Assert.False((bool)held["IsSell"]!);
        Assert.Equal("3/15/2026 8:00:00 AM", (string?)held["HSD"]);

        await an.Refused("POST ThoiTrangGuilds/nhan", $"{{\"idthoitrang\":{Badge}}}");
        // The same claim is refused before this contribution and accepted after it; the repeat
        // that follows must leave the 10 remaining points alone.
        await an.Ok("POST CongHienBangs/conghien?ID=1&soluong=3");
        await an.Ok("POST ThoiTrangGuilds/nhan", $"{{\"idthoitrang\":{Badge}}}");
        await an.Refused("POST ThoiTrangGuilds/nhan", $"{{\"idthoitrang\":{Badge}}}");
        Assert.Equal(10, Read(an, me => me.Balance(Currency.DIEM_CONGHIEN_BANG)));
        Assert.Equal(
            Clock.GetUtcNow().AddDays(7),
            Read(an, me => OwnedCostume.OwnedBy(me).Single(piece => piece.Icon == "HUY_HIEU_BANG").Expires)
        );

        await an.Ok("POST ThoiTrangGuilds/giahan", Order(Badge));
        // The extension adds 14 days to the end date already held, 15 March to 29 March.
        Assert.Equal("3/29/2026 8:00:00 AM", (string?)(await Offer(an, Badge))["HSD"]);
        // 28 days outlast both 14-day periods; the costume is then for sale again and can no
        // longer be extended.
        Clock.Advance(TimeSpan.FromDays(28));
        Server.Step();
        Assert.True((bool)(await Offer(an, Badge))["IsSell"]!);
        Assert.Equal("", (string?)(await Offer(an, Badge))["HSD"]);
        await an.Refused("POST ThoiTrangGuilds/giahan", Order(Badge));
        await an.Refused("GET ThoiTrangGuilds?IDGuild=8");
    }
}
