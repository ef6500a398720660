/*
 * Looks up what a stone adds to the chance of enhancing or combining, from two catalogue tables
 * that share one lookup in Rate. Describe answers the client through the same methods that the
 * smithy rolls with, so a change to Rate alters both.
 */
namespace DongHanh.LocalServer;

/// <summary>The percentage that one stone adds, by how many levels it lies below the level in question.</summary>
sealed record StoneRates(double[] Enhancing, double[] Combining)
{
    const int Levels = 10;

    static StoneRates Table => CatalogueFolder.File<StoneRates>("smithy/stones");

    public static int LevelOf(ItemKind stone) => (int)stone.Attribute("UP");

    /// <summary>Null for the best stone.</summary>
    public static ItemKind? Above(ItemKind stone) =>
        ItemKind.All.FirstOrDefault(kind => kind.Type == ItemType.DA_CUONGHOA && LevelOf(kind) == LevelOf(stone) + 1);

    public static double ForEnhancing(ItemKind stone, int toLevel) => Rate(Table.Enhancing, stone, toLevel);

    public static double ForCombining(ItemKind stone, int highestLevel) => Rate(Table.Combining, stone, highestLevel);

    /// <summary>
    /// The index is the distance in levels: a level 3 stone used for level 5 reads entry 2. A stone
    /// above the level reads entry 0, and a distance past the table's end adds 0.
    /// </summary>
    static double Rate(double[] rates, ItemKind stone, int level) =>
        rates.ElementAtOrDefault(Math.Max(0, level - LevelOf(stone)));

    [Get("DaCuongHoas", Public = true)]
    static Dictionary<string, object> Describe(ItemKind idItemBase, bool isGhepDa)
    {
        Require(idItemBase.Type == ItemType.DA_CUONGHOA, "Đây không phải đá cường hóa.");
        Dictionary<string, object> reply = new()
        {
            ["ID"] = idItemBase.Id,
            ["IDItembaseNext"] = Above(idItemBase)?.Id ?? 0,
        };
        for (var level = 1; level <= Levels; level++)
            reply[$"UP{level}"] = isGhepDa ? ForCombining(idItemBase, level) : ForEnhancing(idItemBase, level);
        return reply;
    }
}
