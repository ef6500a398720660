namespace DongHanh.LocalServer;

public sealed record LearnedSkill(SkillKind Kind, int Level = 1)
{
    internal int Turns => (int)Kind.Attributes.GetValueOrDefault("Turns");

    /// <summary>One of its effects in battle. Each level adds a tenth of the first.</summary>
    public double Percent(string effect) => Kind.Attributes.GetValueOrDefault(effect) * (1 + (Level - 1) / 10.0);
}
