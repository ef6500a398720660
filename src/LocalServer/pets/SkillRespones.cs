/*
 * Describes learned skills for the client, either singly or as a pet's numbered list, which is
 * built on the single form.
 */
namespace DongHanh.LocalServer.Wire;

public record SkillRespones(
    int ID,
    int IDNPCSkill,
    int Lv,
    string Description,
    string Attributes,
    PetClass Type,
    int MP,
    string IconSkill,
    int Turn
)
{
    /// <summary>The client sorts by "ID", so that is the skill's place among the pet's, from 1.</summary>
    public static IEnumerable<SkillRespones> Of(Pet pet) =>
        pet.Skills.Select((skill, index) => Of(skill) with { ID = index + 1 });

    /// <summary>
    /// Both ids start as the kind's own; the overload for a pet then overwrites ID with the
    /// position and leaves IDNPCSkill alone.
    /// </summary>
    public static SkillRespones Of(LearnedSkill skill) =>
        new(
            skill.Kind.Id,
            skill.Kind.Id,
            skill.Level,
            WireJson.Description(skill.Kind.Name, skill.Description, skill.Kind.Key),
            WireJson.Write(skill.Kind.Attributes),
            skill.Kind.Class,
            skill.Kind.Mp,
            skill.Kind.Key,
            skill.Kind.Cooldown
        );
}
