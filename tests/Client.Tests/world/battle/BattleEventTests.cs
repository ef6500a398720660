/*
 * Checks how the client answers the server's battle events: entering, damage, healing, death,
 * victory, experience and malformed data. Each test builds a Battlefield, sends events with its
 * helpers and reads the skill bar, the statuses and the visible texts. Some effects come at once
 * and others after a delay, so the tests send further events within the delay or play on past it.
 * Numbers on screen are compared with those in the events, which are the authority on health and
 * mana.
 */
using static DongHanh.Client.Tests.World.Battlefield;

namespace DongHanh.Client.Tests.World;

public sealed class BattleEventTests
{
    [Fact]
    public void OnlyTheLocalPetsBattleOpensTheSkillBar()
    {
        using var field = new Battlefield();
        field.SpawnPet("other", "nghe");
        field.Enter("other", 5);
        // Another player's pet has entered battle, which must touch neither the local skill bar
        // nor the local status.
        Assert.False(field.Game.IsOpen<UIPlayerMenuAttack>());
        Assert.Equal(PlayerStatus.IDE, field.Game.Avatar.status);

        field.Begin();
        Assert.True(field.Game.IsOpen<UIPlayerMenuAttack>());
        Assert.Equal(PlayerStatus.WAIT, field.Game.Avatar.status);
        // The name holds an opening tag, which must appear as plain text and not change the style.
        Assert.Contains("Gà <b>Lửa · Cấp 24", field.Game.Texts);
        Assert.Contains("Sầu Riêng Gai · Cấp 22", field.Game.Texts);
        // The level tag over the monster gives way to the battle display.
        Assert.DoesNotContain("LV.22", field.Game.Texts);
    }

    [Fact]
    public void HitsDodgesAndHealsFloatOffTheFighter()
    {
        using var field = new Battlefield();
        field.Begin();

        field.Hit(Me, "-214", isSkill: true);
        Assert.Equal(["-214"], Floating(field.Pet));
        // A hit marked as a skill's brings its number but no hit effect.
        Assert.Empty(EffectsOn(field.Pet));
        // The health is taken from the event: 700, not 1480 less 214, which would be 1266.
        Assert.Contains("700/2000", field.Game.Texts);

        field.Hit(Foe, "<color=red>-125</color>", crit: true);
        // A critical hit adds a word before the number, and the colour tag is not part of the
        // plain text.
        Assert.Equal(["Chí mạng!", "-125"], Floating(field.Monster));
        Assert.Equal(2, EffectsOn(field.Monster).Count());

        field.Game.Play(1.2f);
        Assert.Empty(EffectsOn(field.Monster));
        // These values equal those of the last hit on the pet, so nothing may float for them; they
        // are the base for the next event.
        field.Send(
            "CHANGE_HPMP",
            new
            {
                ID = Me,
                CurHP = 700,
                CurMP = 400,
                CurGiapAo = 0,
            }
        );
        field.Send(
            "CHANGE_HPMP",
            new
            {
                ID = Me,
                CurHP = 730,
                CurMP = 395,
                CurGiapAo = 0,
            }
        );
        field.Send("NE", new { ID = Foe });
        // The event carries totals, so the client works out the differences: 730 - 700 is +30 and
        // 395 - 400 is -5.
        Assert.Equal(["+30", "-5"], Floating(field.Pet));
        Assert.Equal(["Né"], Floating(field.Monster));

        // Raises the maximum to 3000. The PHAN_DAMAGE event after it names no maximum, so the
        // display must keep this one and read 80/3000.
        field.Send(
            "CHANGE_HP",
            new
            {
                ID = Me,
                CurHP = 90,
                HP = 3000,
                CurGiapAo = 0,
            }
        );
        field.Send(
            "PHAN_DAMAGE",
            new
            {
                ID = Me,
                CurHP = 80,
                CurGiapAo = 0,
                SatThuong = "-10",
            }
        );
        field.Send(
            "CHANGE_MP",
            new
            {
                ID = Me,
                CurMP = 5,
                SatThuong = "-390",
            }
        );
        Assert.Contains("80/3000", field.Game.Texts);
        // The maximum of 600 dates from the start of the battle, as CHANGE_MP does not carry it.
        Assert.Contains("5/600", field.Game.Texts);

        // Reads the visible damage texts of an actor in the order of its children, without markup;
        // finished texts are left out.
        string[] Floating(Charactor actor) =>
            [
                .. actor
                    .uiT.Children.OfType<ShowDamage>()
                    .Where(text => text.IsShown)
                    .SelectMany(text => text.FindAll<Label>())
                    .Where(label => label.IsShown)
                    .Select(label => label.PlainText),
            ];
    }

    [Theory]
    [InlineData(false, PokemonStatus.WAITALIVE, 0.3f)]
    [InlineData(true, PokemonStatus.IDE, 1)]
    public void ADeadPetFadesUnlessItWasRevivedMeanwhile(bool isRevived, PokemonStatus status, float opacity)
    {
        using var field = new Battlefield();
        field.Begin();
        field.Send("DIE", new { ID = Me });
        Assert.False(field.Game.IsOpen<UIPlayerMenuAttack>());
        // Death closes the bar and frees the player at once, whether or not the pet is revived
        // later.
        Assert.Equal(PlayerStatus.IDE, field.Game.Avatar.status);

        // The revival comes a few frames after the death, while the pet is still fading, so the
        // fade must not finish on a living pet.
        if (isRevived)
            field.Send("PET_LIVE", new { ID = Me });
        field.Game.Play(1);
        Assert.Equal((status, opacity), (field.Pet.status, field.Pet.spriteRenderer.Color.A));
        Assert.False(field.Pet.hpMpSlider.IsShown);
    }

    [Theory]
    [InlineData("nothing", PlayerStatus.IDE, PokemonStatus.IDE)]
    [InlineData("a new battle", PlayerStatus.WAIT, PokemonStatus.WAITATTACK)]
    [InlineData("a new pet", PlayerStatus.IDE, PokemonStatus.IDE)]
    public void AWinFreesThePlayerASecondLater(string meanwhile, PlayerStatus player, PokemonStatus pet)
    {
        using var field = new Battlefield();
        field.Begin();
        field.Win();
        Assert.False(field.Game.IsOpen<UIPlayerMenuAttack>());
        // The bar closes at once, but the player is held for about a second more; the cases below
        // use that gap.
        Assert.Equal(PlayerStatus.WAIT, field.Game.Avatar.status);

        // A battle begun within the gap must not be ended by the release still due from the
        // earlier win.
        if (meanwhile == "a new battle")
            field.Begin();
        // Replacing the pet takes away the actor that won, yet the player must still be freed.
        if (meanwhile == "a new pet")
            field.SpawnPet(Me, "nghe");
        field.Game.Play(1.1f);
        Assert.Equal((player, pet), (field.Game.Avatar.status, field.Pet.status));
    }

    [Fact]
    public void TheEndForAllRemovesMonstersAndWinsOnlyForPetsThatFought()
    {
        using var field = new Battlefield();
        // The monster is kept in a variable because field.Monster looks it up by ID, and its entry
        // is gone after DIEALL.
        var (monster, wins) = (field.Monster, 0);
        NetworkClient.instance.PetWon.Add(() => wins++);
        field.SpawnPet("onlooker", "nghe");
        field.Begin();

        field.Send("DIEALL");
        // The keys are sorted, so the expected IDs must be listed in sorted order too.
        Assert.Equal([Me, "onlooker"], NetworkClient.serverEnemy.Keys.Order());
        // Two pets are present, but the onlooker never entered battle, so one win is counted.
        Assert.Equal(1, wins);
        field.Game.Play(0.4f);
        // The entry goes at once, while the body needs a moment to disappear.
        Assert.False(monster.IsShown);
    }

    [Fact]
    public void ExperienceFloatsAndANewLevelRefreshesThePet()
    {
        using var field = new Battlefield();
        field.Wire.Reply("POST Pokemons/ChangeChiSo", Carried("ga", level: 25));
        field.Send(
            "ADD_EXP",
            new
            {
                ID = Me,
                Lv = 24,
                exp = 40,
            }
        );
        field.Game.See("+40exp");
        // The level is still 24, so the pet is not asked for again.
        Assert.Empty(field.Wire.RequestsTo("POST Pokemons/ChangeChiSo"));

        field.Send(
            "ADD_EXP",
            new
            {
                ID = Me,
                Lv = 25,
                exp = 40,
            }
        );
        Assert.Equal("Pet đã lên cấp: 25", field.Game.Notice);
        // The full health comes from the reply to the refresh; the pet was spawned with 1480 of
        // 2000.
        Assert.Contains("2000/2000", field.Game.Texts);
    }

    [Fact]
    public void ABadEventCostsOnlyItself()
    {
        using var field = new Battlefield();
        field.Game.Log.Allow("holds no");
        field.Game.Log.Allow("Prefabs/Spells/NO_SUCH_SKILL");

        // Each event from here on has a missing or unusable value or names something unknown; the
        // last, a sound spawn, shows that handling goes on.
        field.Send("SPWAN_ENEMY", new { ID = "half", X = "west" });
        field.Send("SPWAN_PET", new { ID = Me });
        field.Send("BEGIN_ATTACK", new { ID = Me, CurHP = "many" });
        field.Hit("stranger", "-1");
        field.UseSkill("NO_SUCH_SKILL");
        field.SpawnMonster("unknown", "no_such_species");
        field.Send("MOVE_ATTACK", new { ID = "unknown" });
        field.SpawnMonster("m2");

        // "half" is missing because its position cannot be read, while "unknown" stays, since an
        // unknown species still gets an actor.
        Assert.Equal([Me, Foe, "m2", "unknown"], NetworkClient.serverEnemy.Keys.Order());
        // The BEGIN_ATTACK with an unreadable health was dropped whole, so the pet did not enter
        // battle.
        Assert.Equal(PokemonStatus.IDE, field.Pet.status);
        Assert.Contains(field.Game.Log.Lines, line => line.Contains("stranger"));
    }
}
