/*
 * Runs the skill list of a pet, in which a skill's position is its slot. Learn takes a chosen
 * skill of the pet's own class and LearnByLot a random one; both go through Teach, which guards
 * against duplicates, full slots and too low a level. Forget and Improve find their skill with
 * SlotOf. Preview and Improve share Exists, so a level that cannot be previewed cannot be reached
 * either.
 */
namespace DongHanh.LocalServer;

/// <summary>Teaches, removes and improves a pet's skills.</summary>
sealed class SkillSchool(World world)
{
    const string Steps = "SKILL_PET";

    /// <summary>
    /// Indexed by how many skills the pet already has: with two learned, the third asks for
    /// SlotLevels[2], level 10.
    /// </summary>
    static readonly int[] SlotLevels = [3, 5, 10, 40];

    [Get("ShopSkills")]
    static IEnumerable<SkillShopRespones> Offers(PetClass type) =>
        SkillKind.All.Where(kind => kind.Class == type).Select(kind => new SkillShopRespones(kind));

    [Post("ShopSkills/hocskill", Guarded = true)]
    static void Learn(Character me, Pet idPokemon, int idSkill)
    {
        var kind = Known(idSkill);
        Require(kind.Class == idPokemon.Class, "Kỹ năng này thuộc class khác.");
        Teach(idPokemon, kind);
        me.Pay(kind.Price);
    }

    // The only way to a skill of another class.
    [Post("ShopSkills/HocSkill40", Guarded = true)]
    void LearnByLot(Character me, Pet idPokemon)
    {
        // With four slots this asks for three skills, so the lot can only fill the last one. Teach
        // still checks that slot's level, 40.
        Require(idPokemon.Skills.Count >= SlotLevels.Length - 1, "Pet cần học đủ 3 kỹ năng trước.");
        // Kinds already known are left out of the draw, so Teach cannot refuse the result as a
        // duplicate.
        Teach(idPokemon, world.Dice.Pick([.. SkillKind.All.Except(idPokemon.Skills.Select(skill => skill.Kind))]));
        me.Pay(Price.Of("HOC_SKILL_40"));
    }

    [Delete("Skills/XoaSkill", Guarded = true)]
    static void Forget(Character me, Pet idPokemon, int idSkill)
    {
        // Later skills move down a slot. Since the next opening level depends on the count, a pet
        // that forgets one of four needs level 40 to fill the place again.
        idPokemon.Skills.RemoveAt(SlotOf(idPokemon, idSkill));
        me.Pay(Price.Of("TAY_SKILL_PET"));
    }

    /// <summary>
    /// An unknown skill is refused with 404, but a level outside the skill's range gives null.
    /// </summary>
    [Get("ShopSkills/getInfo", Public = true)]
    static SkillRespones? Preview(int idSkill, int lv) =>
        new LearnedSkill(Known(idSkill), lv) is var skill && Exists(skill) ? SkillRespones.Of(skill) : null;

    [Post("Skills/Up", Guarded = true)]
    string Improve(Character me, Pet idPokemon, int idSkill)
    {
        var slot = SlotOf(idPokemon, idSkill);
        var skill = idPokemon.Skills[slot];
        // A changed copy: the pet's list keeps the old level until the attempt has succeeded.
        var improved = skill with { Level = skill.Level + 1 };
        Require(Exists(improved), UpgradeStep.AtTheTop);
        // Bad luck is an ordinary reply and not a refusal; the skill stays at its level.
        if (!UpgradeStep.From(skill.Level, Steps).Attempt(me, world.Dice))
            return "FAILED";

        idPokemon.Skills[slot] = improved;
        return "OK";
    }

    /// <summary>
    /// The number of steps in the upgrade table is also the highest level: ten steps would allow
    /// levels 1 to 10. A skill that does not grow has level 1 alone.
    /// </summary>
    static bool Exists(LearnedSkill skill) =>
        skill.Level >= 1 && skill.Level <= (skill.GrowsWithLevel ? UpgradeStep.AllOf(Steps).Count : 1);

    static void Teach(Pet pet, SkillKind kind)
    {
        Require(!pet.Skills.Exists(skill => skill.Kind == kind), "Pet đã học kỹ năng này.");
        Require(pet.Skills.Count < SlotLevels.Length, "Pet đã học đủ 4 kỹ năng.");
        // Safe to index only after the count has been checked against the number of slots.
        var opening = SlotLevels[pet.Skills.Count];
        Require(pet.Level >= opening, $"Ô kỹ năng tiếp theo mở khi pet đạt cấp {opening}.");
        pet.Skills.Add(new(kind));
    }

    static SkillKind Known(int id) => SkillKind.Find(id) ?? throw Refusal("Không tìm thấy kỹ năng.", 404);

    static int SlotOf(Pet pet, int skillId) =>
        pet.Skills.FindIndex(skill => skill.Kind.Id == skillId) is >= 0 and var slot
            ? slot
            : throw Refusal("Pet chưa học kỹ năng này.");
}
