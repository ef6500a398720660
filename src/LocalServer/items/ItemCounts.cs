namespace DongHanh.LocalServer;

/// <summary>Counts of items by icon, as the wire lists them: materials, costs and rewards alike.</summary>
static class ItemCounts
{
    public static IEnumerable<object> Describe(IEnumerable<KeyValuePair<string, int>> counts) =>
        counts.Select(pair => new { IDItembase = ItemKind.Named(pair.Key).Id, SoLuong = pair.Value });
}
