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
        pet.Skills.Select((skill, index) => Of(skill.Kind) with { ID = index + 1, Lv = skill.Level });

    public static SkillRespones Of(SkillKind kind) =>
        new(
            kind.Id,
            kind.Id,
            1,
            WireJson.Description(kind.Name, kind.Description, kind.Key),
            WireJson.Write(kind.Attributes),
            kind.Class,
            kind.Mp,
            kind.Key,
            kind.Cooldown
        );
}
