using DongHanh.Content.Catalogue;
using Server = DongHanh.LocalServer;

namespace DongHanh.Bench;

/// <summary>A character has one stack of a kind, and the catalogue has too few kinds to fill a bag.</summary>
static class FullBag
{
    public const string Route = "Bench/Bag";
    public const int Stacks = 500;

    [Server.Get(Route)]
    static IEnumerable<object> List()
    {
        var kinds = ItemKind.All.Where(kind => kind.Gear is null).ToList();
        return Enumerable.Range(0, Stacks).Select(i => Server.Wire.InventoryRespones.Of(kinds[i % kinds.Count], i + 1));
    }
}
