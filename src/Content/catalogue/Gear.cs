namespace DongHanh.Content.Catalogue;

/// <summary>What a piece of equipment gives, and what it asks of its wearer.</summary>
/// <param name="MaxLevel">The level up to which merging takes a piece, and which its grade-up asks for.</param>
public sealed record Gear(
    Stats Stats,
    int RequiredLevel = 0,
    Training Requires = default,
    int MaxUp = 10,
    int MaxLevel = 2
)
{
    /// <summary>The icon of the piece that this one becomes when its grade is raised.</summary>
    public string? Next { get; init; }
}
