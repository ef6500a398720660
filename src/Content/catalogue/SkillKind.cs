namespace DongHanh.Content.Catalogue;

/// <summary>A skill that pets can learn. Its key also names its icon and its effect.</summary>
public sealed record SkillKind(
    int Id,
    string Key,
    string Name,
    string Description,
    PetClass Class,
    int Mp,
    int Cooldown,
    Price Price
)
{
    public static IReadOnlyList<SkillKind> All => CatalogueFolder.List<SkillKind>("skills");

    /// <summary>What it does in battle, in percent unless the key says turns.</summary>
    public Dictionary<string, double> Attributes { get; init; } = [];

    public static SkillKind? Find(int id) => All.FirstOrDefault(skill => skill.Id == id);

    public static SkillKind Named(string key) => All.First(skill => skill.Key == key);
}
