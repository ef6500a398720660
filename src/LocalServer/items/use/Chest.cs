namespace DongHanh.LocalServer;

/// <summary>What a chest may hold: each of its draws picks one prize by weight.</summary>
public sealed record Chest(int Draws, Chest.Prize[] Prizes)
{
    public static Chest Of(ItemKind kind) => CatalogueFolder.Keyed<Chest>("chests")[kind.Icon];

    /// <summary>Like prizes are added up, so that a hundred chests make a list no longer than the table.</summary>
    public UseOutcome Open(Character me, int chests)
    {
        var gains = Enumerable
            .Range(0, checked(Draws * chests))
            .Select(_ => me.World.Dice.Pick(Prizes, prize => prize.Weight))
            .GroupBy(prize => prize.Item)
            .Select(like => new ItemStack(ItemKind.Named(like.Key), like.Sum(prize => prize.Count)))
            .ToList();
        gains.ForEach(gain => me.Give(gain.Kind, gain.Count));
        return new(UseKind.ADDITEM, WireJson.Write(gains.Select(Describe)));
    }

    static object Describe(ItemStack gain) =>
        new
        {
            IconID = gain.Kind.Icon,
            SoLuongNhan = gain.Count,
            gain.Kind.Name,
        };

    public sealed record Prize(string Item, double Weight, int Count = 1);
}
