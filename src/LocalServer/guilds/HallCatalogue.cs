namespace DongHanh.LocalServer;

/// <summary>catalogue/guild-hall/hall: what every guild offers its members.</summary>
sealed record HallCatalogue(
    HallCatalogue.Way[] Contributions,
    HallCatalogue.Offer[] Shop,
    HallCatalogue.Milestone[] Milestones,
    HallCatalogue.Quest[] Quests,
    HallCatalogue.RingKind[] Rings,
    Dictionary<string, int> Stock
)
{
    public static HallCatalogue Hall => CatalogueFolder.File<HallCatalogue>("guild-hall/hall");

    /// <param name="Points">Contribution points for the member, and as much experience and gold for the guild.</param>
    public sealed record Way(int Id, string Name, int Price, Currency Currency, int TimesADay, int Points);

    /// <param name="Price">In contribution points.</param>
    /// <param name="Level">The guild's level that it needs.</param>
    public sealed record Offer(int Id, string Item, int Count, int Price, int TimesADay, int Level = 1);

    /// <param name="Activity">The guild's liveliness today that it needs, out of 1000.</param>
    public sealed record Milestone(int Id, int Activity, Bundle Rewards);

    /// <param name="Points">The member's own quest points today that it needs.</param>
    public sealed record Quest(int Id, string Name, int Points, Bundle Rewards);

    /// <param name="ExtendPrice">In contribution points, for one extension of <paramref name="ExtendSeconds"/>.</param>
    public sealed record RingKind(
        string Item,
        int Damage,
        int Armor,
        int Hp,
        int Mp,
        int Days,
        int ExtendSeconds,
        int ExtendPrice
    );
}
