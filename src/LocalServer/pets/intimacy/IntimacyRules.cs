namespace DongHanh.LocalServer;

/// <param name="Bonus">For each level reached.</param>
/// <param name="Exp">Times the level to be reached, as is <paramref name="Price"/>.</param>
/// <param name="Kills">Times the present level, so that the first step asks for none.</param>
/// <param name="Materials">Counts by icon, under the level from which they are asked.</param>
sealed record IntimacyRules(
    int MaxLevel,
    Stats Bonus,
    int Exp,
    Price Price,
    int Kills,
    Dictionary<int, Dictionary<string, int>> Materials,
    string Guide
)
{
    public static IntimacyRules Current => CatalogueFolder.File<IntimacyRules>("pet-upgrades/intimacy");

    /// <summary>Null at the top.</summary>
    public Step? StepFrom(int level) =>
        level < MaxLevel
            ? new(
                Exp * (level + 1),
                Price * (level + 1),
                Kills * level,
                Materials[Materials.Keys.Where(from => from <= level).Max()]
            )
            : null;

    public sealed record Step(int Exp, Price Price, int Kills, Dictionary<string, int> Materials);
}
