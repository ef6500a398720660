/*
 * Tests battles and bets between players: duels for a stake, attacks without consent, and
 * bounties. Duel sends the invitation, then the acceptance, and leaves both players in battle with
 * the stake already taken. Leaving or restarting then shows where the gems end up. Gems is the
 * balance a new character starts with, so the expected amounts are written as differences from it.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class RivalryTests : BattleTest
{
    const int Gems = 20000;

    [Fact]
    public async Task Impossible_challenges_are_answered_so_that_the_client_is_freed()
    {
        // The cases are oneself, a player in another room, an unknown id, a negative stake and a
        // stake one gem above the balance.
        var (an, binh, far) = (await Join(), await Join("binh"), await Join("chi", Meadow));
        (string, int)[] duels =
        [
            (an.PlayerId, 0),
            (far.PlayerId, 0),
            ("nobody", 0),
            (binh.PlayerId, -5),
            (binh.PlayerId, Gems + 1),
        ];
        foreach (var (IDPlayer, sotiencuoc) in duels)
        {
            // The variable names become the JSON names of the message, so renaming them would
            // change what is sent.
            await an.Emit("MOI_SOLO", new { IDPlayer, sotiencuoc });
            Assert.Single(an.All("SOLO"));
        }

        await an.Emit("PK", new { IDPlayer = far.PlayerId });
        Assert.Single(an.All("PK"));
        Assert.Equal(0, Read(an, me => me.State<PkRecord>().Points));
        // No valid invitation came from an, so accepting one starts no battle.
        await binh.Emit("SOLO", new { IDPlayer = an.PlayerId });
        Assert.False(IsFighting(an));
    }

    [Fact]
    public async Task Leaving_a_duel_loses_the_stake()
    {
        var (an, binh) = await Duel();

        await an.Join(Meadow);

        Assert.False(IsFighting(binh));
        // The stake of 500 goes to the one who stayed: 19,500 for an and 20,500 for binh.
        Assert.Equal((Gems - 500, Gems + 500), (GemsOf(an), GemsOf(binh)));
    }

    [Fact]
    public async Task A_restart_in_mid_duel_loses_no_gems()
    {
        var (an, binh) = await Duel();

        await Restart();

        // Both stakes were out of the balances when the server stopped, so the sum is 40,000 only
        // if they are given back or paid out.
        Assert.Equal(2 * Gems, GemsOf(an) + GemsOf(binh));
    }

    [Fact]
    public async Task An_aggressor_who_runs_is_punished_and_works_the_point_off_on_monsters()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        await an.Emit("PK", new { IDPlayer = binh.PlayerId });
        // Changing rooms counts as running away; the pet dies and its experience falls below zero.
        await an.Join(Meadow);
        Assert.True(Read(an, me => me.RequirePet() is { IsDead: true, Exp: < 0 }));

        await an.Ok("POST Pokemons/HoiSinhPet");
        // One kill short of working off a point, so a single monster brings the points to 0. After
        // that there is nothing left to wash off.
        Arrange(an, me => me.State<PkRecord>().Kills = PkRecord.KillsPerPoint - 1);
        Assert.Equal(1, (int)(await an.Json("POST Player/getplayer"))["SoQuaiCanGiamPK"]!);
        await Touch(an, MonstersAround(an)[0]);
        await Finish(an);
        Assert.Equal(0, (int)an.One("CHANGE_DIEM_PK")["Diem"]!);
        await an.Refused("POST Player/TayDiemPK");
    }

    [Fact]
    public async Task A_player_has_one_bounty_at_a_time_on_somebody_else_for_a_real_reward()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));

        await an.Refused(Order(an, 100));
        // An order costs the reward plus 5,000 gems. A reward of -5000 would make that 0, and
        // int.MaxValue would overflow the sum.
        await an.Refused(Order(binh, -5000));
        await an.Refused(Order(binh, int.MaxValue));
        await an.Ok(Order(binh, 100));
        await an.Refused(Order(binh, 100));

        // One order went through, for 100 + 5,000 gems; the refused ones cost nothing.
        Assert.Equal(Gems - 5100, GemsOf(an));

        static string Order(Caller target, int gems) =>
            $"POST LenhTruyNa/TaoLenhTruyNa?IDPlayerTruyNa={target.PlayerId}&songoc={gems}";
    }

    int GemsOf(Caller caller) => Read(caller, me => me.Balance(Currency.COIN));

    async Task<(Caller, Caller)> Duel()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        await an.Emit("MOI_SOLO", new { IDPlayer = binh.PlayerId, sotiencuoc = 500 });
        await binh.Emit("SOLO", new { IDPlayer = an.PlayerId });
        // The stake leaves the balance when the duel starts, not when it ends.
        Assert.Equal(Gems - 500, GemsOf(binh));
        return (an, binh);
    }
}
