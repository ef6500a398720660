/*
 * Drives battles through a scripted Battlefield and checks when a skill may be asked for, how the
 * skill bar recovers from a failed load, and what effects do to the fighters. Each test makes and
 * disposes its own field. The test plays the server's part by sending messages or replies, clicks
 * as a player or runs game time forward, then reads the emitted requests, the notice or the
 * sprites.
 */
using DongHanh.Content.Catalogue;
using static DongHanh.Client.Tests.World.Battlefield;

namespace DongHanh.Client.Tests.World;

public sealed class SkillTests
{
    [Fact]
    public void ASkillIsAskedForUntilItsCooldownArrivesAndAgainWhenThatHasRunOut()
    {
        using var field = new Battlefield();
        var game = field.Game;
        field.Begin();
        var request = Assert.Single(field.Wire.RequestsTo("GET Skills"));
        Assert.Equal(("7", null), (request.Query["IDPokemon"], request.Token));

        // Three presses give just two requests, so one of them emits nothing. The repeat of
        // LUA_ROM goes out because no cooldown has been announced yet.
        game.Click("Lửa Rơm");
        UIPlayerMenuAttack.instance!.ClickSkillIndex(0);
        UIPlayerMenuAttack.instance.ClickSkillIndex(2);
        Assert.Equal(["LUA_ROM", "LUA_ROM"], Asked());

        // Two turns are announced: after one NEXT_TURNSKILL a click gives the notice and the count
        // stays at 2, and after the second the click is sent as the third request.
        field.UseSkill("LUA_ROM", turns: 2);
        field.Send("NEXT_TURNSKILL");
        game.Click("Lửa Rơm");
        Assert.Equal(("Cần ít thời gian để hồi skill", 2), (game.Notice, Asked().Length));
        field.Send("NEXT_TURNSKILL");
        game.Click("Lửa Rơm");
        Assert.Equal(3, Asked().Length);

        // The win comes with all five turns still to run, so the accepted press shows that a
        // cooldown does not carry into the next battle.
        field.UseSkill("LUA_ROM", turns: 5);
        field.Win();
        field.Begin();
        Assert.True(UIPlayerMenuAttack.instance.ClickSkillIndex("LUA_ROM"));

        string[] Asked() => [.. field.Wire.EmitsOf("USE_SKILL").Select(sent => sent.Text("value"))];
    }

    [Fact]
    public void ABarWhoseSkillsFailedToLoadCanBeFilledByHand()
    {
        using var field = new Battlefield();
        field.Wire.Fail("GET Skills");
        field.Begin();
        field.Game.PlayUntil(() => !UIThongBaoVang.instance!.IsShown);
        field.Game.Click("Kỹ năng");
        field.Game.See("Pet chưa có kỹ năng");

        // A null entry and a repeated skill are both dropped, which leaves one button out of three
        // entries.
        field.Wire.Reply("GET Skills", """[{"IconSkill":"LA_BAY"},null,{"IconSkill":"LA_BAY"}]""");
        field.Game.Click("Kỹ năng");
        field.Game.PlayUntil(() => field.Game.All<ItemUISkillAttack>().Count == 1);
    }

    [Theory]
    [InlineData(PlayerStatus.CHECKACTTACK, PlayerStatus.WAIT)]
    [InlineData(PlayerStatus.IDE, PlayerStatus.IDE)]
    public void TheCountdownHoldsOnlyAPlayerWhoIsStillWaitingForIt(PlayerStatus before, PlayerStatus after)
    {
        using var field = new Battlefield();
        var clock = PoolObjectManager.instance.CreateObj<UITimeBeginAttack>("clock", field.Game.Avatar.aniT);
        field.Game.Avatar.status = before;
        field.Game.Play(1.1f);
        Assert.Equal((after, false), (field.Game.Avatar.status, clock.IsActive));
    }

    [Fact]
    public void EverySkillHasAnEffectThatLeavesTheFightersAsTheyWere()
    {
        using var field = new Battlefield();
        field.Begin();
        foreach (var skill in SkillKind.All)
        {
            // The second use comes 0.3 seconds after the first, so overlapping effects must also
            // clear up after themselves.
            field.UseSkill(skill.Key);
            field.Game.Play(0.3f);
            field.UseSkill(skill.Key);
            Assert.NotEmpty(EffectsOn(field.Pet));
            field.Game.Play(1.3f);
            // Skills with a Turns attribute get an explicit removal message before the check for
            // leftovers.
            if (skill.Attributes.ContainsKey("Turns"))
                field.Send("REMOVE_HIEUSKILL", new { ID = Me, Name = skill.Key });

            Assert.Empty(EffectsOn(field.Pet));
            Assert.Equal((Vector2.One, Color.White), (field.Pet.Scale, field.Pet.spriteRenderer.Color));
            Assert.True(field.Monster.spriteRenderer.IsVisible);
        }
    }

    [Fact]
    public void LastingEffectsHoldUntilTheWin()
    {
        using var field = new Battlefield();
        field.Begin();
        string[] keys = ["KYNANG_HOAKEN", "KYNANG_HOAKEN", "KYNANG_HOAKEN", "KHONG_LO_HOA", "VO_ANH", "QUA_CAU_POKE"];
        foreach (var key in keys)
            field.UseSkill(key);
        field.UseSkill("BI_DONG_BANG", user: Foe);
        field.Game.Play(2);

        Assert.Single(EffectsOn(field.Pet).OfType<HoaKen>());
        Assert.Equal((1.5f, 0), (field.Pet.Scale.X, field.Pet.spriteRenderer.Color.A));
        Assert.False(field.Monster.spriteRenderer.IsVisible);
        field.Win();
        Assert.Empty(EffectsOn(field.Pet));

        Assert.False(IsMoving());
        // The win clears the pet's effects, yet the monster stays still until this removal, which
        // names DONG_BANG although the skill used was BI_DONG_BANG.
        field.Send("REMOVE_HIEUSKILL", new { ID = Foe, Name = "DONG_BANG" });
        Assert.True(IsMoving());

        // Each call plays a quarter of a second, so asking also moves the game on.
        bool IsMoving()
        {
            var frame = field.Monster.spriteRenderer.Sprite;
            field.Game.Play(0.25f);
            return frame != field.Monster.spriteRenderer.Sprite;
        }
    }
}
