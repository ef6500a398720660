namespace DongHanh.LocalServer;

/// <summary>How the secret scene's board is laid out and what its cells give.</summary>
/// <param name="Size">Rows, and as many columns.</param>
/// <param name="Cells">How many cells of each kind a board hides; the rest are empty.</param>
/// <param name="RandomGems">The least and the most that a surprise gives.</param>
/// <param name="StageGems">Paid for reaching the exit.</param>
sealed record GridWalkRules(
    int Size,
    int StepsADay,
    Dictionary<string, int> Cells,
    GridWalkRules.Gift Bag,
    int EnemyGems,
    int ClassGems,
    int[] RandomGems,
    int StageGems
)
{
    public static GridWalkRules Current => CatalogueFolder.File<GridWalkRules>("gridwalk/rules");

    public sealed record Gift(string Item, int Count);
}
