/*
 * Tests battles with monsters: how hard they are, who is rewarded, and how a battle ends when
 * someone leaves, changes pet, loses or fails the captcha. Touch puts the caller on the monster
 * and asks for the battle, then Finish, Pass or Watch moves time on. Checks read both the messages
 * a caller got and the state in the world. Monster objects are held across steps, so their health
 * can be compared before and after a battle.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class HuntTests : BattleTest
{
    [Fact]
    public async Task A_new_pet_beats_every_meadow_monster_in_three_to_five_turns_and_none_of_the_mountain()
    {
        var an = await Join(room: Meadow);
        LevelTheOdds();
        // One monster for each pair of species and level is enough, and it keeps the run short.
        foreach (var monster in MonstersAround(an).DistinctBy(monster => (monster.Species, monster.Level)))
        {
            await FightAfresh(monster);
            Assert.Equal(monster.Id, $"{an.One("DIE")["ID"]}");
            Assert.InRange(an.All("NEXT_TURNSKILL").Count, 3, 5);
        }

        await an.Join(Mountain);
        foreach (var monster in MonstersAround(an).DistinctBy(monster => monster.Species))
        {
            await FightAfresh(monster);
            // Experience was set to 0 before the battle, so the loss on dying shows as a negative
            // number.
            Assert.True(Read(an, me => me.RequirePet() is { IsDead: true, Exp: < 0 }));
            Assert.Equal(monster.Stats.Hp, monster.Hp);
        }

        async Task FightAfresh(Monster monster)
        {
            // Undoes what the battle before has changed, since a win adds experience and a loss
            // takes some. The level is set before Heal, so that health is filled for level 5.
            Arrange(an, me => (me.RequirePet().Level, me.RequirePet().Exp) = (5, 0));
            Arrange(an, me => me.RequirePet().Heal());
            await Touch(an, monster);
            await Finish(an);
        }
    }

    [Fact]
    public async Task A_monster_fights_one_pet_rewards_only_its_owner_and_comes_back()
    {
        var (an, binh) = (await Join(room: Meadow), await Join("binh", Meadow));
        var herd = MonstersAround(an);
        // Sent without Touch, which would first move the caller onto the monster; from where an
        // stands, the last of the herd is too far.
        await an.Emit("CHECKACTTACK", new { value = herd[^1].Id });
        Assert.Equal("Quái ở quá xa.", $"{an.One("CHECKACTTACK")["mes"]}");

        Assert.True((bool)(await Touch(an, herd[0]))["status"]!);
        Assert.False((bool)(await Touch(binh, herd[0]))["status"]!);
        // Entering the room again makes the server describe its monsters anew. The one in battle
        // is the only one sent with CurHP.
        await binh.Join(Meadow);
        Assert.Equal(
            herd[0].Id,
            $"{Assert.Single(binh.All("SPWAN_ENEMY"), spawn => spawn["CurHP"] is not null)["ID"]}"
        );

        await Finish(an);
        await binh.Settle();
        Assert.Equal(Read(an, me => me.RequirePet().Exp), (long)an.One("ADD_EXP")["exp"]!);
        // A bystander sees the monster die but gets no experience, and cannot fight it until it
        // has returned.
        Assert.Single(binh.All("DIE"));
        Assert.Empty(binh.All("ADD_EXP"));
        Assert.False((bool)(await Touch(binh, herd[0]))["status"]!);

        await Watch(an, Wildlife.ReturnSeconds + 1);
        Assert.Equal(herd[0].Species.Id, $"{an.One("SPWAN_ENEMY")["Ani"]}");
        Assert.NotEmpty(an.All("MOVE_TO_POSITION"));
    }

    [Fact]
    public async Task A_boss_fights_on_when_one_challenger_leaves_and_pays_those_who_stay()
    {
        Caller[] team = [await Join("an", Mountain), await Join("binh", Mountain), await Join("chi", Mountain)];
        var boss = MonstersAround(team[0]).Single(monster => monster.IsBoss);
        foreach (var member in team)
        {
            // Three strong pets are needed, so that the two who stay can still beat the boss.
            Arrange(member, me => me.Carry(me.GivePet(Species.Of("nghe_vuong"), 45)));
            await Touch(member, boss);
        }

        Pass(2.3);
        // Leaving the room in mid-battle takes an out of it without a reward, while the boss stays
        // in battle with the others.
        await team[0].Join(Rooms.Village);
        await Finish(team[1]);

        Assert.Equal([false, true, true], team.Select(member => Read(member, me => me.RequirePet().Exp > 0)));
        Assert.Equal(50, (int)team[1].One("ADD_COIN")["coin"]!);
    }

    [Fact]
    public async Task Changing_pet_in_mid_battle_ends_it_and_the_monster_recovers()
    {
        var an = await Join(room: Meadow);
        LevelTheOdds();
        var monster = MonstersAround(an)[0];
        await Touch(an, monster);
        Pass(3);
        // Makes sure that the monster has been hurt; otherwise full health at the end would prove
        // nothing.
        Assert.True(monster.Hp < monster.Stats.Hp);

        Arrange(an, me => me.Carry(me.Pets[1]));
        await Finish(an);

        Assert.Equal(2, an.All("WIN").Count);
        Assert.Equal(monster.Stats.Hp, monster.Hp);
    }

    [Fact]
    public async Task A_dead_pet_revives_by_itself_even_across_a_restart()
    {
        var an = await Join(room: Mountain);
        await Touch(an, MonstersAround(an).Single(monster => monster.IsBoss));
        await Finish(an);
        await Restart();
        // The restart ends the old connection, so a new caller logs in, connects and enters a room
        // before messages arrive.
        an = Stranger();
        await an.LogIn("an", Password);
        await an.Connect();
        await an.Join(Rooms.Village);

        await Watch(an, 2);
        // After 2 s the pet is still reported dead, so its death outlasted the restart. Within 20
        // s more it lives again with 390 health, and reviving a living pet is refused.
        Assert.Single(an.All("DIE"));
        await Watch(an, 20);
        Assert.Single(an.All("PET_LIVE"));
        Assert.Equal(390, (int)an.One("CHANGE_HPMP")["CurHP"]!);
        await an.Refused("POST Pokemons/HoiSinhPet");
    }

    [Fact]
    public async Task Three_failed_captchas_end_the_battles_of_the_session_until_it_logs_in_again()
    {
        var an = await Join(room: Meadow);
        var monster = MonstersAround(an)[0];
        // Asks for the captcha directly instead of playing until one is due.
        Server.Run(world => world.Feature<Captchas>().Ask(world.Characters.Get(an.PlayerId)));
        for (var miss = 0; miss < 3; miss++)
            await an.Emit("CAPTCHA_NUMBER", "0");
        an.One("LOG_OUT");

        Assert.Equal("Bạn cần đăng nhập lại để tiếp tục chiến đấu.", $"{(await Touch(an, monster))["mes"]}");
        // A new login lifts the ban; the socket and the room have to be entered again before a
        // battle can start.
        await an.LogIn("an", Password);
        await an.Connect();
        await an.Join(Meadow);
        Assert.True((bool)(await Touch(an, monster))["status"]!);
    }
}
