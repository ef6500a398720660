namespace DongHanh.LocalServer;

public sealed record LearnedSkill(SkillKind Kind, int Level = 1);
