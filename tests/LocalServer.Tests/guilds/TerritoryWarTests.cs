/*
 * Plays a raid on a guild's territory and checks what a player standing there is told about it.
 * Two towers are placed by hand, one within the raiders' reach and one outside it, then time
 * passes and the collected messages are compared with the towers' actor ids. The last part asks
 * for the raid news twice to show that it is handed out once.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class TerritoryWarTests : ServerTest
{
    /// <summary>
    /// Changes this one option and keeps the rest of the base settings.
    /// </summary>
    protected override ServerOptions Options => base.Options with { HasResidents = true };

    [Fact]
    public async Task A_raider_is_shot_by_the_tower_in_reach_until_it_flees_and_the_news_waits_for_the_hall()
    {
        var an = await Join();
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        Arrange(
            an,
            me =>
            {
                // Added straight to the table, so neither the fund nor the placement rules of the
                // build request apply.
                me.World.Table<Building>()
                    .Add(
                        new()
                        {
                            GuildEmblem = 7,
                            KindId = 2,
                            X = 9,
                            Y = -1,
                            CurHp = 6000,
                        }
                    );
                // Out of every raider's reach on its way in.
                me.World.Table<Building>()
                    .Add(
                        new()
                        {
                            GuildEmblem = 7,
                            KindId = 2,
                            X = -14,
                            Y = -9,
                            CurHp = 6000,
                        }
                    );
                // A fixed roll makes the raid run the same way each time, which the exact shot
                // count below needs.
                me.World.Dice.Loaded = 0;
            }
        );
        // The player enters before time passes so that the shots and aims reach this connection;
        // Settle comes before they are read.
        await an.Join("LanhDiaBang");
        Pass(32);
        await an.Settle();

        // Relies on the table keeping insertion order: index 0 is the tower in reach, index 1 the
        // distant one.
        var towers = Read(an, me => me.World.Table<Building>().Where(b => b.KindId == 2).ConvertAll(b => b.ActorId));
        var shots = an.All("THAP_CANH_BAN");
        // A raider takes 900 before it turns back, and a tower shoots 150 a second.
        Assert.Equal(6, shots.Count(shot => (string?)shot["ID"] == towers[0]));
        Assert.DoesNotContain(an.All("TARGET_ENEMY"), aim => (string?)aim["ID"] == towers[1]);
        Assert.Equal(towers[0], (string?)an.All("OUT_TARGET_ENEMY")[^1]["ID"]);
        Assert.True((bool)an.All("NEW_MESS_HAS_CHIENBANG")[0]["result"]!);

        // Each emit collects only its own answer.
        var answers = new List<bool>();
        // The pushed message above did not use up the news: the first question still gets true,
        // and only the second gets false.
        for (var ask = 0; ask < 2; ask++)
        {
            await an.Emit("NEW_MESS_HAS_CHIENBANG");
            answers.Add((bool)an.One("NEW_MESS_HAS_CHIENBANG")["result"]!);
        }
        Assert.Equal([true, false], answers);
    }
}
