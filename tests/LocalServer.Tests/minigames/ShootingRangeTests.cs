/*
 * Fires at the range's boss until it falls, checking the firing limit, the single reward and the
 * boss's return. Simulated time has to advance between taps, or the server ignores them.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class ShootingRangeTests : ServerTest
{
    [Fact]
    public async Task Taps_fire_at_most_as_often_as_the_rules_allow_and_felling_the_boss_pays_who_hit_it_once()
    {
        var an = await Join();
        await an.Join(ShootingRange.Map);
        Pass(1.2);
        await an.Emit("ban-dan");
        Assert.Single(an.All("spawmprojectile"));
        await an.Emit("ban-dan");
        Assert.Empty(an.All("spawmprojectile"));

        var gems = Read(an, me => me.Balance(Currency.COIN));
        var (hits, downs) = (0, 0);
        // Each round lasts 0.3 + 0.5 = 0.8 seconds, room for the next shot and for its hit to
        // land. The cap of 40 ends the loop if the boss never falls.
        for (var shot = 0; shot < 40 && downs == 0; shot++)
        {
            Pass(0.3);
            await an.Emit("ban-dan");
            Pass(0.5);
            await an.Settle();
            hits += an.All("spawnSkillPlayer").Count;
            downs += an.All("ani_boss").Count(move => (string)move["ani"]! == "die");
        }
        Assert.Equal(1, downs);
        // The boss takes 30 hits, and the 5 gems are paid for the kill, not per hit.
        Assert.Equal(30, hits);
        Assert.Equal(gems + 5, Read(an, me => me.Balance(Currency.COIN)));

        Pass(3.5);
        await an.Settle();
        Assert.Single(an.All("spawm-boss"));
    }
}
