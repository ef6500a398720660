/*
 * Tests skills in a fight between two like pets, an's being the one that uses them. Spar starts
 * the fight and stops as the first round opens, before a blow has fallen. Tests then send
 * USE_SKILL and let PlayRounds run whole rounds, counted by the NEXT_TURNSKILL messages that binh
 * receives. LevelTheOdds takes chance out, so health can be checked to the point.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class SkillTests : BattleTest
{
    /// <summary>
    /// Both are set by Spar, which has to run before a test uses them.
    /// </summary>
    Caller an = null!;
    Caller binh = null!;

    protected override ServerOptions Options => base.Options with { ExtraFeatures = [typeof(Thorns)] };

    // Two like pets, each with 390 health, whose plain attack does 37. Health is after three rounds, the first with the skill.
    [Theory]
    [InlineData("VUOT_BAC", 200 - 3 * 37, 390 - 59 - 2 * 37, null)]
    [InlineData("BONG_DEM", 200 + 15 - 3 * 37, 390 - 51 - 2 * 37, null)]
    [InlineData("HOI_XUAN", 200 + 117 - 3 * 37, 390 - 2 * 37, null)]
    [InlineData("SpellGong", 200 + 97 - 3 * 37, 390 - 2 * 37, null)]
    [InlineData("CUONG_NO", 200 - 3 * 37, 390 - 2 * 55, null)]
    [InlineData("DONG_BANG", 200 - 2 * 37, 390 - 3 * 37, "BI_DONG_BANG")]
    [InlineData("QUA_CAU_POKE", 200 - 37, 390 - 2 * 37, "QUA_CAU_POKE")]
    [InlineData("VO_ANH", 200 - 37, 390 - 2 * 37, "VO_ANH")]
    public async Task A_skill_does_what_the_catalogue_says(string key, int own, int theirs, string? removed)
    {
        // The table counts from the 200 health that Spar sets. For VUOT_BAC an ends at 200 - 111 =
        // 89 and binh at 390 - 59 - 74 = 257.
        await Spar(key);
        await an.Emit("USE_SKILL", new { value = key });
        await PlayRounds(3);

        Assert.Equal((own, theirs), (Health(an), Health(binh)));
        // Mana is paid once, since the skill is used in the first of the three rounds and not
        // repeated.
        Assert.Equal(120 - SkillKind.Named(key).Mp, Read(an, me => me.RequirePet().Mp));
        // SingleOrDefault gives null when no effect was removed, which matches the null rows, and
        // throws if there were several.
        Assert.Equal(removed, (string?)an.All("REMOVE_HIEUSKILL").SingleOrDefault()?["Name"]);
    }

    [Fact]
    public async Task A_skill_must_be_learned_ready_and_paid_for()
    {
        await Spar("VUOT_BAC");
        await an.Emit("USE_SKILL", new { value = "LUA_ROM" });
        Assert.Single(an.All("THONG_BAO_ERROR"));

        List<int> uses = [];
        for (var round = 0; round < 3; round++)
        {
            await an.Emit("USE_SKILL", new { value = "VUOT_BAC" });
            await PlayRounds(1);
            uses.Add(an.All("USE_SKILL").Count);
        }
        // The skill is asked for in all three rounds, but in the second it is still recovering.
        Assert.Equal([1, 0, 1], uses);

        Arrange(an, me => me.RequirePet().Mp = 14);
        await an.Emit("USE_SKILL", new { value = "VUOT_BAC" });
        Assert.Equal("Pet không đủ mana.", $"{an.One("THONG_BAO_ERROR")["mes"]}");
    }

    [Fact]
    public async Task An_element_strengthens_a_blow_and_its_reflection_stops_short_of_killing()
    {
        await Spar("VUOT_BAC");
        // The note marks this pet for Thorns; the element raises an's plain blow from 37 to 44.
        Arrange(binh, me => (me.RequirePet().Element, me.RequirePet().Note) = (Element.MOC, nameof(Thorns)));
        // Set after Spar, which would put it back to 200. So little health is left that the
        // reflected damage would kill, yet 1 remains.
        Arrange(an, me => me.RequirePet().Hp = 10);

        await Watch(an, 1.7);

        Assert.Equal("-44", $"{an.One("TAKEDAMAGE")["SatThuong"]}");
        Assert.Equal(1, (int)an.One("PHAN_DAMAGE")["CurHP"]!);
    }

    int Health(Caller caller) => Read(caller, me => me.RequirePet().Hp);

    async Task Spar(string skill)
    {
        (an, binh) = (await Join(), await Join("binh"));
        LevelTheOdds();
        // Health and skill are in place before PK starts the battle, and the skill list is
        // replaced by this one skill.
        Arrange(an, me => (me.RequirePet().Hp, me.RequirePet().Skills) = (200, [new(SkillKind.Named(skill))]));
        await an.Emit("PK", new { IDPlayer = binh.PlayerId });
        await PlayRounds(1);
    }

    /// <summary>Ends in the pause that opens the next round.</summary>
    async Task PlayRounds(int rounds)
    {
        // Clears binh's earlier messages, so that an old NEXT_TURNSKILL is not counted as a new
        // round.
        await binh.Settle();
        // Small steps of 0.2 s stop the clock soon after the round opens, before blows of the next
        // one fall.
        for (var opened = 0; opened < rounds; opened += binh.All("NEXT_TURNSKILL").Count)
            await Watch(binh, 0.2);
        await an.Settle();
    }

    static class Thorns
    {
        /// <summary>
        /// Adds to the stats of pets that carry the note; the others get 0, so the feature leaves
        /// the other tests unchanged.
        /// </summary>
        [Listen]
        static void Grow(StatSheet sheet) => sheet.Add(new(Counter: sheet.Pet.Note == nameof(Thorns) ? 50 : 0));
    }
}
