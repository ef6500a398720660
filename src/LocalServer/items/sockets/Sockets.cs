namespace DongHanh.LocalServer;

/// <summary>The gem sockets of a piece of equipment: two for each step of rarity from the first to the third.</summary>
public static class Sockets
{
    public const int Most = 6;
    public const int Empty = -1;

    public static int Open(Rarity rarity) => rarity is >= Rarity.UNCOMMON and <= Rarity.EPIC ? 2 * (int)rarity : 0;

    /// <summary>The gem in each of the six sockets, so that an index can be read and written.</summary>
    public static List<int> Of(Equipment piece) => [.. piece.Gems.Concat(Enumerable.Repeat(Empty, Most)).Take(Most)];

    public static bool IsGem(ItemKind kind) => kind.Type == ItemType.VATPHAM_KHAM;
}
