/*
 * Checks the ranking boards over HTTP with two players, of whom binh has the stronger pet and the
 * only guild. Each board is asked for by its ID and answers with the ranked entries and with the
 * asker's own standing. The same board is also read by both players, since that standing depends
 * on who asks.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class RankingTests : ServerTest
{
    /// <summary>
    /// An entry's details are JSON text inside a JSON string, so they need parsing a second time.
    /// </summary>
    static JsonNode Info(JsonNode entry) => JsonNode.Parse((string)entry["Info"]!)!;

    [Fact]
    public async Task Boards_rank_players_pets_and_guilds_by_what_is_stored()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        // Level 30 puts binh first although an signed up earlier.
        Arrange(binh, me => me.Pets[0].Level = 30);
        await binh.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        var boards = await an.Json("GET BangXepHangs");
        Assert.Equal(
            ["UIBangXepHangPlayer", "UIBangXepHangPokemon", "UITopBang", "UIBangQuaMoc"],
            await KeysOf(boards)
        );

        var players = await an.Json("GET BangXepHangs/bxh?ID=1");
        Assert.Equal(["binh", "an"], players["Tops"]!.AsArray().Select(top => (string?)Info(top!)["Name"]));
        Assert.Equal("Cấp 30", (string?)Info(players["Tops"]![0]!)["Info"]);
        Assert.Equal("2", (string?)players["PlayerInfo"]!["Top"]);

        var pets = await an.Json("GET BangXepHangs/bxh?ID=2");
        var best = Info(pets["Tops"]![0]!);
        Assert.Equal(("binh", "7"), ((string?)best["NamePlayer"], (string?)best["IconBang"]));
        // An has no guild, for which the icon is -1; binh's 7 is the one given when the guild was
        // made.
        Assert.Equal("-1", (string?)Info(pets["PlayerInfo"]!)["IconBang"]);

        var guilds = await an.Json("GET BangXepHangs/bxh?ID=3");
        Assert.Equal("Tre", (string?)Info(guilds["Tops"]![0]!)["NameGuild"]);
        // Without a guild the standing is left blank rather than missing.
        Assert.Equal(("", ""), ((string?)guilds["PlayerInfo"]!["Top"], (string?)guilds["PlayerInfo"]!["Info"]));
        Assert.Equal("1", (string?)(await binh.Json("GET BangXepHangs/bxh?ID=3"))["PlayerInfo"]!["Top"]);

        await an.Refused("GET BangXepHangs/bxh?ID=9");
        await Stranger().Refused("GET BangXepHangs/bxh?ID=1");

        // Opens each board by the ID that the list gives, so the keys come in the list's order.
        async Task<List<string?>> KeysOf(JsonNode list)
        {
            var keys = new List<string?>();
            foreach (var board in list.AsArray())
                keys.Add((string?)(await an.Json($"GET BangXepHangs/bxh?ID={board!["ID"]}"))["KeyObjectPanelInstall"]);
            return keys;
        }
    }
}
