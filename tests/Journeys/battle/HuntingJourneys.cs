/*
 * Follows a pet through fights with monsters: a win that brings a level, the strength and cooldown
 * of a skill, a defeat with its revival, and a rest. The tests act through the client's UI but
 * prepare pets and dice on the server, so that the outcome does not hang on luck or long play.
 * Many checks then compare what the client shows with what the server holds.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class HuntingJourneys
{
    [Fact]
    public void A_new_player_beats_a_monster_with_a_skill_and_gains_a_level()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        // One point short of the next level, so that a single win is enough to bring it.
        game.OnServer(me => me.RequirePet().Exp = me.RequirePet().ExpNeeded - 1);
        game.Travel("LangTanThu0");

        var monster = game.Engage(monster => monster.Level >= 4);
        game.Play(0.4f);
        game.Picture("battle-countdown");
        game.Click(game.All<Button>(game.All<ItemUISkillAttack>()[0].Parent)[0]);
        // The server's monster is watched, so the wait ends when the hit counts there; the
        // client's copy is compared a moment later.
        game.PlayUntil(() => monster.Hp < monster.Stats.Hp);
        game.Play(0.15f);
        game.Picture("battle-skill-hit");
        Assert.Equal(game.Pet.poke.MP - 15, game.Pet.poke.CurMP);
        Assert.Equal(monster.Hp, NetworkClient.serverEnemy[monster.Id].poke.CurHP);

        game.See("Pet đã lên cấp: 6", 30);
        game.FinishBattle();
        game.Play(1);
        Assert.False(game.IsOpen<UIPlayerMenuAttack>());
        Assert.DoesNotContain(monster.Id, NetworkClient.serverEnemy.Keys);
        Assert.Equal(6, game.Pet.poke.Lv);

        game.WinBattle();
        Assert.Equal(498, game.OnServer(me => me.Balance(Content.Catalogue.Currency.NANG_LUONG)));
    }

    [Fact]
    public void An_upgraded_skill_strikes_with_its_level_and_then_waits_out_its_cooldown()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        game.OnServer(me => me.RequirePet().Skills[0] = me.RequirePet().Skills[0] with { Level = 3 });
        ApiNetwork.instance.ChangeDamagePokemon();
        game.Travel("LangTanThu0");
        var monster = game.Engage(monster => monster.Level >= 4);
        // Neither dodges nor criticals, and no spread: a hit is its percent of a plain one.
        wire.Run(world => world.Dice.Loaded = 0.5);
        // Nothing has been clicked yet, so the first loss comes from the pet's ordinary attack and
        // serves as the measure.
        game.PlayUntil(() => monster.Hp < monster.Stats.Hp, 10);
        // The skill's damage is later taken from what was left after the plain hit. If that took
        // 50, the skill should take 50 * 1.92 = 96, give or take 1 for rounding.
        var (plain, before) = (monster.Stats.Hp - monster.Hp, monster.Hp);
        var bar = game.All<ItemUISkillAttack>()[0];
        game.Click(game.All<Button>(bar)[0]);
        game.PlayUntil(() => monster.Hp < before, 10);

        // The third level adds two tenths to the first's 160%.
        Assert.InRange(before - monster.Hp, plain * 1.92 - 1, plain * 1.92 + 1);
        game.Play(0.2f);
        Assert.Contains("2", game.All<Label>(bar).Select(label => label.Text));
        // Pressed again while the countdown still runs, the skill must be refused with a notice.
        game.Click(game.All<Button>(bar)[0]);
        Assert.Equal("Cần ít thời gian để hồi skill", game.Notice);
    }

    [Fact]
    public void A_beaten_pet_cannot_fight_until_it_is_revived_and_its_debt_can_be_paid_off()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        var gems = PlayerManager.player.Coin;
        game.Travel("MapNui");
        // With one point left, the pet falls to the boss's first hit that lands.
        game.OnServer(me => me.RequirePet().Hp = 1);

        var boss = game.Engage(monster => monster.IsBoss);
        game.Play(1.5f);
        game.Picture("battle-boss");
        game.FinishBattle();
        game.PlayUntil(() => game.Pet.status == PokemonStatus.WAITALIVE);
        game.Play(1);
        game.Picture("battle-lost");
        // Walks up to the same boss with the beaten pet: the player gets a message and stays idle
        // instead of entering a battle.
        game.WalkTo(boss.Position, () => game.Shows("kiệt sức"));
        Assert.Equal(PlayerStatus.IDE, game.Avatar.status);

        game.Visit<NPCTayPK>();
        // Merely visiting the healer must not revive the pet; that takes the paid choice below.
        Assert.Equal(PokemonStatus.WAITALIVE, game.Pet.status);
        game.Picture("NPCTayPK");
        game.Click("Hồi sinh pet");
        game.Picture("NPCTayPK-revival");
        game.Click("Có");
        game.PlayUntil(() => game.Pet is { status: PokemonStatus.IDE, poke: var poke } && poke.CurHP == poke.HP);

        game.Click("Xóa âm Exp");
        game.Click("Có");
        game.See("Đã xóa âm Exp");
        Assert.Equal(0, game.OnServer(me => me.RequirePet().Exp));
        // The 15 gems are the price of the revival and of clearing the debt together, as the count
        // was taken before the battle.
        Assert.Equal(gems - 15, PlayerManager.player.Coin);
    }

    [Fact]
    public void A_pet_rests_from_its_owners_menu_until_the_owner_walks_on()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        game.OnServer(me => me.RequirePet().Hp = 1);

        game.ClickPlayer(game.Avatar.IDSocket);
        game.Picture("UIMenuPlayer-own");
        game.Click("Hồi máu");
        game.Play(2);
        game.Walk(new(1, 0), 0.5f);
        var rested = game.Pet.poke.CurHP;
        game.Play(2);

        // At least 2 shows that the rest healed something from 1. At most half shows that walking
        // on broke it off, since the value was read before two more seconds went by.
        Assert.InRange(rested, 2, game.Pet.poke.HP / 2);
        Assert.Equal(rested, game.OnServer(me => me.RequirePet().Hp));
        Assert.False(GameManager.objHoiMauLocal!.IsShown);
    }
}
